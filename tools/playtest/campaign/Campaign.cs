using System.Diagnostics;
using System.Globalization;
using Merge;

namespace Kelmora.Playtest;

/// <summary>What one stage cost a player who started from nothing.</summary>
public sealed record StageRecord(int Stage, float WonAt, int Head, int Body, int Legs, int Income, int Parts, int Cells, int Attempts, float LongestWait);

/// <summary>A whole campaign played by <see cref="CampaignBot"/>, stage by stage, and a few checks beside it.</summary>
public static class Campaign
{
    /// <summary>Play time after which a campaign that has not reached its last stage is given up.</summary>
    const float GiveUpHours = 12;

    /// <summary>The stage at which parts of the first level, or a fighter who never moves, should fall.</summary>
    const int GateStage = 10;

    /// <summary>Plays stages 1 to <paramref name="stages"/> from an empty folder and answers one record a stage.</summary>
    public static (IReadOnlyList<StageRecord> Stages, CampaignBot Bot) Play(int stages, int seed, Action<StageRecord>? told = null, bool newcomer = false, float giveUpHours = GiveUpHours)
    {
        var game = Playthrough.FirstRun(seed);
        var bot = new CampaignBot(game, newcomer);
        var records = new List<StageRecord>();
        var attempts = 0;
        bot.Attempted += (stage, won) =>
        {
            attempts++;
            if (!won) return;
            var cells = Enumerable.Range(0, Data.CellCount).Count(UserData.IsOwnerCellWithID);
            var record = new StageRecord(stage, bot.Now, UserData.GetHeadLevel(), UserData.GetBodyLevel(), UserData.GetLegLevel(),
                UserData.GetBuyInComeCount(), UserData.GetCurrentBuyPartCount(), cells, attempts, bot.TakeLongestWait());
            records.Add(record);
            told?.Invoke(record);
            attempts = 0;
        };
        bot.FinishTutorial();
        bot.PlayUntilStage(stages, giveUpHours * 3600);
        return (records, bot);
    }

    /// <summary>Whether a fighter with these parts wins the stage, moving as the bot does or standing still.</summary>
    public static bool Wins(int stage, int head, int body, int legs, bool standStill, int seed)
    {
        var game = Playthrough.InBattle(stage, head, body, legs, seed);
        return new CampaignBot(game).PlayBattle(standStill);
    }

    /// <summary>The command: plays, prints a line a stage, then the checks that need no whole campaign.</summary>
    public static int Run(int stages, int seed, bool newcomer, TextWriter output)
    {
        var watch = Stopwatch.StartNew();
        output.WriteLine(newcomer ? "a newcomer, who never moves in a battle" : "a sensible player, who strafes in a battle");
        output.WriteLine("stage    time head body legs income parts cells attempts home-wait");
        var (records, bot) = Play(stages, seed, record => output.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"{record.Stage,5} {Clock(record.WonAt),7} {record.Head,4} {record.Body,4} {record.Legs,4} {record.Income,6} {record.Parts,5} {record.Cells,5} {record.Attempts,8} {record.LongestWait,9:0}s")), newcomer);
        output.WriteLine($"most attempts at one stage: {records.Max(record => record.Attempts)}; longest wait at home: {records.Max(record => record.LongestWait):0} s");
        output.WriteLine(bot.PoorOpenings.Count == 0
            ? "every battle opened on wave 1 still coming, nothing killed and nobody hurt"
            : $"battles that opened poorly: {string.Join("; ", bot.PoorOpenings)}");
        output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"arena entered at {(float.IsNaN(bot.ArenaAt) ? "never" : Clock(bot.ArenaAt))}"));
        output.WriteLine($"monsters seen: {bot.MonstersSeen.Count} of 18 ({string.Join(' ', bot.MonstersSeen.Order())})");
        output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"campaign played in {watch.Elapsed.TotalSeconds:0} s of wall time"));

        if (records.FirstOrDefault(record => record.Stage == GateStage) is { } gate)
        {
            output.WriteLine($"stage {GateStage} standing still with the parts it was won with: {Outcome(Wins(GateStage, gate.Head, gate.Body, gate.Legs, standStill: true, seed))}");
            output.WriteLine($"stage {GateStage} moving with parts of level 1: {Outcome(Wins(GateStage, 1, 1, 1, standStill: false, seed))}");
        }
        var top = AllItemDataSO.LevelLimit;
        output.WriteLine($"stage {TableChecksStages} moving with parts of level {top}: {Outcome(Wins(TableChecksStages, top, top, top, standStill: false, seed))}");
        Playthrough.FirstRun(seed);
        var forecast = Forecast.Of(ReadSOData.Registered.kelmoraData);
        output.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"economy alone, without battles: all {Data.CellCount} cells at {forecast.AllCellsAt / 3600:0.0} h, three parts of level {top} at {forecast.TopPartsAt / 3600:0.0} h ({forecast.PartsBought} parts, income level {forecast.IncomeLevel}); a second's income is at least {forecast.SmallestIncomeShare:0} steps of the balance it is added to"));
        output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"all done in {watch.Elapsed.TotalSeconds:0} s of wall time"));
        return 0;
    }

    const int TableChecksStages = 100;

    static string Outcome(bool won) => won ? "won" : "lost";

    static string Clock(float seconds) => TimeSpan.FromSeconds(seconds).ToString(@"h\:mm\:ss", CultureInfo.InvariantCulture);
}
