namespace Merge;

/// <summary>The coin rewards at one income level.</summary>
public sealed record MoneyDataElements(float AdsBreak, float BattleWin, float BattleLose);
