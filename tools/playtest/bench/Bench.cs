using System.Diagnostics;
using Kelmora.Desktop;
using Merge;

namespace Kelmora.Playtest;

/// <summary>
/// Measures the game as it runs: the simulation of a crowded battle frame, what such a frame allocates, whole frames drawn
/// in a real window, the launch, and memory over many scene changes. A benchmark that prints figures, not a test.
/// </summary>
static class Bench
{
    const int WarmFrames = 120;
    const int MeasuredFrames = 600;
    const int SceneChanges = 50;

    public static int Run(bool withWindow)
    {
        Console.WriteLine("What is measured                                      figures");
        var hundred = SimulateBattle(100);
        var fourHundred = SimulateBattle(400);
        Console.WriteLine(hundred.Time);
        Console.WriteLine(fourHundred.Time);
        Console.WriteLine($"{"ratio of the medians, 400 to 100 monsters",-52} {fourHundred.Time.Median / hundred.Time.Median,9:0.00}");
        Console.WriteLine(hundred.Allocated);
        Console.WriteLine($"{"mean allocation in a battle frame, 100 monsters",-52} {hundred.Allocated.Mean,9:0} B");
        Console.WriteLine($"{"gen-2 collections over those frames",-52} {hundred.FullCollections,9}");

        if (withWindow) DrawFrames();
        MeasureScenes();
        return 0;
    }

    sealed record BattleFigures(Figures Time, Figures Allocated, int FullCollections);

    /// <summary>A fighter who cannot fall among <paramref name="monsters"/> monsters, kept at that number.</summary>
    static BattleFigures SimulateBattle(int monsters)
    {
        var game = Playthrough.InBattle(stage: 12, head: 6, body: 6, legs: 6);
        game.ClearWaves();
        Fill(game, monsters);

        var time = new Figures($"simulation of a battle frame, {monsters} monsters", "ms");
        var allocated = new Figures($"allocation in a battle frame, {monsters} monsters", "B");
        var fullCollections = GC.CollectionCount(2);
        var clock = new Stopwatch();
        for (var frame = 0; frame < WarmFrames + MeasuredFrames; frame++)
        {
            Fill(game, monsters);
            game.Fighter.HP = game.Fighter.MaxHP;
            if (frame == WarmFrames) fullCollections = GC.CollectionCount(2);

            var before = GC.GetAllocatedBytesForCurrentThread();
            clock.Restart();
            game.Step();
            clock.Stop();
            if (frame < WarmFrames) continue;
            time.Add(clock.Elapsed.TotalMilliseconds);
            allocated.Add(GC.GetAllocatedBytesForCurrentThread() - before);
        }
        return new(time, allocated, GC.CollectionCount(2) - fullCollections);
    }

    static void Fill(Playthrough game, int monsters)
    {
        var kinds = game.Battle.monsterControllerPrefab.Count;
        for (var i = game.Battle.MonsterList.Count(monster => monster.IsAlive && monster.Object.IsActive); i < monsters; i++)
        {
            var angle = Rng.Range(0f, MathF.Tau);
            var distance = Rng.Range(12f, 30f);
            game.SpawnMonster(1 + i % kinds, new Vector3(MathF.Cos(angle) * distance, 0, MathF.Sin(angle) * distance));
        }
    }

    /// <summary>Whole frames, simulation and drawing, at the window's own size under whatever GL the machine has.</summary>
    static void DrawFrames()
    {
        using var window = GameWindow.Open("Kelmora bench");
        window.FramePixels = new Vector2(540, 960);

        var home = Playthrough.FirstRun();
        TimeWholeFrames(window, home, "home");

        var battle = Playthrough.InBattle(stage: 12, head: 6, body: 6, legs: 6);
        battle.ClearWaves();
        TimeWholeFrames(window, battle, "battle, 30 monsters", () =>
        {
            Fill(battle, 30);
            battle.Fighter.HP = battle.Fighter.MaxHP;
        });

        var arena = Playthrough.FirstRun();
        UserData.SetIsUnlockPVP(true);
        arena.Travel(SceneIndex.Arena);
        TimeWholeFrames(window, arena, "arena");
    }

    /// <summary>Prints the frame with and without the swap, which may wait for the display.</summary>
    static void TimeWholeFrames(GameWindow window, Playthrough game, string name, Action? beforeEach = null)
    {
        var drawn = new Figures($"whole frame at 540x960, before the swap: {name}", "ms");
        var shown = new Figures($"whole frame at 540x960, with the swap: {name}", "ms");
        var clock = new Stopwatch();
        for (var frame = 0; frame < WarmFrames + MeasuredFrames / 2; frame++)
        {
            beforeEach?.Invoke();
            clock.Restart();
            game.Step();
            window.Draw(game.Runtime);
            var beforeSwap = clock.Elapsed.TotalMilliseconds;
            window.Present();
            if (frame < WarmFrames) continue;
            drawn.Add(beforeSwap);
            shown.Add(clock.Elapsed.TotalMilliseconds);
        }
        Console.WriteLine(drawn);
        Console.WriteLine(shown);
    }

    /// <summary>Memory after the start and after many trips between the scenes, each settled behind the clouds.</summary>
    static void MeasureScenes()
    {
        var clock = Stopwatch.StartNew();
        var game = new Playthrough().Launch();
        game.Step();
        Console.WriteLine($"{"simulated launch to the first frame, no window",-52} {clock.Elapsed.TotalMilliseconds,9:0} ms");

        game.Settle();
        UserData.SetIsUnlockPVP(true);
        var start = SettledMemory();
        int[] trip = [SceneIndex.Battle, SceneIndex.Home, SceneIndex.Arena, SceneIndex.Home];
        for (var change = 0; change < SceneChanges; change++) game.Travel(trip[change % trip.Length]);
        var end = SettledMemory();

        Console.WriteLine($"{"managed memory after the start",-52} {start / 1e6,9:0.0} MB");
        Console.WriteLine($"{$"managed memory after {SceneChanges} scene changes",-52} {end / 1e6,9:0.0} MB ({(end - start) * 100.0 / start:+0.0;-0.0} %)");
        Console.WriteLine($"{"working set of the process",-52} {Environment.WorkingSet / 1e6,9:0.0} MB");
    }

    static long SettledMemory()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        return GC.GetTotalMemory(forceFullCollection: true);
    }
}
