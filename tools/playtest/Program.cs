/*
 * Picks a playtest command from the arguments and returns its result as the exit code. Bad usage
 * and failures go through Fail, which writes to the error stream and returns 1.
 */
using System.Globalization;
using Kelmora.Desktop;
using Kelmora.Playtest;

const string Usage = "Usage: playtest tour --out DIR [--chapter NAME] | bench [--no-window] | campaign --stages N --seed S [--newcomer]\n" +
    "       | monkey --runs N --minutes M [--seed S]";

try
{
    // Patterns match the number and order of arguments exactly. Campaign figures that do not
    // parse, or a stage count below 1, fall through to the usage text, while bad monkey figures
    // throw from Count or Minutes with a message naming the text.
    return args switch
    {
        ["tour", "--out", var folder] => Tour.Run(folder, only: null),
        ["tour", "--out", var folder, "--chapter", var name] => Tour.Run(folder, name),
        ["bench"] => Bench.Run(withWindow: true),
        ["bench", "--no-window"] => Bench.Run(withWindow: false),
        ["campaign", "--stages", var stages, "--seed", var seed] when int.TryParse(stages, out var count) && count > 0 && int.TryParse(seed, out var number)
            => Campaign.Run(count, number, newcomer: false, Console.Out),
        ["campaign", "--stages", var stages, "--seed", var seed, "--newcomer"] when int.TryParse(stages, out var count) && count > 0 && int.TryParse(seed, out var number)
            => Campaign.Run(count, number, newcomer: true, Console.Out),
        ["monkey", "--runs", var runs, "--minutes", var minutes] => Monkey.Run(Count(runs), Minutes(minutes), 1),
        ["monkey", "--runs", var runs, "--minutes", var minutes, "--seed", var seed] => Monkey.Run(Count(runs), Minutes(minutes), Count(seed)),
        _ => Fail(Usage),
    };
}
catch (Exception failure) when (failure is PlaytestException or StartupException)
{
    return Fail(failure.Message);
}
catch (Exception failure)
{
    // A fault in the game: the whole story, for whoever mends it.
    return Fail(failure.ToString());
}

// Zero passes, and a negative seed is refused here though campaign accepts one.
static int Count(string text) => int.TryParse(text, CultureInfo.InvariantCulture, out var count) && count >= 0
    ? count
    : throw new PlaytestException($"Not a whole number: {text}");

// The finite check stops "Infinity", which parses and is above zero; NaN already fails the
// comparison.
static float Minutes(string text) => float.TryParse(text, CultureInfo.InvariantCulture, out var minutes) && minutes > 0 && float.IsFinite(minutes)
    ? minutes
    : throw new PlaytestException($"Not a number of minutes: {text}");

static int Fail(string message)
{
    Console.Error.WriteLine(message);
    return 1;
}
