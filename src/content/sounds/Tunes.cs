/*
 * Builds three loops of music in code, each as one array of samples. Each method makes a Score for
 * its tempo and number of bars, walks its chord list bar by bar to lay down bass and harmony, then
 * adds the melody and drums across the whole length and returns what Loop gives. Chords turns a
 * chord's name into frequencies, and Voices turns a frequency and a length in seconds into
 * samples. The methods keep no state of their own; Sounds hands them to its clips as delegates,
 * not as finished samples.
 */
namespace Kelmora.Content;

/// <summary>The three music loops, all in C major or its relative A minor, so that every effect sits in tune over them.</summary>
static class Tunes
{
    /// <summary>
    /// One level for all three tunes, handed to Loop, so that a change here reaches the lobby and
    /// both battles alike.
    /// </summary>
    const double Peak = 0.5;

    /// <summary>Calm and bouncy: keys, a pad, a flute and a light kit, at 92 beats a minute.</summary>
    public static float[] Lobby()
    {
        // One chord a bar, so the list's length also sets the length of the score. Its 16 bars
        // match the melody's eight of verse and eight of chorus; a chord added here needs eight
        // more half-beat steps there.
        string[] chords = ["C", "Am", "F", "G", "C", "Am", "Dm", "G", "F", "G", "Em", "Am", "F", "G", "C", "C"];
        var score = new Score(92, chords.Length);
        for (var bar = 0; bar < chords.Length; bar++)
        {
            // Positions count in beats, four to a bar, so bar 2 starts at beat 8. Voices take
            // seconds, hence the factor score.Beat in their lengths.
            var (notes, start) = (Chords.Notes(chords[bar], 4), bar * 4);
            foreach (var note in notes) score.Play(start, Voices.Pad(note, 4 * score.Beat), 0.05);
            double[] arpeggio = [notes[0], notes[1], notes[2], notes[1] * 2, notes[2], notes[1], notes[0] * 2, notes[2]];
            for (var i = 0; i < 8; i++) score.Play(start + i * 0.5, Voices.Keys(arpeggio[i], score.Beat * 0.5), 0.11);
            var root = Chords.Root(chords[bar], 2);
            // The four bass notes fill the bar without a gap: 0 to 1.5, 1.5 to 2, 2 to 3.5 and 3.5
            // to 4. The second is a fifth above the root, at 1.5 times its frequency, and the last
            // an octave above, at twice.
            score.Play(start, Voices.Bass(root, score.Beat * 1.5), 0.3);
            score.Play(start + 1.5, Voices.Bass(root * 1.5, score.Beat * 0.5), 0.22);
            score.Play(start + 2, Voices.Bass(root, score.Beat * 1.5), 0.28);
            score.Play(start + 3.5, Voices.Bass(root * 2, score.Beat * 0.5), 0.2);
        }
        const string Verse = "E5 - G5 - A5 - G5 E5 | D5 - - - C5 - D5 - | C5 - D5 E5 - - C5 A4 | G4 - - - - - . . |"
            + " E5 - G5 - A5 - C6 A5 | G5 - - - E5 - D5 - | C5 - D5 - E5 - D5 C5 | D5 - - - - - . . |";
        const string Chorus = "A5 - G5 - E5 - G5 - | F5 - E5 - D5 - C5 - | D5 - E5 - G5 - E5 D5 | C5 - - - A4 - - - |"
            + " A5 - G5 - E5 - G5 A5 | C6 - - - G5 - E5 - | D5 - E5 - D5 - C5 D5 | C5 - - - - - . . |";
        score.Line(0, 0.5, Verse + Chorus, Voices.Flute, 0.2);
        // Each pattern spells one bar in eight steps of half a beat: the kick falls on beats 0 and
        // 2, the rim on 1 and 3.
        score.Rhythm("X...X...", 0.5, Drums.SoftKick, 0.55);
        score.Rhythm("..x...x.", 0.5, Drums.Rim, 0.18);
        score.Rhythm("xxXxxxXx", 0.5, Drums.Shaker, 0.07);
        return score.Loop(Peak);
    }

