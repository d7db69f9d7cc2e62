using Merge;

namespace Kelmora.Content;

/// <summary>Lights a monster up for an instant each time it is hit, so that every shot that lands can be seen to.</summary>
sealed class HitFlash(MeshRenderer model) : Component
{
    const float Flash = 0.09f; // seconds

    static readonly Material Glow = new("hit glow", Color.White.WithAlpha(0.7f)) { IsUnlit = true, Blend = Blend.Additive };

    IReadOnlyList<Material> plain = [];
    float left;

    protected override void OnCreate()
    {
        plain = model.Materials;
        Object.Require<MonsterController>().Hurt += () =>
        {
            left = Flash;
            model.Materials = [.. plain, Glow];
        };
    }

    protected override void OnDisable() => (left, model.Materials) = (0, plain);

    protected override void OnUpdate()
    {
        if (left <= 0) return;
        left -= Time.Delta;
        if (left <= 0) model.Materials = plain;
    }
}
