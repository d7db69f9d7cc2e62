namespace Kelmora.Engine;

/// <summary>A picture. Only the renderer turns it into pixels, so a run without a window never pays for one.</summary>
public abstract class Sprite(string name)
{
    public string Name => name;

    public override string ToString() => name;
}
