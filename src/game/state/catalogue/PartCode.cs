namespace Merge;

/// <summary>The order in which the catalogue lists the kinds of part and the save stores them: head, body, legs.</summary>
public static class PartCode
{
    const int Head = 0, Body = 1, Leg = 2;

    public static int Of(ItemType type) => type switch
    {
        ItemType.Body => Body,
        ItemType.Leg => Leg,
        _ => Head,
    };

    public static ItemType TypeOf(int code) => code switch
    {
        Body => ItemType.Body,
        Leg => ItemType.Leg,
        _ => ItemType.Head,
    };
}
