using System.Text.Json.Nodes;
using Merge;
using Paxtrel;

namespace Kelmora.Tests.Game.State;

/// <summary>
/// Every key that a played save holds, and every member of its record, set in turn to the ends of what its kind can
/// hold: the player still reaches home and can buy, merge, fight and earn, with no exception.
/// </summary>
public sealed class StoredValueTests
{
    const float Frame = 1f / 20; // seconds: long frames keep the many runs quick

    /// <summary>What a played save holds, from the game's own writes: the keys, and each encrypted key's kind.</summary>
    static readonly Lazy<(Dictionary<string, object> Values, Dictionary<string, bool> EncryptedIsInt)> Played = new(Play);

    /// <summary>Numbers for a key or member that holds one, texts for one that holds text.</summary>
    public static TheoryData<string> Extremes => ["lowest", "highest", "minus one", "huge", "text", "earliest date", "latest date", "empty"];

    [Theory]
    [MemberData(nameof(Extremes))]
    public void Every_stored_value_at_an_extreme_still_plays(string extreme)
    {
        var (values, encrypted) = Played.Value;
        Assert.Contains(encrypted, pair => pair.Value);
        Assert.Contains(encrypted, pair => !pair.Value);
        var failures = new List<string>();
        foreach (var (key, value) in values)
        {
            if (key == UserData.MERGE_GAME_DATA)
            {
                var record = JsonNode.Parse((string)value)!.AsObject();
                foreach (var (field, member) in record.ToList())
                {
                    var damaged = record.DeepClone().AsObject();
                    damaged[field] = Member(member!, extreme);
                    Try($"{key}.{field}", new(values) { [key] = damaged.ToJsonString() });
                }
            }
            else if (encrypted.TryGetValue(key, out var isInt))
            {
                Try(key, new(values) { [key] = Encrypted(values, key, isInt, extreme) });
            }
            else Try(key, new(values) { [key] = Plain(value, extreme) });
        }

        Assert.True(failures.Count == 0, string.Join("\n", failures));

        void Try(string what, Dictionary<string, object> stored)
        {
            try
            {
                PlayFrom(stored);
            }
            catch (Exception failure)
            {
                failures.Add($"{what} at its {extreme}: {failure.GetType().Name}: {failure.Message.Split('\n')[0]} {failure.StackTrace?.Split('\n').FirstOrDefault()?.Trim()}");
            }
        }
    }

    /// <summary>Home, one part bought, two merged, a stage entered and left, and a few seconds of income.</summary>
    static void PlayFrom(Dictionary<string, object> stored)
    {
        var game = new Playthrough { FrameTime = Frame };
        game.Storage.Values.Clear();
        foreach (var (key, value) in stored) game.Storage.Values[key] = value;
        game.Launch().Settle();
        CloseOffers(game);
        Assert.Equal(SceneIndex.Home, Scenes.CurrentIndex);

        // Buying: whatever the balance read as, the price added to it buys one part.
        var board = game.Find<Board>();
        var parts = board.cells.Count(cell => cell.Item is not null);
        CoinManager.Registered.AddCoin(ReadSOData.Registered.GetPartPrice(), needSound: false);
        game.Press("BuyPart");
        game.Wait(1);
        Assert.Equal(parts + 1, board.cells.Count(cell => cell.Item is not null));

        // Merging: two alike in the first two owned cells, once there are two.
        if (!UserData.IsOwnerCellWithID(1)) UserData.AddCellWithID(board.cells.First(cell => !UserData.IsOwnerCellWithID(cell.CellID)).CellID);
        var owned = board.cells.Where(cell => UserData.IsOwnerCellWithID(cell.CellID)).Take(2).ToArray();
        var head = ReadSOData.Registered.GetItemData(ItemType.Head, 2);
        UserData.SetItemInCell(owned[0].CellID, head);
        UserData.SetItemInCell(owned[1].CellID, head);
        game.Travel(SceneIndex.Home);
        CloseOffers(game);
        game.Drag(owned[0].Object.Name, owned[1].Object.Name);
        Assert.Equal(3, UserData.GetItemInCell(owned[1].CellID)?.level);

        // Fighting: a fighter that can be hurt, that moves and that hurts.
        game.Travel(SceneIndex.Battle);
        game.Wait(3);
        var fighter = game.Fighter;
        Assert.True(fighter.MaxHP > 0 && float.IsFinite(fighter.MaxHP), $"health {fighter.MaxHP}");
        Assert.True(fighter.Damage > 0 && fighter.Speed > 0 && fighter.AttackRadius > 0 && float.IsFinite(fighter.TimeAttack),
            $"damage {fighter.Damage}, speed {fighter.Speed}, reach {fighter.AttackRadius}, shot every {fighter.TimeAttack} s");
        PVEUIManager.LeaveBattle();
        game.WaitUntil(() => Scenes.CurrentIndex == SceneIndex.Home && game.IsSettled, 30);
        CloseOffers(game);

        // Earning: the board pays while the player stays, unless the balance is too large for a float to hold the pay.
        var (coins, income) = (CoinManager.Registered.TotalCoin, ReadSOData.Registered.GetCurrentInComeValue());
        game.Wait(3);
        Assert.True(income > 0 && (CoinManager.Registered.TotalCoin > coins || coins + income == coins), $"coins stayed at {coins}, earning {income}");
    }

