namespace Kelmora.Content;

/// <summary>A kind of monster. Its measures are in the rig's own space, before <see cref="Scale"/>.</summary>
sealed record MonsterLook(string Name, Bone Rig, AnimationGraph Moves, (int Main, int Second, int Accent) Colors)
{
    public const float BossScale = 2;

    public Material[] Materials { get; } = Paint.Materials(Name, Colors.Main, Colors.Second, Colors.Accent);
    public required float Radius { get; init; }
    public required float Height { get; init; }
    public Vector3 Muzzle { get; init; } = new(0, 1, 0.8f);
    public float Scale { get; init; } = 1;

    /// <summary>A new, detached copy: an object with the animator, and the model under it.</summary>
    public Animator Build() => new SceneObject(Name).With(Rig.Build("Model", Materials).Scaled(Scale)).Add(new Animator(Moves));
}
