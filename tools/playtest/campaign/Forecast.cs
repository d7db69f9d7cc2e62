using Merge;

namespace Kelmora.Playtest;

/// <summary>
/// How long the economy alone takes to the top, worked out over the tables: a player who never fights, earns the
/// lowest income of each level, buys the cheapest useful thing as soon as it can pay, and merges every part it buys.
/// Battles only pay more, so the figures are an upper bound on the play time.
/// </summary>
public static class Forecast
{
    const int StartingCells = 4;
    const int Kinds = 3;

    /// <summary>Play time past which the forecast stops looking.</summary>
    const double Horizon = 10_000 * 3600.0;

    public sealed record Result(double AllCellsAt, double TopPartsAt, int PartsBought, int IncomeLevel, float SmallestIncomeShare);

    public static Result Of(KelmoraData tables)
    {
        var top = AllItemDataSO.LevelLimit;
        var (time, coins, income, bought, cells) = (0.0, 0.0, 0, 0, StartingCells);
        var worth = new double[Kinds]; // in parts of level 1
        var (allCellsAt, topPartsAt) = (double.NaN, double.NaN);
        var smallestShare = float.PositiveInfinity;

        while (time < Horizon && (double.IsNaN(allCellsAt) || double.IsNaN(topPartsAt)))
        {
            var rate = Held(tables.InCome, income).minValue;
            var partPrice = Held(tables.BuyPart, bought).cost;
            var canRaise = income + 1 < tables.InCome.Count && bought >= tables.InCome[income + 1].buyPartCount;
            var incomePrice = canRaise ? tables.InCome[income + 1].price : float.PositiveInfinity;
            var cellPrice = cells < tables.CellPrice.Count ? tables.CellPrice[cells].price : float.PositiveInfinity;
            var partsDone = worth.All(value => LevelOf(value) >= top);

            var price = Math.Min(incomePrice, Math.Min(partsDone ? float.PositiveInfinity : partPrice, cellPrice));
            if (float.IsPositiveInfinity(price)) break;
            time += Math.Max(0, (price - coins) / rate);
            coins = Math.Max(coins, price) - price;
            smallestShare = Math.Min(smallestShare, rate / MathF.Max(1, (float)price) * (1 << 24));

            if (price == incomePrice) income++;
            else if (price == cellPrice) cells++;
            else
            {
                var kind = bought % Kinds;
                var odds = tables.RandomItem[Math.Min(LevelOf(worth[kind]), top) - 1].Odds;
                worth[kind] += odds.Index().Sum(odd => odd.Item / 100.0 * Math.Pow(2, odd.Index));
                bought++;
            }
            if (cells == tables.CellPrice.Count && double.IsNaN(allCellsAt)) allCellsAt = time;
            if (worth.All(value => LevelOf(value) >= top) && double.IsNaN(topPartsAt)) topPartsAt = time;
        }
        return new(allCellsAt, topPartsAt, bought, income, smallestShare);
    }

    /// <summary>The best level that merging parts of this worth gives.</summary>
    static int LevelOf(double worth) => worth < 1 ? 1 : Math.Min(AllItemDataSO.LevelLimit, (int)Math.Floor(Math.Log2(worth)) + 1);

    static T Held<T>(IReadOnlyList<T> rows, int index) => rows[Math.Clamp(index, 0, rows.Count - 1)];
}
