namespace Merge;

/// <summary>What came of a purchase; only <see cref="Bought"/> spent anything or changed the save.</summary>
public enum PurchaseResult
{
    Bought,

    /// <summary>No empty owned cell for the part: the player has been told "Full Slot".</summary>
    BoardFull,

    /// <summary>The next income upgrade waits for more parts bought.</summary>
    NotUnlocked,

    /// <summary>The coins held do not cover the price; after the tutorial an ad may pay instead.</summary>
    NotEnoughCoins,
}
