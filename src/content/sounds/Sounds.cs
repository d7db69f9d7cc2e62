namespace Kelmora.Content;

/// <summary>
/// Every sound of the game, synthesised here. The clips are made on a background thread as soon as the game first asks for
/// them, effects first, so that nothing waits for them on the first frame.
/// </summary>
public static class Sounds
{
    public static IReadOnlyList<AudioClip> Effects { get; } =
        [.. Enum.GetValues<AudioManager.SoundFX>().Select(kind => new AudioClip(kind.ToString(), () => SoundEffects.Make(kind)))];

    /// <summary>The lobby's, then the two for battles.</summary>
    public static IReadOnlyList<AudioClip> Music { get; } =
        [new("lobby", Tunes.Lobby), new("battle 1", Tunes.Battle), new("battle 2", Tunes.Arena)];

    static Sounds() => Task.Run(() =>
    {
        foreach (var clip in Effects.Concat(Music)) _ = clip.Samples;
    });
}
