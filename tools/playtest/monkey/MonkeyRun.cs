/*
 * Plays one seeded random session of the game and reports the first rule it breaks. The
 * constructor seeds a single generator, wraps the run's clock in one that can be shifted, and
 * draws a starting save. Play prepares that save, then alternates one random action with one round
 * of checks until the asked minutes of game time have passed. The actions share the generator, the
 * clock shift and a short history filled by Note. An exception ends the run and becomes the text
 * of Failure together with that history, so the outcome is read from the properties once Play has
 * returned.
 */
using System.Text.Json;
using Merge;

namespace Kelmora.Playtest;

/// <summary>
/// One player who presses anything at random for a while, on a device whose clock, network, window and ads misbehave.
/// The same seed plays the same run.
/// </summary>
sealed class MonkeyRun
{
    /// <summary>
    /// Counted in lines of history, not in actions: a drag alone writes two or three.
    /// </summary>
    const int Remembered = 25;

    /// <summary>Game seconds with nothing to press, or in a battle held still, before the screen counts as one that cannot be left.</summary>
    const float StuckSeconds = 90;

    /// <summary>
    /// The serializer skips public fields unless told otherwise, and CheckBoard would then compare
    /// the game with default values.
    /// </summary>
    static readonly JsonSerializerOptions StoredForm = new() { IncludeFields = true };

    /// <summary>
    /// Widget names, with cells numbered from 0 to CellCount - 1. Not all need be on screen, so
    /// users filter them with IsShown first.
    /// </summary>
    static readonly string[] BoardSpots = ["Fighter", "SellSlot", .. Enumerable.Range(0, Data.CellCount).Select(id => $"Cell{id}")];

    readonly Random rng;
    readonly Playthrough game;
    readonly ShiftedClock clock;
    readonly Queue<string> history = [];
    readonly DateTimeOffset start;
    /// <summary>
    /// The Played second of the last check that found something to press, and of the last that
    /// found no battle held still. Check measures both waits from these.
    /// </summary>
    double stuckSince, heldSince;

    public MonkeyRun(int seed)
    {
        Seed = seed;
        rng = new Random(seed);
        game = new Playthrough(seed);
        clock = new ShiftedClock(game.Clock);
        // Set before Saves.Prepare launches the game, so that later changes to Shift reach the
        // clock given to it.
        game.Platform = game.Platform with { Clock = clock };
        start = game.Clock.GetUtcNow();
        // Drawn from the same generator as the actions, so an added, removed or reordered draw, or
        // a new save name, changes what a known seed plays.
        Save = Saves.Names[rng.Next(Saves.Names.Length)];
    }

    public int Seed { get; }

    /// <summary>The widgets that it pressed at least once, by path.</summary>
    public HashSet<string> Pressed { get; } = [];

    /// <summary>Launches of the game, the first included.</summary>
    public int Launches { get; private set; } = 1;

    /// <summary>Rewarded ads that the game asked for, and rewards that they paid.</summary>
    public (int Asked, int Paid) Rewards { get; private set; }

    /// <summary>The progress it began from: one of <see cref="Saves.Names"/>.</summary>
    public string Save { get; }

    /// <summary>What went wrong, with the last actions before it; null for a clean run.</summary>
    public string? Failure { get; private set; }

    /// <summary>
    /// Read from the clock beneath the shifted one, so time spent away or a jump of the device
    /// clock neither ends the run nor trips the stuck timers.
    /// </summary>
    double Played => (game.Clock.GetUtcNow() - start).TotalSeconds;

    /// <summary>
    /// Time is tested only between actions, so the last one may run past the limit. Faults while
    /// preparing the save or quitting are caught here too, and the caller sees them only in
    /// Failure.
    /// </summary>
    public MonkeyRun Play(float minutes)
    {
        try
        {
            Saves.Prepare(game, Save, rng);
            while (Played < minutes * 60)
            {
                Act();
                Check();
            }
            // Rewards are counted after the quit, so events raised while quitting are included. A
            // run that fails earlier skips this and leaves Rewards at zero.
            game.Runtime.Quit();
            CheckRewards();
        }
        catch (Exception fault)
        {
            // The harness's own faults explain themselves by their message; anything else keeps
            // its type and stack trace. The cause inside a PlaytestException is added on a line of
            // its own.
            var what = fault is MonkeyFault or PlaytestException ? fault.Message : fault.ToString();
            if (fault is PlaytestException { InnerException: { } cause }) what += Environment.NewLine + cause;
            Failure = $"{what}{Environment.NewLine}  last actions, oldest first:{Environment.NewLine}    {string.Join(Environment.NewLine + "    ", history)}";
        }
        return this;
    }

