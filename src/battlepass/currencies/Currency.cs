namespace Paxtrel;

/// <summary>A named amount: a balance of the pass, or a price or reward that names one.</summary>
public sealed class Currency
{
    /// <summary>Compared exactly. Never holds "," or ";", which separate the saved balances.</summary>
    public required string name { get; init; }

    public int amount { get; set; }

    public Sprite? icon { get; init; }
}
