using System.Globalization;

public static partial class ToolUtils
{
    /// <summary>From "T" up the rungs are not powers of a thousand, and "AA" starts at 10; players' numbers rest on that.</summary>
    static readonly (float From, float Divisor, string Suffix)[] MoneyLadder =
    [
        (1e19f, 1e19f, "AAA"),
        (1e16f, 1e15f, "AA"),
        (1e13f, 1e13f, "A"),
        (1e10f, 1e10f, "T"),
        (1e9f, 1e9f, "B"),
        (1e6f, 1e6f, "M"),
        (1e3f, 1e3f, "K"),
    ];

    public static string ConvertMoneyToString(float money)
    {
        // Adding zero turns a rounded -0 into 0.
        var rounded = MathF.Round(money) + 0f;
        foreach (var (from, divisor, suffix) in MoneyLadder)
            if (rounded >= from) return (rounded / divisor).ToString("#.##", CultureInfo.InvariantCulture) + suffix;
        return rounded.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Calls after some seconds, or in the next frame, unless the host is put away first.</summary>
    public static Routine DelayFunction(this Component host, Action? functionWantDelay, float? timeDelay = null)
    {
        return host.StartRoutine(Delay());

        IEnumerator<Wait> Delay()
        {
            yield return Wait.Seconds(timeDelay ?? 0);
            functionWantDelay?.Invoke();
        }
    }

    public static bool TestChance(int chance, int chanceMax = 100) => Rng.Range(0, chanceMax) < chance;

    public static List<T> RemoveDuplicates<T>(List<T> list) => [.. list.Distinct()];

    public static T[] RemoveDuplicates<T>(T[] array) => [.. array.Distinct()];

    /// <summary>Drawn anew each time the result is read.</summary>
    public static IEnumerable<T> Shuffle<T>(IEnumerable<T> sequence) => sequence.OrderBy(_ => Rng.Range(0, int.MaxValue));

    /// <summary>Pieces that are no integers are skipped.</summary>
    public static int[] SplitStringToArrayInt(string s, char seperator) =>
        [.. s.Split(seperator).Select(piece => int.TryParse(piece, CultureInfo.InvariantCulture, out var number) ? number : (int?)null).OfType<int>()];
}