    void Act()
    {
        // About one action in twelve changes the frame time, which then stays until the next
        // change: 4 ms, a third of a second, or anything from 4 to 333 ms.
        if (rng.Next(12) == 0) game.FrameTime = rng.Next(4) switch
        {
            0 => 0.004f,
            1 => 1f / 3,
            _ => rng.Next(4, 334) / 1000f,
        };

        var roll = rng.Next(100);
        // The bounds add up, so each case's share is the distance from the one before: a roll of
        // 40 misses 38 but is under 43, which makes double clicks 5 in 100. Widening one case
        // means moving the bounds after it.
        switch (roll)
        {
            case < 38: PressSomething(twice: false); break;
            case < 43: PressSomething(twice: true); break;
            case < 58: DragSomething(); break;
            case < 61: TapAnywhere(); break;
            case < 63: TypeSomething(); break;
            case < 73: LeanStick(); break;
            case < 82: Idle(); break;
            case < 85: PauseAndResume(); break;
            case < 87: Restart(); break;
            case < 91: JumpClock(); break;
            case < 95: Note((game.IsOnline = !game.IsOnline) ? "the network comes back" : "the network goes"); break;
            default: BreakAds(); break;
        }
    }

    void PressSomething(bool twice)
    {
        var targets = game.Pressable().ToList();
        if (targets.Count == 0)
        {
            Idle();
            return;
        }
        var target = targets[rng.Next(targets.Count)];
        // Taken once and used for both taps, so the second click lands on whatever is there by
        // then, even if the first closed or moved the widget.
        var point = Playthrough.ScreenPoint(target);
        Note($"{(twice ? "double-clicks" : "presses")} {target.Path} at {game.FrameTime * 1000:0} ms a frame");
        Pressed.Add(target.Path);
        game.Tap(point);
        if (twice)
        {
            game.Step(rng.Next(1, 4));
            game.Tap(point);
        }
        game.Wait(rng.Next(0, 3) * 0.3f);
    }

    void DragSomething()
    {
        var spots = BoardSpots.Where(game.IsShown).ToList();
        var widgets = game.Pressable().ToList();
        if (spots.Count == 0 && widgets.Count == 0)
        {
            Idle();
            return;
        }
        // Three drags in four start from a board spot when any is shown; with no widgets a spot is
        // certain, and with no spots a widget is.
        var from = widgets.Count == 0 || (spots.Count > 0 && rng.Next(4) > 0)
            ? game.ScreenPoint(spots[rng.Next(spots.Count)])
            : Playthrough.ScreenPoint(widgets[rng.Next(widgets.Count)]);
        Note($"drags from {From(from)}");
        game.Grab(from);
        // The goal is looked for once the drag has begun: the sell slot only shows then, and a scene may have gone.
        var goal = spots.Count > 0 && rng.Next(4) > 0 ? spots[rng.Next(spots.Count)] : null;
        var to = goal is not null && game.IsShown(goal) ? game.ScreenPoint(goal) : RandomPoint();
        Note($"  to {From(to)}");
        game.MoveTo(to);
        switch (rng.Next(10))
        {
            case 0:
                Note("  and the pointer is lost");
                // The loss takes the place of the release, and the extra frame lets the game act
                // on it before anything else happens.
                game.Runtime.Input.PointerLost();
                game.Step();
                break;
            case 1:
                Note("  and the window is minimised mid-drag");
                // No frame is stepped between pause and resume, and the pointer is still down
                // until the release that follows.
                game.Runtime.SetPaused(true);
                game.Runtime.SetPaused(false);
                game.Release();
                break;
            default:
                game.Release();
                break;
        }
        game.Wait(0.5f);
    }

    void TapAnywhere()
    {
        var point = RandomPoint();
        Note($"taps {From(point)}");
        game.Tap(point);
    }

    /// <summary>Into whatever field has the keys, or into nothing.</summary>
    void TypeSomething()
    {
        // Empty and blank text, letters beyond ASCII, characters that take two chars each, a very
        // wide line, and quotes, braces and a backslash, which JSON has to tell from its own
        // syntax.
        string[] texts = ["Ada", "", " ", "ÆØÅ ünï 名前", "\U0001F600\U0001F680", new string('W', 200), "\"{}\\"];
        var text = texts[rng.Next(texts.Length)];
        Note($"types {text.Length} characters into {Keyboard.Focus?.Object.Path ?? "nothing"}, then {(rng.Next(2) == 0 ? "backspace" : "enter")}");
        game.Type(text);
        game.PressKey(rng.Next(2) == 0 ? Key.Backspace : Key.Enter);
    }

