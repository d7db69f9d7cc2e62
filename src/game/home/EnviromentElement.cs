namespace Merge;

/// <summary>A stretch of road and its scenery, with one child for each theme.</summary>
public sealed class EnviromentElement : Component
{
    public Vector3 startPos { get; private set; }
    public Vector3 endPos { get; private set; }

    /// <summary>By <see cref="MapType"/>.</summary>
    public required SceneObject[] mapElement { get; set; }

    public void LoadEnviroment(int mapType)
    {
        for (var i = 0; i < mapElement.Length; i++) mapElement[i].SetActive(i == mapType);
    }

    /// <param name="fraction">Of the way from the start of the slot move to its end.</param>
    public void Move(float fraction) => Object.LocalPosition = startPos + (endPos - startPos) * Maths.Clamp01(fraction);

    public void ResetStartPosVsEndPos(Vector3 start, Vector3 end) => (startPos, endPos) = (start, end);

    public void OnSetUpMapElement() => mapElement = Object.Children.ToArray();
}
