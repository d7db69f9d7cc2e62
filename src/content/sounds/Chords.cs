using static Kelmora.Content.Synth;

namespace Kelmora.Content;

/// <summary>Chords of the key of C major and its relative A minor, by name: "C", "Am", "G", "Em"...</summary>
static class Chords
{
    /// <summary>The root, third and fifth of a chord, from the root's octave up.</summary>
    public static double[] Notes(string chord, int octave)
    {
        var minor = chord.EndsWith('m');
        var root = Pitch(chord.TrimEnd('m') + octave);
        return [root, root * Math.Pow(2, (minor ? 3 : 4) / 12.0), root * Math.Pow(2, 7 / 12.0)];
    }

    public static double Root(string chord, int octave) => Notes(chord, octave)[0];
}
