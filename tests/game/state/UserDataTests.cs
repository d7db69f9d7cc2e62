/*
 * Checks how progress is kept as one JSON record under UserData.MERGE_GAME_DATA, and what a launch
 * makes of a damaged one. The first tests change progress through UserData's static methods and
 * read back the live data or the stored text. The later ones put a record into storage before
 * Launch, which is when it is parsed and mended, and then look at the data, the copy kept aside,
 * the log and the backup. The last test damages the Advanced record one character at a time and
 * compares what comes back, member by member.
 */
using System.Text.Json;
using Merge;

namespace Kelmora.Tests.Game.State;

public sealed class UserDataTests
{
    /// <summary>
    /// Compared as exact text, so renaming, reordering or adding a member of the record fails the
    /// test. A cell without a part holds -1 in both arrays, and a new player owns cells 0 to 3.
    /// </summary>
    const string NewPlayerRecord = """{"userName":"Ava","firstOpen":false,"freeAutoTab":true,"endTut":false,"isUnlockPVP":false,"buyPartCount":0,"buyInComeCount":0,"headLevel":0,"bodyLevel":0,"legLevel":0,"PVPStage":1,"cellData":[0,1,2,3],"levelItemInCell":[-1,-1,-1,-1,-1,-1,-1,-1,-1,-1,-1,-1],"typeItemInCell":[-1,-1,-1,-1,-1,-1,-1,-1,-1,-1,-1,-1],"endTutPVE":false,"maxHeadLevel":0,"maxBodyLevel":0,"maxLegLevel":0,"endTutPVP":false}""";

    static string Stored() => Preferences.Current.GetString(UserData.MERGE_GAME_DATA);

    [Fact]
    public void A_new_player_is_stored_only_by_the_first_change_and_in_the_record_form()
    {
        var game = Playthrough.FirstRun();

        // The default name exists in memory only; reading it stores nothing. It comes out the same
        // in each run here, so tests can spell it out.
        Assert.Equal("User#7c41e", UserData.GetName());
        Assert.False(Preferences.Current.HasKey(UserData.MERGE_GAME_DATA));

        UserData.SetName("Ava");

        Assert.Equal(NewPlayerRecord, Stored());
    }

    [Fact]
    public void Progress_survives_a_restart()
    {
        var game = Playthrough.FirstRun();
        UserData.SetEndTut();
        UserData.SetCurrentBuyPartCount();
        UserData.SetBuyInComeCount();
        UserData.SetPVPLevel();
        UserData.SetBodyLevel(4);
        UserData.AddCellWithID(4);
        // Cell 7 is not among the owned cells, 0 to 4, yet its part is stored and comes back.
        UserData.SetItemInCell(7, ReadSOData.Registered.GetItemData(ItemType.Leg, 5));

        game.Restart();

        Assert.True(UserData.EndTut());
        // The two purchase counts start at 0 but the stage starts at 1, so one step takes it to 2.
        Assert.Equal((1, 1, 2), (UserData.GetCurrentBuyPartCount(), UserData.GetBuyInComeCount(), UserData.GetPVPLevel()));
        // Setting the equipped level to 4 has also raised the best level, which was 0.
        Assert.Equal((4, 4), (UserData.GetBodyLevel(), UserData.GetMaxBodyLevel()));
        Assert.Equal([0, 1, 2, 3, 4], UserData.data.cellData);
        Assert.Equal((ItemType.Leg, 5), (UserData.GetItemInCell(7)!.ItemType, UserData.GetItemInCell(7)!.level));
        Assert.Equal(12, UserData.data.levelItemInCell.Length);
    }

