namespace Kelmora.Content;

public static class Sounds
{
    public static IReadOnlyList<AudioClip> Effects { get; } = [.. Enum.GetNames<AudioManager.SoundFX>().Select(Silence)];
    public static IReadOnlyList<AudioClip> Music { get; } = [Silence("lobby"), Silence("battle 1"), Silence("battle 2")];

    static AudioClip Silence(string name) => new(name, () => new float[AudioClip.SampleRate]);
}
