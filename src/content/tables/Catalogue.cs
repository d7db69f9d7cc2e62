using Merge;

namespace Kelmora.Content;

/// <summary>The parts that can be bought and merged: every creature's head, body and legs.</summary>
public static class Catalogue
{
    static readonly Lazy<AllItemDataSO> Built = new(() => new AllItemDataSO { data = [Kind(ItemType.Head), Kind(ItemType.Body), Kind(ItemType.Leg)] });

    public static AllItemDataSO All => Built.Value;

    static ItemListSO Kind(ItemType type) => new()
    {
        itemListSO = [.. Enumerable.Range(0, Creatures.MaxLevel + 1).Select(level => new ItemDataSO
        {
            ItemType = type,
            level = level,
            icon = Creatures.Icon(type, level),
            modelList = Models(type, level),
        })],
    };

    static List<Template> Models(ItemType type, int level) => type switch
    {
        ItemType.Head => [Creatures.Head(level)],
        ItemType.Body => [Creatures.Body(level), Creatures.Hands(level)],
        _ => [Creatures.HomeLegs(level), Creatures.BattleLegs(level)],
    };
}