    [Fact]
    public void Cells_store_parts_by_list_code_and_ignore_ids_off_the_board()
    {
        var game = Playthrough.FirstRun();
        var reader = ReadSOData.Registered;

        UserData.SetItemInCell(7, reader.GetItemData(ItemType.Body, 4));
        UserData.SetItemInCell(8, reader.GetItemData(ItemType.Leg, 2));
        UserData.SetItemInCell(9, reader.GetItemData(ItemType.Head, 1));
        // Null empties the cell again. The ids -1 and 12 below lie just outside the board's 0 to
        // 11 and must be ignored without an exception.
        UserData.SetItemInCell(9, null);
        UserData.SetItemInCell(-1, reader.GetItemData(ItemType.Head, 1));
        UserData.SetItemInCell(12, reader.GetItemData(ItemType.Head, 1));

        Assert.Equal((4, 1), (UserData.data.levelItemInCell[7], UserData.data.typeItemInCell[7]));
        Assert.Equal((2, 2), (UserData.data.levelItemInCell[8], UserData.data.typeItemInCell[8]));
        // A cell stores only a level and a kind, and the part is looked up again from them, so the
        // very same object comes back.
        Assert.Same(reader.GetItemData(ItemType.Body, 4), UserData.GetItemInCell(7));
        Assert.Null(UserData.GetItemInCell(9));
        Assert.Null(UserData.GetItemInCell(-1));
        // Two of twelve cells are filled. Ten at -1 prove that cell 9 was emptied and that neither
        // id off the board landed anywhere.
        Assert.Equal(10, UserData.data.levelItemInCell.Count(level => level == -1));
    }

    [Fact]
    public void Owning_a_cell_twice_changes_nothing_but_still_saves()
    {
        var game = Playthrough.FirstRun();

        UserData.AddCellWithID(2);
        UserData.AddCellWithID(-3);

        Assert.Equal([0, 1, 2, 3], UserData.data.cellData);
        // The key is absent until the first save, so finding it shows that the unchanged list was
        // written all the same.
        Assert.True(Preferences.Current.HasKey(UserData.MERGE_GAME_DATA));
    }

    [Fact]
    public void Only_a_new_best_level_raises_the_record()
    {
        var game = Playthrough.FirstRun();
        UserData.SetHeadLevel(5);

        UserData.SetHeadLevel(3);
        // A lower level changes what is equipped, but the best level stays.
        Assert.Equal((3, 5), (UserData.GetHeadLevel(), UserData.GetMaxHeadLevel()));

        UserData.SetHeadLevel(6);
        UserData.SetHeadLevel(6);
        Assert.Equal((6, 6), (UserData.GetHeadLevel(), UserData.GetMaxHeadLevel()));
    }

    /// <summary>
    /// The first text breaks off, so it is not JSON. The other two are valid JSON but not an
    /// object, and have no members to save.
    /// </summary>
    [Theory]
    [InlineData("{\"PVPStage\":")]
    [InlineData("[1,2,3]")]
    [InlineData("\"Ava\"")]
    public void A_record_that_is_no_record_is_kept_aside_with_the_backup_and_a_new_game_begins(string stored)
    {
        var game = new Playthrough();
        game.Storage.Values[UserData.MERGE_GAME_DATA] = stored;
        game.Launch().Settle();

        Assert.Equal(1, UserData.GetPVPLevel());
        Assert.Equal("User#7c41e", UserData.GetName());
        // The damaged text is kept word for word and the backup is held, although the run itself
        // goes on with a new game.
        Assert.Equal(stored, game.Storage.KeptAside![UserData.MERGE_GAME_DATA]);
        Assert.True(game.Storage.IsBackupHeld);
    }

    /// <summary>A record well along, and the same with one member damaged as a hand or another program might.</summary>
    const string Advanced = """{"userName":"Ava","firstOpen":false,"freeAutoTab":false,"endTut":true,"isUnlockPVP":true,"buyPartCount":30,"buyInComeCount":6,"headLevel":7,"bodyLevel":6,"legLevel":5,"PVPStage":12,"cellData":[0,1,2,3,4,5],"levelItemInCell":[3,3,-1,-1,-1,-1,-1,-1,-1,-1,-1,-1],"typeItemInCell":[0,0,-1,-1,-1,-1,-1,-1,-1,-1,-1,-1],"endTutPVE":true,"maxHeadLevel":8,"maxBodyLevel":6,"maxLegLevel":5,"endTutPVP":true}""";

