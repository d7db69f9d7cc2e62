/*
 * Plays independent runs in parallel and reports once they have all ended. The run at index i gets
 * seed firstSeed + i, which is what lets a failed one be replayed alone. The result is 0 if no run
 * failed, otherwise 1.
 */
using System.Diagnostics;

namespace Kelmora.Playtest;

/// <summary>Many monkeys side by side, each on its own run of the game; prints each failure with the seed that replays it.</summary>
static class Monkey
{
    public static int Run(int runs, float minutes, int firstSeed)
    {
        var clock = Stopwatch.StartNew();
        var results = new MonkeyRun[runs];
        // Each run writes only its own slot, so the array needs no lock and the failures print in
        // seed order, whichever run ends first.
        Parallel.For(0, runs, index => results[index] = new MonkeyRun(firstSeed + index).Play(minutes));

        var failed = results.Where(run => run.Failure is not null).ToList();
        foreach (var run in failed)
        {
            Console.WriteLine($"Seed {run.Seed} ({run.Save}) failed; replay it with: playtest monkey --runs 1 --minutes {minutes} --seed {run.Seed}");
            Console.WriteLine("  " + run.Failure);
        }
        Console.WriteLine(
            $"They pressed {results.SelectMany(run => run.Pressed).Distinct().Count()} different widgets, launched the game " +
            $"{results.Sum(run => run.Launches)} times, and asked for {results.Sum(run => run.Rewards.Asked)} rewarded ads, " +
            $"which paid {results.Sum(run => run.Rewards.Paid)} rewards.");
        Console.WriteLine($"{runs - failed.Count} of {runs} runs of {minutes} game minutes came out clean, seeds {firstSeed} to {firstSeed + runs - 1}, in {clock.Elapsed.TotalSeconds:0.0} s.");
        return failed.Count == 0 ? 0 : 1;
    }
}
