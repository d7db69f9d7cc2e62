namespace Kelmora.Engine;

/// <summary>
/// Trembles its object through the pose, which the renderer sees and ray queries do not:
/// a shaking camera never makes the pointer miss.
/// </summary>
public sealed class Shaker : Component
{
    static readonly RunLocal<List<Shaker>> All = new(() => []);

    ShakePreset? preset;
    float elapsed;

    public static void ShakeAll(ShakePreset preset)
    {
        foreach (var shaker in All.Value) (shaker.preset, shaker.elapsed) = (preset, 0);
    }

    protected override void OnEnable() => All.Value.Add(this);

    protected override void OnDisable() => All.Value.Remove(this);

    protected override void OnLateUpdate()
    {
        if (preset is null) return;
        elapsed += Time.Delta;
        var strength = preset.Strength * MathF.Max(0, 1 - elapsed / preset.Duration);
        var phase = elapsed * preset.Frequency * MathF.Tau;
        Object.Pose = new Pose { Offset = new Vector3(MathF.Sin(phase * 0.7f), MathF.Sin(phase), 0) * strength };
        if (strength == 0) preset = null;
    }
}
