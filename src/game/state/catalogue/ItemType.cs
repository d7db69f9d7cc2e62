/// <summary>The kind of a part. The catalogue and the save count the kinds in another order: see <see cref="Merge.PartCode"/>.</summary>
public enum ItemType
{
    Head = 0,
    Leg = 1,
    Body = 2,
}