    void LeanStick()
    {
        // Two draws of exactly 0.5 would give a zero vector, which Normalize turns into NaN; the
        // added 0.001 makes that case a short diagonal instead.
        var direction = rng.Next(4) == 0 ? Vector2.Zero : Vector2.Normalize(new Vector2(rng.NextSingle() - 0.5f, rng.NextSingle() - 0.5f) + new Vector2(1e-3f));
        var seconds = rng.Next(1, 40) / 10f;
        Note($"leans the stick to {direction.X:0.00}, {direction.Y:0.00} for {seconds} s");
        game.HoldStick(direction);
        game.Wait(seconds);
        // Half the time the stick stays where it was, so later actions are played while it still
        // leans.
        if (rng.Next(2) == 0) game.HoldStick(Vector2.Zero);
    }

    void Idle()
    {
        var seconds = rng.Next(1, 60) / 10f;
        Note($"waits {seconds} s at {game.FrameTime * 1000:0} ms a frame");
        game.Wait(seconds);
    }

    void PauseAndResume()
    {
        var away = TimeSpan.FromSeconds(rng.Next(0, 4000));
        Note($"minimises the window for {away.TotalSeconds} s");
        game.Runtime.SetPaused(true);
        // Shifted between pause and resume, so on return the wall clock has moved although no
        // frame was played.
        clock.Shift += away;
        game.Runtime.SetPaused(false);
        game.Step();
    }

    void Restart()
    {
        // At least one return in three is immediate; the others come after up to 200,000 s, a
        // little over two days.
        var away = TimeSpan.FromSeconds(rng.Next(0, 3) == 0 ? 0 : rng.Next(0, 200_000));
        game.HoldStick(Vector2.Zero);
        clock.Shift += away;
        switch (rng.Next(4))
        {
            case 0:
                // The process dies between frames: what was written so far is all there is.
                Note($"crashes and comes back after {away.TotalSeconds} s");
                game.Launch().Settle();
                break;
            case 1:
                Note($"quits while carrying something, and comes back after {away.TotalSeconds} s");
                // Takes the first board spot shown, or a random point where there is none, as in a
                // scene without a board. The fallback point is drawn either way, so the generator
                // moves on equally.
                game.Grab(BoardSpots.Where(game.IsShown).Select(game.ScreenPoint).DefaultIfEmpty(RandomPoint()).First());
                game.MoveTo(RandomPoint());
                game.Restart();
                break;
            default:
                Note($"quits and comes back after {away.TotalSeconds} s");
                game.Restart();
                break;
        }
        Launches++;
    }

    void JumpClock()
    {
        // From 25 hours back to about 55 hours ahead. Jumps add to the shift already there.
        var jump = TimeSpan.FromSeconds(rng.Next(-90_000, 200_000));
        Note($"sets the device clock by {jump.TotalSeconds} s");
        clock.Shift += jump;
        game.Step();
    }

    void BreakAds()
    {
        var ads = game.Ads;
        switch (rng.Next(3))
        {
            case 0: Note((ads.FailLoads = !ads.FailLoads) ? "ads stop loading" : "ads load again"); break;
            case 1: Note((ads.FailDisplays = !ads.FailDisplays) ? "ads stop showing" : "ads show again"); break;
            default:
                Note("sits through any ad to its end");
                // AdClaim is pressed only while it is shown; otherwise a second passes, so the
                // action never fails for want of an ad.
                if (game.IsShown("AdClaim")) game.Press("AdClaim");
                else game.Wait(1);
                break;
        }
    }