    static void CloseOffers(Playthrough game)
    {
        foreach (var close in new[] { "CollectOffline", "AdClose", "BulletClose" })
            if (game.CanPress(close)) game.Press(close);
    }

    static object Plain(object stored, string extreme) => stored is double ? Number(extreme) : Text(extreme);

    static object Number(string extreme) => extreme switch
    {
        "lowest" => (double)int.MinValue,
        "highest" => (double)int.MaxValue,
        "minus one" => -1d,
        "huge" => 1e300,
        "empty" => 0d,
        _ => Text(extreme),
    };

    static object Text(string extreme) => extreme switch
    {
        "earliest date" => DateText.Format(DateTime.MinValue),
        "latest date" => DateText.Format(DateTime.MaxValue),
        "empty" => "",
        "text" => "not a number",
        _ => Number(extreme),
    };

    /// <summary>The same ends for a member of the record, in the member's own kind where it has one.</summary>
    static JsonNode? Member(JsonNode member, string extreme) => member.GetValueKind() switch
    {
        System.Text.Json.JsonValueKind.Array => new JsonArray([.. member.AsArray().Select(_ => Member(JsonValue.Create(0), extreme))]),
        System.Text.Json.JsonValueKind.String => Text(extreme) is string text ? JsonValue.Create(text) : JsonValue.Create((double)Number(extreme)),
        _ => Number(extreme) is double number ? JsonValue.Create(number) : JsonValue.Create((string)Text(extreme)),
    };

    /// <summary>An encrypted key: garbage for text, else its own kind at the extreme, sealed by the game's own store.</summary>
    static object Encrypted(Dictionary<string, object> values, string key, bool isInt, string extreme)
    {
        if (extreme == "text") return "not a sealed value";
        var game = new Playthrough();
        foreach (var (stored, value) in values) game.Storage.Values[stored] = value;
        game.Launch();
        if (isInt) EncryptionManager.SaveInt(key, Number(extreme) is double number ? (int)Math.Clamp(number, int.MinValue, int.MaxValue) : 0);
        else EncryptionManager.Save(key, Text(extreme) is string text ? text : ((double)Number(extreme)).ToString(System.Globalization.CultureInfo.InvariantCulture));
        return Preferences.Current.GetString(key);
    }

    /// <summary>A player some way along: past the tutorials, with parts on and on the board, a stage fought, the shop's offers taken.</summary>
    static (Dictionary<string, object>, Dictionary<string, bool>) Play()
    {
        var game = Playthrough.FirstRun();
        UserData.SetEndTut();
        UserData.SetEndTutPVE();
        UserData.SetEndTutPVP();
        UserData.SetIsUnlockPVP(true);
        UserData.SetAutoTab(false);
        UserData.SetName("Ava");
        for (var stage = 1; stage < 7; stage++) UserData.SetPVPLevel();
        for (var bought = 0; bought < 9; bought++) UserData.SetCurrentBuyPartCount();
        UserData.SetBuyInComeCount();
        Playthrough.Equip(4, 4, 4);
        UserData.AddCellWithID(4);
        UserData.SetItemInCell(2, ReadSOData.Registered.GetItemData(ItemType.Leg, 3));
        CoinManager.Registered.AddCoin(500, needSound: false);
        DiamonManager.Registered.AddDiamond(30);
        AudioManager.Registered.IsSettingVibrateOn = false;
        AudioManager.Registered.IsSettingMusicOn = true;
        AudioManager.Registered.IsSettingSfxOn = true;
        OfflineEarning.Registered.SaveLastGetFreeDiamond();
        OfflineEarning.Registered.CanTakeFreeDiamondReward(out _);
        OfflineEarning.Registered.SaveLastGetRewardAdsDiamond();
        game.Travel(SceneIndex.Battle);
        PVEUIManager.LeaveBattle();
        game.WaitUntil(() => Scenes.CurrentIndex == SceneIndex.Home && game.IsSettled, 30);
        game.Restart(TimeSpan.FromMinutes(5));

        var values = new Dictionary<string, object>(game.Storage.Values);
        var encrypted = values.Keys.Where(key => values[key] is string text && IsSealed(text))
            .ToDictionary(key => key, key => EncryptionManager.Load<string>(key) is null);
        return (values, encrypted);
    }

    static bool IsSealed(string text)
    {
        Span<byte> bytes = new byte[text.Length];
        return text.Length >= 16 && Convert.TryFromBase64String(text, bytes, out var length) && length % 16 == 0;
    }
}
