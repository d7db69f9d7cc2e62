using System.Runtime.InteropServices;

namespace Kelmora.Engine;

/// <summary>Throws particles of one or more styles: in the world, or among the widgets when its object is one.</summary>
public sealed class ParticleEmitter(params ParticleStyle[] styles) : Component, IPaintable
{
    // Apart from the run's numbers, so that retouching an effect never changes how a seed plays.
    static readonly RunLocal<Random> Dice = new(() => new Random(1));

    readonly List<Particle> particles = [];
    float elapsed;
    bool isEmitting;

    public bool PlaysOnEnable { get; set; }

    /// <summary>Seconds for which a play keeps up the styles' rates.</summary>
    public float Duration { get; init; } = float.PositiveInfinity;

    public ReadOnlySpan<Particle> Particles => CollectionsMarshal.AsSpan(particles);

    /// <summary>Whether it still emits, or any of its particles lives.</summary>
    public bool IsPlaying => isEmitting || particles.Count > 0;

    public void Play()
    {
        if (!Object.IsActive) return;

        // Room at the first play for as many as can live at once, so that a pooled effect grows once instead of by doublings.
        if (particles.Capacity == 0) particles.Capacity = styles.Sum(style => style.Burst + (int)MathF.Ceiling(style.Rate * MathF.Min(style.Lifetime.Max, Duration)) + 1);
        (elapsed, isEmitting) = (0, Array.Exists(styles, static style => style.Rate > 0));
        foreach (var style in styles) Emit(style, style.Burst);
    }

    /// <summary>Emits no more; the particles live out their lives.</summary>
    public void Stop() => isEmitting = false;

    public void Clear() => particles.Clear();

    void IPaintable.Paint(IPainter painter, Rect rect)
    {
        foreach (ref readonly var particle in Particles)
        {
            var place = Matrix3x2.CreateRotation(float.DegreesToRadians(particle.Angle)) with { Translation = particle.Position.XY() };
            painter.Push(place, 1);
            painter.DrawImage(particle.Style.Sprite, new(new(-particle.Size / 2), new(particle.Size)), particle.Color);
            painter.Pop();
        }
    }

    protected override void OnEnable()
    {
        if (PlaysOnEnable) Play();
    }

    protected override void OnDisable()
    {
        Stop();
        Clear();
    }

    protected override void OnLateUpdate()
    {
        if (!IsPlaying) return;
        var delta = Time.Delta;

        // One pass that moves the particles and closes up behind those that have lived out their lives, in order.
        var all = CollectionsMarshal.AsSpan(particles);
        var living = 0;
        for (var i = 0; i < all.Length; i++)
        {
            ref var particle = ref all[i];
            particle.Age += delta;
            particle.Velocity.Y -= particle.Style.Gravity * delta;
            particle.Velocity /= 1 + particle.Style.Drag * delta;
            particle.Position += particle.Velocity * delta;
            if (particle.Age >= particle.Lifetime) continue;
            if (living != i) all[living] = particle;
            living++;
        }
        particles.RemoveRange(living, all.Length - living);

        if (!isEmitting) return;
        foreach (var style in styles) Emit(style, (int)(MathF.Ceiling((elapsed + delta) * style.Rate) - MathF.Ceiling(elapsed * style.Rate)));
        elapsed += delta;
        isEmitting = elapsed < Duration;
    }

    void Emit(ParticleStyle style, int count)
    {
        if (count == 0) return;
        var dice = Dice.Value;
        var isLocal = style.FollowsEmitter || Object is Widget;
        var space = isLocal ? Matrix4x4.Identity : Object.WorldMatrix;
        var scale = Vector3.TransformNormal(Vector3.UnitY, space).Length();

        for (var i = 0; i < count; i++)
        {
            var direction = new Vector3(Between((-1, 1)), Between((-1, 1)), Between((-1, 1))).Normalized();
            particles.Add(new Particle
            {
                Style = style,
                IsLocal = isLocal,
                Position = Vector3.Transform(style.Origin + direction * style.Area * Between((0.3f, 1)), space),
                Velocity = Vector3.TransformNormal(style.Velocity + direction * style.Scatter * Between((0.5f, 1)), space),
                Lifetime = Between(style.Lifetime),
                StartSize = Between(style.Size) * scale,
                StartAngle = style.Spin == 0 ? 0 : Between((0, 360)),
                Spin = Between((-style.Spin, style.Spin)),
                StartColor = style.Colors[dice.Next(style.Colors.Length)],
            });
        }

        float Between((float Min, float Max) range) => float.Lerp(range.Min, range.Max, dice.NextSingle());
    }
}
