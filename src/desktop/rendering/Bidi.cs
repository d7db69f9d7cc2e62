namespace Kelmora.Desktop;

/// <summary>
/// The order in which pieces of a line of mixed directions stand, kept to what a name or a short label needs: the line runs
/// from the right only when every letter in it does, since the game's own words run from the left and a notice such as
/// "שרה kill Bob" must still read as one; a letter runs its own way; a blank, a digit, a sign or an emoji between two letters
/// of one way runs that way too, and otherwise the line's. Levels are the usual embedding levels: even runs from the
/// left, odd from the right.
/// </summary>
static class Bidi
{
    public enum Way
    {
        /// <summary>A character that takes the way of the letters around it.</summary>
        Either,
        LeftToRight,
        RightToLeft,
    }

    /// <summary>The level of each character, from the way of each.</summary>
    public static void Levels(ReadOnlySpan<Way> ways, Span<int> levels)
    {
        var line = ways.Contains(Way.RightToLeft) && !ways.Contains(Way.LeftToRight) ? Way.RightToLeft : Way.LeftToRight;
        var lineLevel = line == Way.RightToLeft ? 1 : 0;

        var before = line;
        for (var i = 0; i < ways.Length; i++)
        {
            var way = ways[i];
            if (way == Way.Either)
            {
                var after = line;
                for (var j = i + 1; j < ways.Length; j++)
                {
                    if (ways[j] == Way.Either) continue;
                    after = ways[j];
                    break;
                }
                levels[i] = before == after ? Level(before, lineLevel) : lineLevel;
                continue;
            }
            levels[i] = Level(way, lineLevel);
            before = way;
        }
    }

    /// <summary>
    /// The pieces of a line from left to right, as indices into <paramref name="levels"/>: from the highest level down to the
    /// lowest odd one, every stretch at that level or above turns round.
    /// </summary>
    public static void Order(ReadOnlySpan<int> levels, Span<int> order)
    {
        var highest = 0;
        var lowestOdd = int.MaxValue;
        for (var i = 0; i < levels.Length; i++)
        {
            order[i] = i;
            highest = Math.Max(highest, levels[i]);
            if (levels[i] % 2 == 1) lowestOdd = Math.Min(lowestOdd, levels[i]);
        }
        for (var level = highest; level >= lowestOdd; level--)
        {
            for (var start = 0; start < order.Length;)
            {
                if (levels[order[start]] < level)
                {
                    start++;
                    continue;
                }
                var end = start;
                while (end < order.Length && levels[order[end]] >= level) end++;
                order[start..end].Reverse();
                start = end;
            }
        }
    }

    /// <summary>A letter from the left inside a line from the right sits one level above it, so that it keeps its own order.</summary>
    static int Level(Way way, int lineLevel) => way == Way.RightToLeft ? 1 : lineLevel == 1 ? 2 : 0;
}
