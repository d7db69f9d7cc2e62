using Merge;

namespace Kelmora.Content;

/// <summary>The parts that can be bought and merged: every creature's head, body and legs.</summary>
public static class Catalogue
{
    static readonly Lazy<AllItemDataSO> Built = new(() => new AllItemDataSO { data = [Kind(ItemType.Head), Kind(ItemType.Body), Kind(ItemType.Leg)] });

    public static AllItemDataSO All => Built.Value;

    static IEnumerable<int> Levels => Enumerable.Range(0, Creatures.MaxLevel + 1);

    /// <summary>The models and icons are dealt out to the definitions as an editor would, from the creatures' lists.</summary>
    static ItemListSO Kind(ItemType type)
    {
        var kind = new ItemListSO
        {
            itemListSO = [.. Levels.Select(level => new ItemDataSO { ItemType = type, level = level })],
            prefabList1 = [.. Levels.Select(level => type switch
            {
                ItemType.Head => Creatures.Head(level),
                ItemType.Body => Creatures.Body(level),
                _ => Creatures.HomeLegs(level),
            })],
            prefabList2 = type switch
            {
                ItemType.Head => [],
                ItemType.Body => [.. Levels.Select(Creatures.Hands)],
                _ => [.. Levels.Select(Creatures.BattleLegs)],
            },
            textList = [.. Levels.Skip(1).Select(level => Creatures.Icon(type, level))],
        };

        kind.itemListSO[0].icon = Creatures.Icon(type, 0);
        kind.OnFetchValue();
        kind.OnFetchTexture();
        return kind;
    }
}