    /// <summary>Driving: an eighth-note bass, offbeat stabs, a square lead and a four-on-the-floor kit, at 128 beats a minute.</summary>
    public static float[] Battle()
    {
        string[] chords = ["Am", "F", "C", "G", "Am", "F", "C", "G", "F", "G", "Am", "Am", "F", "G", "Em", "Am"];
        var score = new Score(128, chords.Length);
        for (var bar = 0; bar < chords.Length; bar++)
        {
            var start = bar * 4;
            var root = Chords.Root(chords[bar], 2);
            // The seventh note, on beat 3, jumps an octave. Each lasts 0.45 of a beat in a slot of
            // 0.5, so repeated notes stay apart.
            for (var i = 0; i < 8; i++) score.Play(start + i * 0.5, Voices.DriveBass(i == 6 ? root * 2 : root, score.Beat * 0.45), 0.28);
            foreach (var note in Chords.Notes(chords[bar], 4))
                for (var i = 0; i < 4; i++) score.Play(start + i + 0.5, Voices.Stab(note, score.Beat * 0.3), 0.07);
        }
        const string Hook = "A5 - - E5 A5 - C6 - | B5 - A5 - F5 - - - | G5 - - E5 G5 - C6 - | B5 - G5 - D5 - - - |";
        const string Answer = "A5 - - E5 A5 - C6 - | D6 - C6 - B5 - A5 - | G5 - E5 - G5 - A5 B5 | C6 - B5 - G5 - - - |";
        const string Bridge = "F5 - A5 - C6 - A5 - | G5 - B5 - D6 - B5 - | C6 - - - B5 - A5 - | E5 - - - A5 - - - |"
            + " F5 - A5 - C6 - D6 - | D6 - C6 - B5 - G5 - | G5 - - - E5 - B5 - | A5 - - - - - . . |";
        // Hook and answer take four bars each and the bridge eight, which makes one bar for each
        // of the 16 chords.
        score.Line(0, 0.5, Hook + Answer + Bridge, Voices.Lead, 0.12);
        score.Rhythm("X...X...X...X...", 0.25, Drums.Kick, 0.7);
        score.Rhythm("....X.......X...", 0.25, Drums.Snare, 0.32);
        score.Rhythm("....X.......X...", 0.25, Drums.Clap, 0.2);
        score.Rhythm("xxXxxxXxxxXxxxXx", 0.25, Drums.Hat, 0.09);
        score.Rhythm("..X...X...X...X.", 0.25, Drums.OpenHat, 0.05);
        return score.Loop(Peak);
    }

    /// <summary>Harder still: a syncopated bass, a sixteenth-note arpeggio and tom fills, at 140 beats a minute.</summary>
    public static float[] Arena()
    {
        // These 20 bars must match the melody's: eight of theme, eight of lift and four of turn.
        string[] chords = ["F", "G", "Am", "Am", "F", "G", "Em", "Am", "Dm", "Em", "F", "G", "F", "G", "Am", "Am", "Dm", "G", "C", "Em"];
        var score = new Score(140, chords.Length);
        for (var bar = 0; bar < chords.Length; bar++)
        {
            var start = bar * 4;
            var notes = Chords.Notes(chords[bar], 4);
            var root = Chords.Root(chords[bar], 2);
            // The notes at 0, 1.5 and 2.5 land together with kicks; those at 3 and 3.5 fall
            // between them.
            foreach (var (step, note) in new[] { (0, root), (1.5, root), (2.5, root * 1.5), (3, root * 2), (3.5, root) })
                score.Play(start + step, Voices.DriveBass(note, score.Beat * 0.45), 0.3);
            double[] arpeggio = [notes[0], notes[1], notes[2], notes[0] * 2];
            // A figure of four notes played four times, the last two an octave higher: step 3
            // plays notes[0] * 2, step 11 notes[0] * 4.
            for (var i = 0; i < 16; i++) score.Play(start + i * 0.25, Voices.Pluck(arpeggio[i % 4] * (i / 8 == 1 ? 2 : 1), score.Beat * 0.2), 0.06);
        }
        // The first two bars name no note, so the lead enters in the third while the melody stays
        // in step with the chords.
        const string Theme = ". . . . . . . . | . . . . . . . . | E5 - A5 - B5 - C6 - | B5 - A5 - E5 - - - |"
            + " F5 - A5 - C6 - F6 - | E6 - D6 - B5 - G5 - | E5 - G5 - B5 - D6 - | C6 - B5 - A5 - - - |";
        const string Lift = "A5 - - - F5 - D5 - | B5 - - - G5 - E5 - | C6 - - - A5 - F5 - | D6 - - - B5 - G5 - |"
            + " C6 - A5 - F5 - A5 - | D6 - B5 - G5 - B5 - | C6 - - - - - - - | A5 - - - - - . . |";
        const string Turn = "D6 - C6 - A5 - F5 - | D6 - B5 - G5 - - - | E6 - D6 - C6 - G5 - | B5 - - - - - - - |";
        score.Line(0, 0.5, Theme + Lift + Turn, Voices.Lead, 0.11);
        score.Rhythm("X..X..X...X..X..", 0.25, Drums.Kick, 0.7);
        score.Rhythm("....X.......X...", 0.25, Drums.Snare, 0.34);
        score.Rhythm("x.X.x.X.x.X.x.X.", 0.25, Drums.Hat, 0.09);
        // Bars count from 0, so 3, 7, 11, 15 and 19 each close a group of four. The fill takes the
        // bar's last beat: in bar 3, beats 15 to 15.75.
        for (var bar = 3; bar < chords.Length; bar += 4)
            foreach (var (step, tom) in new[] { (3, Drums.HighTom), (3.25, Drums.HighTom), (3.5, Drums.LowTom), (3.75, Drums.LowTom) })
                score.Play(bar * 4 + step, tom, 0.35);
        return score.Loop(Peak);
    }
}
