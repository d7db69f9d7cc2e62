namespace Merge;

/// <summary>The state of a buy button.</summary>
public enum StatusType
{
    /// <summary>Not unlocked yet.</summary>
    Lock = 0,

    CanUpgrade = 1,

    /// <summary>Not affordable: an ad may pay.</summary>
    NotEnoughMoney = 2,

    /// <summary>Not affordable, and no ad offered: during the tutorial.</summary>
    CantUpgrade = 3,
}