    /// <summary>
    /// Each row gives a piece of Advanced, its replacement, what to read, and the value expected.
    /// What can be converted is: "7" reads as 7, 7.6 rounds to 8, 1 is true, 1e10 is held at
    /// Data.MostCount, and a quoted array is parsed. What can't be goes back to its start value, so
    /// "seven" gives 0 while the best level stays 8. A bad level in a cell clears that cell's kind
    /// as well, but not its neighbour.
    /// </summary>
    public static TheoryData<string, string, Func<Data, object>, object> DamagedMembers => new()
    {
        { "\"headLevel\":7", "\"headLevel\":\"7\"", data => data.headLevel, 7 },
        { "\"headLevel\":7", "\"headLevel\":\"seven\"", data => (data.headLevel, data.maxHeadLevel), (0, 8) },
        { "\"legLevel\":5", "\"legLevel\":[5]", data => (data.legLevel, data.maxLegLevel), (0, 5) },
        { "\"headLevel\":7", "\"headLevel\":7.6", data => data.headLevel, 8 },
        { "\"endTut\":true", "\"endTut\":1", data => data.endTut, true },
        { "\"isUnlockPVP\":true", "\"isUnlockPVP\":{}", data => data.isUnlockPVP, false },
        { "\"PVPStage\":12", "\"PVPStage\":1e10", data => data.PVPStage, Data.MostCount },
        { "\"PVPStage\":12", "\"PVPStage\":-1e300", data => data.PVPStage, 1 },
        { "\"cellData\":[0,1,2,3,4,5]", "\"cellData\":\"[0,1,2,3,4,5]\"", data => string.Join(',', data.cellData), "0,1,2,3,4,5" },
        { "\"cellData\":[0,1,2,3,4,5]", "\"cellData\":\"all\"", data => string.Join(',', data.cellData), "0,1,2,3" },
        { "[3,3,-1", "[\"x\",3,-1", data => (data.levelItemInCell[0], data.typeItemInCell[0], data.levelItemInCell[1]), (-1, -1, 3) },
        { "\"userName\":\"Ava\"", "\"userName\":2024", data => data.userName, "2024" },
        { "\"userName\":\"Ava\"", "\"userName\":null", data => data.userName, "User#7c41e" },
    };

    [Theory]
    [MemberData(nameof(DamagedMembers))]
    public void A_damaged_member_costs_only_itself_and_holds_the_backup(string good, string damaged, Func<Data, object> read, object expected)
    {
        // If Advanced were edited so that the piece no longer occurs, Replace would change nothing
        // and the row would prove nothing.
        Assert.Contains(good, Advanced);
        var game = new Playthrough();
        game.Storage.Values[UserData.MERGE_GAME_DATA] = Advanced.Replace(good, damaged, StringComparison.Ordinal);
        game.Launch().Settle();

        Assert.Equal(expected, read(UserData.data));
        // No row damages these members, so they must come through in each case.
        Assert.Equal((30, 6, 6), (UserData.GetCurrentBuyPartCount(), UserData.GetBuyInComeCount(), UserData.GetBodyLevel()));
        Assert.True(UserData.EndTutPVP());
        // Even damage that converts cleanly, such as 7 stored as "7", is kept aside, logged and
        // holds the backup.
        Assert.NotNull(game.Storage.KeptAside);
        Assert.Contains(game.Log.Lines, line => line.Contains("The saved progress", StringComparison.Ordinal));
        Assert.True(game.Storage.IsBackupHeld);
    }