    void Check()
    {
        CheckBalance("coin", CoinManager.Registered.TotalCoin);
        CheckBalance("diamond", DiamonManager.Registered.TotalDiamond);

        // Skipped while the game is unsettled or the board is not running, when the cells need not
        // match the record yet.
        if (game.IsSettled && game.Runtime.Root.GetInChildren<Board>() is { IsRunning: true } board) CheckBoard(board);

        var played = Played;
        var pressable = game.Pressable().ToList();
        // Any pressable widget restarts the wait. With the last one seen at 100 s, a check at 190
        // s still passes and the next one after it fails.
        if (pressable.Count > 0) stuckSince = played;
        else if (played - stuckSince > StuckSeconds) throw new MonkeyFault($"Nothing could be pressed for {StuckSeconds} s.");

        // A battle that holds still must show what would let it go on: a popup, an ad, or the tutorial's hand.
        var held = game.IsSettled && game.Runtime.Root.GetInChildren<PVEController>() is { IsRunning: true, IsPause: true }
            && game.Ads.Showing is null && !pressable.Any(widget => widget.GetInParents<Popup>() is not null || widget.Path.Contains("Tutorial", StringComparison.Ordinal));
        if (!held) heldSince = played;
        else if (played - heldSince > StuckSeconds) throw new MonkeyFault($"The battle has held still for {StuckSeconds} s with nothing open that would let it go on.");
    }

    /// <summary>Each rewarded ad that the game asked to show pays at most once: when it is watched, or when it fails to show.</summary>
    void CheckRewards()
    {
        var events = game.AnalyticsEvents;
        int Count(string name) => events.Count(seen => seen == name);
        var shown = Count("AdsReward_CallShow");
        // A failed display counts as paid: three shows with two rewards and one failure make 3 of
        // 3 and pass. Fewer payments than shows are accepted.
        var paid = Count("AdsReward_ReceivedReward") + Count("AdsReward_FailedToDisplay");
        Rewards = (shown, paid);
        if (paid > shown) throw new MonkeyFault($"{shown} rewarded ads were asked for, but {paid} rewards were paid.");
    }

    void CheckBalance(string name, float balance)
    {
        // NaN is not below zero, so the sign test alone would let it through. A balance of zero is
        // valid.
        if (!float.IsFinite(balance) || balance < 0) throw new MonkeyFault($"The {name} balance is {balance}.");
    }

    /// <summary>The board, and the record in memory, against the record as stored: what a crash now would leave.</summary>
    static void CheckBoard(Board board)
    {
        var text = Preferences.Current.GetString(UserData.MERGE_GAME_DATA);
        // No stored text means nothing has been saved yet, which equals a fresh record.
        var stored = text.Length == 0 ? new Data() : JsonSerializer.Deserialize<Data>(text, StoredForm)!;
        foreach (var cell in board.cells)
        {
            var id = cell.CellID;
            var shown = cell.Item is { } item ? $"{item.Type} {item.Level}" : "nothing";
            // The level decides whether a cell is empty; the type is decoded only for a filled
            // one.
            var saved = stored.levelItemInCell[id] == Data.Empty ? "nothing" : $"{PartCode.TypeOf(stored.typeItemInCell[id])} {stored.levelItemInCell[id]}";
            if (shown != saved) throw new MonkeyFault($"Cell {id} shows {shown}, but the save holds {saved}.");
            if (cell.Item is not null && !stored.IsOwnerCellWithID(id)) throw new MonkeyFault($"Cell {id} holds a part, but the save does not own it.");
        }
        if (Summary(UserData.data) != Summary(stored))
            throw new MonkeyFault($"The progress in play, {Summary(UserData.data)}, is not the one stored, {Summary(stored)}.");
    }

    /// <summary>
    /// Both records are compared as this text, so a value left out of it can differ without being
    /// noticed.
    /// </summary>
    static string Summary(Data record) =>
        $"stage {record.PVPStage}, parts {record.headLevel}/{record.bodyLevel}/{record.legLevel}, cells {string.Join(' ', record.cellData)}, " +
        $"board {string.Join(' ', record.levelItemInCell.Zip(record.typeItemInCell, (level, type) => $"{type}:{level}"))}";

    static Vector2 RandomPointIn(Random rng) => new(rng.NextSingle() * Canvas.Resolution.X, rng.NextSingle() * Canvas.Resolution.Y);

    Vector2 RandomPoint() => RandomPointIn(rng);

    static string From(Vector2 point) => $"({point.X:0}, {point.Y:0}) on {Pointer.WidgetAt(point)?.Path ?? "the world"}";

    /// <summary>
    /// Called before the game is stepped on, so the action that breaks it is already in the
    /// history, as its last line or lines.
    /// </summary>
    void Note(string action)
    {
        history.Enqueue($"{Played,7:0.0} s  {action}");
        if (history.Count > Remembered) history.Dequeue();
    }
}

/// <summary>The game broke one of the rules that a monkey watches.</summary>
sealed class MonkeyFault(string message) : Exception(message);
