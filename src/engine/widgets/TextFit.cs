namespace Kelmora.Engine;

/// <summary>What a label does with a text too wide for it.</summary>
public enum TextFit
{
    /// <summary>Shrinks as far as it must, so that every character shows.</summary>
    Shrink,

    /// <summary>
    /// Shrinks down to <see cref="Label.SmallestFontSize"/>, then shortens its widest words from their ends, each marked by an
    /// ellipsis: for a name, whose length the player chooses, in a place that its neighbours bound.
    /// </summary>
    Cut,
}
