using static Kelmora.Content.Synth;

namespace Kelmora.Content;

/// <summary>
/// A loop being written, bar by bar, in 4/4. What rings on past the last bar comes round again at the start, so the loop has
/// no seam.
/// </summary>
sealed class Score(double tempo, int bars)
{
    const double LongestTail = 4;

    readonly float[] samples = new float[Samples(bars * 4 * 60 / tempo)];

    public int Bars => bars;

    /// <summary>In seconds.</summary>
    public double Beat => 60 / tempo;

    public void Play(double beat, float[] sound, double gain = 1)
    {
        var start = Samples(beat * Beat);
        for (var i = 0; i < Math.Min(sound.Length, Samples(LongestTail)); i++)
            samples[(start + i) % samples.Length] += (float)(sound[i] * gain);
    }

    /// <summary>
    /// Plays a line of notes such as "E5 - G5 . | A5", one token a step: a note, "-" to hold the last one a step longer, "." to
    /// rest. Bar lines are only for reading.
    /// </summary>
    /// <param name="voice">Makes a note of a frequency that lasts a number of seconds.</param>
    public void Line(double fromBeat, double step, string line, Func<double, double, float[]> voice, double gain = 1)
    {
        var tokens = line.Split(' ', StringSplitOptions.RemoveEmptyEntries).Where(token => token != "|").ToArray();
        for (var i = 0; i < tokens.Length; i++)
        {
            if (tokens[i] is "-" or ".") continue;
            var held = 1 + tokens.Skip(i + 1).TakeWhile(token => token == "-").Count();
            Play(fromBeat + i * step, voice(Pitch(tokens[i]), held * step * Beat), gain);
        }
    }

    /// <summary>Plays a rhythm such as "X..x", one step a character: "X" loud, "x" soft, anything else a rest; across every bar.</summary>
    public void Rhythm(string pattern, double step, float[] sound, double gain = 1, int fromBar = 0, int? toBar = null)
    {
        for (var bar = fromBar; bar < (toBar ?? bars); bar++)
            for (var i = 0; i < pattern.Length; i++)
                if (pattern[i] is 'X' or 'x') Play(bar * 4 + i * step, sound, gain * (pattern[i] == 'X' ? 1 : 0.55));
    }

    /// <summary>The finished loop, scaled so that its loudest sample has this size.</summary>
    public float[] Loop(double peak)
    {
        var loudest = samples.Max(MathF.Abs);
        return loudest == 0 ? samples : Gain(samples, peak / loudest);
    }
}
