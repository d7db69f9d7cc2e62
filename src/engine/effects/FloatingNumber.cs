namespace Kelmora.Engine;

/// <summary>A short text that pops up at a point of the world, drifts upward and fades. Its object is a world canvas.</summary>
public sealed class FloatingNumber : Component
{
    const float PopShare = 0.25f;
    const float FadeShare = 0.35f;

    float age;

    public required Label Label { get; init; }

    /// <summary>In seconds.</summary>
    public float Lifetime { get; init; } = 0.9f;

    /// <summary>How far it drifts in its life, in canvas units.</summary>
    public Vector2 Drift { get; init; } = new(0, 110);

    public static void Spawn(Template<FloatingNumber> template, Vector3 position, string text)
    {
        var number = template.Instantiate();
        number.Position = position;
        number.Label.Text = text;
        number.Show();
    }

    protected override void OnUpdate()
    {
        age += Time.Delta;
        Show();
        if (age >= Lifetime) Object.Destroy();
    }

    void Show()
    {
        var t = Maths.Clamp01(age / Lifetime);
        Label.Object.Pose = new Pose
        {
            Offset = new(Drift * Ease.OutQuad(t), 0),
            Scale = new(Ease.OutBack(Maths.Clamp01(t / PopShare))),
            Alpha = Maths.Clamp01((1 - t) / FadeShare),
        };
    }
}