    /// <summary>
    /// These records are valid JSON with values the game can't use. Missing members take their
    /// start values. Names are cut to 16 characters, and a pile of 400 combining accents to 9.
    /// Levels are held within 0 to 18, and the best level is raised to the equipped one. Repeated
    /// cells and ids outside 0 to 11 are dropped, and an empty list becomes 0 to 3. Cell arrays are
    /// padded or cut to 12, and a cell whose kind is unknown or missing, like the 7 here, is
    /// emptied in both.
    /// </summary>
    public static TheoryData<string, Func<Data, object>, object> Repairs => new()
    {
        { """{"userName":"Ava","PVPStage":7}""", data => (data.userName, data.PVPStage, data.freeAutoTab), ("Ava", 7, true) },
        { $$"""{"userName":"Abcdefghijklmnopqrstu"}""", data => data.userName, "Abcdefghijklmnop" },
        { $$"""{"userName":"Zo\u00EB{{string.Concat(Enumerable.Repeat("\\u0301", 400))}}"}""", data => data.userName, "Zoë" + new string('\u0301', 9) },
        { """{"PVPStage":0,"buyPartCount":-4,"buyInComeCount":-1}""", data => (data.PVPStage, data.buyPartCount, data.buyInComeCount), (1, 0, 0) },
        { """{"headLevel":40,"maxHeadLevel":2,"bodyLevel":-2,"legLevel":3}""", data => (data.headLevel, data.maxHeadLevel, data.bodyLevel, data.maxLegLevel), (18, 18, 0, 3) },
        { """{"cellData":[0,1,1,2,3,-1,12,4]}""", data => string.Join(',', data.cellData), "0,1,2,3,4" },
        { """{"cellData":[]}""", data => string.Join(',', data.cellData), "0,1,2,3" },
        { """{"levelItemInCell":[3,2],"typeItemInCell":[1,7]}""", data => string.Join(',', data.levelItemInCell.Concat(data.typeItemInCell)),
            "3,-1,-1,-1,-1,-1,-1,-1,-1,-1,-1,-1,1,-1,-1,-1,-1,-1,-1,-1,-1,-1,-1,-1" },
        { """{"levelItemInCell":[1,1,1,1,1,1,1,1,1,1,1,1,1,1],"typeItemInCell":null}""", data => (data.levelItemInCell.Length, data.levelItemInCell[0]), (12, -1) },
    };

    [Theory]
    [MemberData(nameof(Repairs))]
    public void A_record_with_impossible_values_is_mended_where_it_is_wrong(string stored, Func<Data, object> read, object expected)
    {
        var game = new Playthrough();
        game.Storage.Values[UserData.MERGE_GAME_DATA] = stored;
        game.Launch().Settle();

        Assert.Equal(expected, read(UserData.data));
    }

    /// <summary>Characters of every kind that JSON tells apart, and some that are no text at all.</summary>
    const string Replacements = "\"\\,:[]{}-+.0179eEtfnux _\t\u0000\u00e9\ud800\uffff";

    /// <summary>Members that one rule holds together: an equipped level and the best one, a cell's level and its part's kind.</summary>
    static readonly string[][] Together = [["headLevel", "maxHeadLevel"], ["bodyLevel", "maxBodyLevel"], ["legLevel", "maxLegLevel"],
        ["levelItemInCell", "typeItemInCell"], ["buyPartCount", "endTut"]];

    /// <summary>
    /// System.Text.Json skips public fields unless told otherwise, so members of Data that are
    /// fields would be missing from the text.
    /// </summary>
    static readonly JsonSerializerOptions Fields = new() { IncludeFields = true };

