namespace Kelmora.Desktop;

/// <summary>The machine's own way to find an installed typeface that can draw a character.</summary>
interface IFontMatcher
{
    /// <summary>
    /// The file and face index of a typeface that holds <paramref name="character"/>, or none; a colour one first when it
    /// is to be drawn <paramref name="asEmoji"/>.
    /// </summary>
    (string Path, int Index)? Match(int character, bool asEmoji);

    /// <summary>Whether it is still getting ready, so that a character it cannot place yet may find a typeface later.</summary>
    bool IsLoading => false;
}
