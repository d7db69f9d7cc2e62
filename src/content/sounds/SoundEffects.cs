using static Kelmora.Content.Synth;

namespace Kelmora.Content;

/// <summary>The fifteen effects, in the order of <see cref="AudioManager.SoundFX"/>. All are short, soft-edged and in C major.</summary>
static class SoundEffects
{
    const double Peak = 0.5;

    public static readonly Func<float[]>[] ByKind =
    [
        // PopupOpen: a bubble that rises from G to C.
        () => Mix(Glide(Pitch("G4"), Pitch("C6"), 0.2, 0.08), Gain(Glide(Pitch("G5"), Pitch("C7"), 0.2, 0.05, Wave.Triangle), 0.2)),
        // PopupClose: the same bubble, sinking.
        () => Mix(Glide(Pitch("C6"), Pitch("G4"), 0.17, 0.06), Gain(Glide(Pitch("C7"), Pitch("G5"), 0.17, 0.04, Wave.Triangle), 0.2)),
        // ButtonClick: a small wooden pop.
        () => Mix(Glide(Pitch("E6"), Pitch("E5"), 0.06, 0.018), Gain(BandPass(Noise(0.012, 2), 3500, 1.2), 0.12)),
        // collect_item: two bright bell notes.
        () => Sequence(0.07, Bell(Pitch("E6"), 0.3, 0.09), Bell(Pitch("A6"), 0.4, 0.12)),
        // count_coin: a tiny high ting, short enough to fire many times a second.
        () => Mix(Pluck(Wave.Square, Pitch("B6"), 0.09, 0.025).Soft(5000), Gain(Bell(Pitch("E7"), 0.09, 0.03), 0.7)),
        // item_purchase: a quick plucked arpeggio up to the octave.
        () => Sequence(0.055, [.. new[] { "C5", "E5", "G5", "C6" }.Select(note => Voices.Pluck(Pitch(note), 0.35))]),
        // lose: three falling notes that sag at the end.
        () => Sequence(0.28,
            Voices.Sad(Pitch("G4"), 0.3), Voices.Sad(Pitch("E4"), 0.3), Glide(Pitch("C4"), Pitch("C4") * 0.94, 0.8, 0.35, Wave.Triangle)),
        // win: a fanfare up the chord, ending on a held major chord.
        () => Sequence(0.11,
            Voices.Brass(Pitch("C5"), 0.14), Voices.Brass(Pitch("E5"), 0.14), Voices.Brass(Pitch("G5"), 0.14),
            Mix([.. Chords.Notes("C", 5).Append(Pitch("C6")).Select(note => Voices.Brass(note, 0.9))])),
        // CountDown: a clear beep on A.
        () => Mix(Pluck(Wave.Sine, Pitch("A5"), 0.16, 0.09), Gain(Pluck(Wave.Square, Pitch("A5"), 0.16, 0.05).Soft(2500), 0.25)),
        // ClaimReward: a shower of bells running up two octaves.
        () => Sequence(0.05, [.. new[] { "C6", "E6", "G6", "A6", "C7", "E7", "G7" }.Select(note => Bell(Pitch(note), 0.5, 0.14))]),
        // SelectPart: a soft pluck that bends up, as a part leaves the board.
        () => LowPass(Glide(Pitch("G5"), Pitch("C6"), 0.12, 0.05, Wave.Triangle), 5000),
        // Merge: a rising whoosh into a sparkling chord.
        () => Mix(
            Gain(Sweep(Noise(0.35, 3), 300, 6000), 0.5),
            After(0.22, Mix([.. Chords.Notes("C", 6).Select(note => Bell(note, 0.7, 0.2))]))),
        // PlayerTakeItem: a padded thump and a chime, as a part is put on.
        () => Mix(Gain(Drums.SoftKick, 0.9), After(0.04, Sequence(0.07, Bell(Pitch("E5"), 0.3, 0.1), Bell(Pitch("G5"), 0.35, 0.12)))),
        // Tick: a woodblock.
        () => Mix(Glide(Pitch("G6"), Pitch("E6"), 0.035, 0.01), Gain(Glide(Pitch("G5"), Pitch("G5"), 0.035, 0.012), 0.5)),
        // AttackPVP: a punch: a swish into a thud.
        () => Mix(Gain(Sweep(Noise(0.14, 4), 5000, 400), 0.6), After(0.07, Glide(160, 55, 0.18, 0.06))),
    ];

    public static float[] Make(AudioManager.SoundFX kind) => Finished(ByKind[(int)kind](), Peak);

    static float[] Soft(this float[] samples, double cutoff) => LowPass(samples, cutoff);
}