    [Fact]
    public void Any_one_character_changed_in_the_record_gives_back_the_progress()
    {
        var original = Members(Advanced);
        // Failures are gathered instead of stopping at the first, so that one run shows the
        // pattern of what was lost; the message prints at most 30.
        var failures = new List<string>();
        for (var at = 0; at < Advanced.Length; at++)
        {
            foreach (var replacement in Replacements)
            {
                // Putting the same character back would damage nothing.
                if (replacement == Advanced[at]) continue;
                var damaged = string.Concat(Advanced.AsSpan(0, at), replacement.ToString(), Advanced.AsSpan(at + 1));
                // Shows up to eight characters on each side of the damage; Max and Min keep the
                // range inside the text near its ends.
                var what = $"{replacement} at {at} ({Advanced[Math.Max(0, at - 8)..Math.Min(Advanced.Length, at + 8)]})";

                // With a backup, all of it comes back, unless the damage left a record that reads whole as it is.
                var loaded = LoadRecord(damaged, new() { [UserData.MERGE_GAME_DATA] = Advanced });
                // Some damage can't be noticed: a headLevel changed from 7 to 1 is still a proper
                // record, and then its own reading is accepted. ReadAsItStands gives null for text
                // that does not parse, so in that case only the backup's content passes.
                if (loaded != Advanced && loaded != ReadAsItStands(damaged)) failures.Add($"with a backup, {what}: {loaded}");

                // Without one, everything but the member that the character is in, and what one rule holds with it.
                var salvaged = Members(LoadRecord(damaged, []));
                // A hit in headLevel also excuses maxHeadLevel, because mending one may move the
                // other; a member in no group excuses only itself. For the outer braces MemberAt
                // gives an empty name, which matches no member, so there nothing may be lost.
                var hit = Together.FirstOrDefault(group => group.Contains(MemberAt(at))) ?? [MemberAt(at)];
                var lost = original.Keys.Where(member => !hit.Contains(member) && original[member] != salvaged[member]).ToList();
                if (lost.Count > 0) failures.Add($"without a backup, {what}: lost {string.Join(", ", lost)}");
            }
        }

        Assert.True(failures.Count == 0, $"{failures.Count} failures:\n" + string.Join("\n", failures.Take(30)));
    }

    /// <summary>The record that a run over these values reads, in its stored form.</summary>
    static string LoadRecord(string stored, Dictionary<string, object> backup)
    {
        // One bare scene is enough and no Settle is needed, because the record is read during
        // Launch. Both the record and the backup must be in place before it; an empty backup
        // leaves only the damaged text to work from.
        var game = new Playthrough(scenes: [() => new SceneObject("Bare")]);
        game.Storage.Values[UserData.MERGE_GAME_DATA] = stored;
        game.Storage.Backup = backup;
        game.Launch();
        // Written out again, the data has the member order and spacing of Advanced, so the two can
        // be compared as text.
        return JsonSerializer.Serialize(UserData.data, Fields);
    }

    static string? ReadAsItStands(string text)
    {
        try
        {
            // Reading and writing back brings the text into the same form as LoadRecord's answer,
            // without any of the game's mending.
            return JsonSerializer.Serialize(JsonSerializer.Deserialize<Data>(text, Fields), Fields);
        }
        catch (Exception failure) when (failure is JsonException or ArgumentException or InvalidOperationException)
        {
            return null;
        }
    }

    /// <summary>
    /// Values are kept as raw JSON, so an array compares as a whole and 7 differs from "7". A name
    /// that occurs twice would throw.
    /// </summary>
    static Dictionary<string, string> Members(string record) =>
        JsonDocument.Parse(record).RootElement.EnumerateObject().ToDictionary(member => member.Name, member => member.Value.GetRawText());

    /// <summary>The member whose name, value or following comma holds the character; none for the braces.</summary>
    static string MemberAt(int at)
    {
        // Takes the last member that starts at or before the position. Advanced opens with
        // userName at 1 and firstOpen at 18, so position 17, the comma between them, still counts
        // as userName. This relies on Members giving the names in the order of the record.
        var name = "";
        foreach (var member in Members(Advanced).Keys)
        {
            // The search includes the quotes and the colon, so it finds the member's name and not
            // the same letters elsewhere.
            if (Advanced.IndexOf($"\"{member}\":", StringComparison.Ordinal) > at) break;
            name = member;
        }

        return at == 0 || at == Advanced.Length - 1 ? "" : name;
    }
}
