using System.Diagnostics;
using Kelmora.Content;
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

    /// <summary>
    /// A crowded battle grows its pools (monsters, coins, blows, effects) in bursts that shrink over its first half minute;
    /// the frames after that are the steady ones.
    /// </summary>
    const int BattleWarmFrames = 2400;
    const int MeasuredFrames = 600;
    const int SceneChanges = 50;

    public static int Run(bool withWindow)
    {
        Console.WriteLine("What is measured                                      figures");
        // The sounds are made on a thread of their own at the start; let that be done before anything is measured.
        foreach (var clip in Sounds.Effects.Concat(Sounds.Music)) _ = clip.Samples;
        var hundred = SimulateBattle(100);
        var fourHundred = SimulateBattle(400);
        Console.WriteLine(hundred.Time);
        Console.WriteLine(fourHundred.Time);
        Console.WriteLine($"{"ratio of the medians, 400 to 100 monsters",-52} {fourHundred.Time.Median / hundred.Time.Median,9:0.00}");
        Console.WriteLine(hundred.Allocated);
        Console.WriteLine($"{"mean allocation in a battle frame, 100 monsters",-52} {hundred.Allocated.Mean,9:0} B");
        Console.WriteLine($"{"gen-2 collections over those frames",-52} {hundred.FullCollections,9}");
        foreach (var crowd in (BattleFigures[])[hundred, fourHundred])
            Console.WriteLine($"{$"monsters alive at the end, of {crowd.Monsters}; moving each frame",-52} {crowd.AliveAtEnd,9}  {crowd.MovingShare,6:0 %}");

        if (withWindow) DrawFrames();
        MeasureScenes();
        return 0;
    }

    sealed record BattleFigures(Figures Time, Figures Allocated, int FullCollections, int Monsters, int AliveAtEnd, double MovingShare);

    /// <summary>A fighter who cannot fall among <paramref name="monsters"/> monsters, kept at that number.</summary>
    static BattleFigures SimulateBattle(int monsters)
    {
        var game = Playthrough.InBattle(stage: 12, head: 6, body: 6, legs: 6);
        game.ClearWaves();
        // Found once: looking the battle up walks the whole scene, which would pile garbage between the frames measured.
        var battle = game.Battle;
        var fighter = battle.playerController;
        Fill(game, battle, monsters);

        var time = new Figures($"simulation of a battle frame, {monsters} monsters", "ms");
        var allocated = new Figures($"allocation in a battle frame, {monsters} monsters", "B");
        var fullCollections = GC.CollectionCount(2);
        var clock = new Stopwatch();
        long moved = 0, alive = 0;
        var positions = new Dictionary<MonsterController, Vector3>();
        for (var frame = 0; frame < BattleWarmFrames + MeasuredFrames; frame++)
        {
            Fill(game, battle, monsters);
            fighter.HP = fighter.MaxHP;
            if (frame == BattleWarmFrames) fullCollections = GC.CollectionCount(2);
            if (frame >= BattleWarmFrames)
            {
                positions.Clear();
                foreach (var monster in battle.MonsterList) positions[monster] = monster.Position;
            }

            var before = GC.GetAllocatedBytesForCurrentThread();
            clock.Restart();
            game.Step();
            clock.Stop();
            if (frame < BattleWarmFrames) continue;
            time.Add(clock.Elapsed.TotalMilliseconds);
            allocated.Add(GC.GetAllocatedBytesForCurrentThread() - before);
            foreach (var (monster, was) in positions)
            {
                if (!monster.IsAlive || !monster.Object.IsActive) continue;
                alive++;
                if (monster.Position != was) moved++;
            }
        }
        return new(time, allocated, GC.CollectionCount(2) - fullCollections, monsters, Alive(battle), alive == 0 ? 0 : moved / (double)alive);
    }

    static int Alive(PVEController battle)
    {
        var alive = 0;
        foreach (var monster in battle.MonsterList)
            if (monster.IsAlive && monster.Object.IsActive) alive++;
        return alive;
    }

    static void Fill(Playthrough game, PVEController battle, int monsters)
    {
        var kinds = battle.monsterControllerPrefab.Count;
        for (var i = Alive(battle); i < monsters; i++)
        {
            var angle = Rng.Range(0f, MathF.Tau);
            var distance = Rng.Range(12f, 30f);
            Playthrough.SpawnMonster(battle, 1 + i % kinds, new Vector3(MathF.Cos(angle) * distance, 0, MathF.Sin(angle) * distance));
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
        var fight = battle.Battle;
        TimeWholeFrames(window, battle, "battle, 30 monsters", () =>
        {
            Fill(battle, fight, 30);
            fight.playerController.HP = fight.playerController.MaxHP;
        });

        var arena = Playthrough.FirstRun();
        UserData.SetIsUnlockPVP(true);
        arena.Travel(SceneIndex.Arena);
        TimeWholeFrames(window, arena, "arena");
    }

    /// <summary>
    /// Prints the frame with and without the swap, which may wait for the display; then what the frame drew, and the
    /// processor time it took on all threads, software graphics' too, which a busy machine stretches less than the wall clock.
    /// </summary>
    static void TimeWholeFrames(GameWindow window, Playthrough game, string name, Action? beforeEach = null)
    {
        var drawn = new Figures($"whole frame at 540x960, before the swap: {name}", "ms");
        var shown = new Figures($"whole frame at 540x960, with the swap: {name}", "ms");
        var triangles = new Figures($"triangles drawn in a frame: {name}", "");
        var pieces = new Figures($"pieces drawn in a frame: {name}", "");
        var clock = new Stopwatch();
        using var process = Process.GetCurrentProcess();
        var processor = TimeSpan.Zero;
        for (var frame = 0; frame < WarmFrames + MeasuredFrames / 2; frame++)
        {
            beforeEach?.Invoke();
            if (frame == WarmFrames)
            {
                process.Refresh();
                processor = process.TotalProcessorTime;
            }
            clock.Restart();
            game.Step();
            window.Draw(game.Runtime);
            var beforeSwap = clock.Elapsed.TotalMilliseconds;
            window.Present();
            if (frame < WarmFrames) continue;
            drawn.Add(beforeSwap);
            shown.Add(clock.Elapsed.TotalMilliseconds);
            triangles.Add(window.LastFrame.Triangles);
            pieces.Add(window.LastFrame.Pieces);
        }
        process.Refresh();
        Console.WriteLine(drawn);
        Console.WriteLine(shown);
        Console.WriteLine(triangles);
        Console.WriteLine(pieces);
        var perFrame = (process.TotalProcessorTime - processor).TotalMilliseconds / (MeasuredFrames / 2);
        Console.WriteLine($"{$"processor time of a whole frame, all threads: {name}",-52} {perFrame,9:0.0} ms");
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
        // The first visit to each scene keeps what every later visit shares; what grows after that is what a long sitting loses.
        foreach (var scene in trip) game.Travel(scene);
        var visited = SettledMemory();
        for (var change = 0; change < SceneChanges; change++) game.Travel(trip[change % trip.Length]);
        var end = SettledMemory();

        Console.WriteLine($"{"managed memory after the start",-52} {start / 1e6,9:0.0} MB");
        Console.WriteLine($"{"managed memory after a first visit to each scene",-52} {visited / 1e6,9:0.0} MB ({Growth(start, visited)})");
        Console.WriteLine($"{$"managed memory after {SceneChanges} more scene changes",-52} {end / 1e6,9:0.0} MB ({Growth(visited, end)})");
        Console.WriteLine($"{"working set of the process",-52} {Environment.WorkingSet / 1e6,9:0.0} MB");
    }

    static string Growth(long from, long to) => $"{(to - from) * 100.0 / from:+0.0;-0.0} %";

    static long SettledMemory()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        return GC.GetTotalMemory(forceFullCollection: true);
    }
}
