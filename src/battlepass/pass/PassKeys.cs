namespace Paxtrel;

/// <summary>The store keys that more than one part of the pass reads.</summary>
static class PassKeys
{
    /// <summary>1 once the season has ended, until a new one begins.</summary>
    public const string SeasonEnded = "SeasonEnded";

    public const string CurrentLevel = "currentLevel";
    public const string NextLevel = "nextLevel";
    public const string CurrentXp = "currentXP";
    public const string TotalXp = "totalXP";
    public const string ExtraLevel = "extraLevel";
    public const string PaidVersion = "_paidVersion";
    public const string FreeClaimed = "_freeClaimed";
    public const string PaidClaimed = "_paidClaimed";

    /// <summary>Read without the warning that a missing key gives, since a season that has not ended has none.</summary>
    public static bool HasSeasonEnded => EncryptionManager.HasKey(SeasonEnded) && LoadFlag(SeasonEnded);

    /// <summary>
    /// A flag stored as 1 or 0. Any other number is damage, which the backup's copy may not share: a claimed reward read as
    /// unclaimed would be paid again.
    /// </summary>
    public static bool LoadFlag(string key) => EncryptionManager.Load(key, false, (int stored, out bool isSet) =>
    {
        isSet = stored == 1;
        return stored is 0 or 1;
    });
}
