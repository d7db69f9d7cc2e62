/// <summary>One kind of part at one level.</summary>
public sealed class ItemDataSO
{
    public required ItemType ItemType { get; init; }

    /// <summary>From 1; 0 is the placeholder that stands for an empty slot.</summary>
    public required int level { get; init; }

    public Sprite? icon { get; set; }

    /// <summary>For a head, the head; for a body, the body and its hands; for legs, those of the home and those of the battle.</summary>
    public List<Template> modelList { get; init; } = [];

    public override string ToString() => $"{ItemType} {level}";
}
