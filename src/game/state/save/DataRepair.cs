namespace Merge;

/// <summary>Mends a stored record field by field, so that one bad value costs the player nothing else.</summary>
static class DataRepair
{
    /// <summary>Answers whether anything had to change.</summary>
    public static bool Repair(Data data, string newName, int maxLevel)
    {
        var before = Fingerprint(data);

        data.userName = TextElements.Cap(data.userName ?? newName, EditName.MaxLength);
        data.buyPartCount = Math.Clamp(data.buyPartCount, 0, Data.MostCount);
        data.buyInComeCount = Math.Clamp(data.buyInComeCount, 0, Data.MostCount);
        data.PVPStage = Math.Clamp(data.PVPStage, 1, Data.MostCount);

        // The tutorial's last purchase ends it: a record past that point replays no tutorial, which would wait for
        // moves that its board may no longer offer.
        data.endTut |= data.buyPartCount >= Board.TutorialPurchases;

        data.headLevel = Math.Clamp(data.headLevel, 0, maxLevel);
        data.bodyLevel = Math.Clamp(data.bodyLevel, 0, maxLevel);
        data.legLevel = Math.Clamp(data.legLevel, 0, maxLevel);
        data.maxHeadLevel = Math.Clamp(data.maxHeadLevel, data.headLevel, maxLevel);
        data.maxBodyLevel = Math.Clamp(data.maxBodyLevel, data.bodyLevel, maxLevel);
        data.maxLegLevel = Math.Clamp(data.maxLegLevel, data.legLevel, maxLevel);

        var owned = (data.cellData ?? []).Where(Data.IsCellId).Distinct().ToList();
        data.cellData = owned.Count > 0 ? owned : new Data().cellData;

        data.levelItemInCell = Fit(data.levelItemInCell);
        data.typeItemInCell = Fit(data.typeItemInCell);
        for (var cell = 0; cell < Data.CellCount; cell++)
        {
            var (level, code) = (data.levelItemInCell[cell], data.typeItemInCell[cell]);
            var isPart = level >= 1 && level <= maxLevel && code is >= 0 and <= 2;
            if (isPart) continue;
            data.levelItemInCell[cell] = Data.Empty;
            data.typeItemInCell[cell] = Data.Empty;
        }

        return Fingerprint(data) != before;
    }

    /// <summary>Twelve entries: a short list is filled with empty cells, a long one cut.</summary>
    static int[] Fit(int[]? cells) => [.. (cells ?? []).Concat(Data.EmptyCells()).Take(Data.CellCount)];

    static string Fingerprint(Data data) => System.Text.Json.JsonSerializer.Serialize(data, SaveJson.Options);
}
