namespace Kelmora.Engine;

/// <summary>A vector picture. One unit of its view box is one canvas unit where it is sliced.</summary>
public sealed class SvgSprite(string name, Func<string> markup) : Sprite(name)
{
    /// <summary>Width of the rim that keeps its size when the picture is stretched; 0 scales the whole picture.</summary>
    public float Border { get; init; }

    public string ReadMarkup() => markup();
}
