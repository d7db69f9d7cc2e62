namespace Kelmora.Engine;

/// <summary>
/// A shape, built when it is first drawn. Keep it in a static field: the renderer uploads each instance once,
/// and draws all its copies with the same materials in one call.
/// </summary>
public sealed class Mesh(Func<Geometry> build)
{
    readonly Lazy<Geometry> geometry = new(build);

    public Geometry Geometry => geometry.Value;
}
