namespace Merge;

/// <summary>The animation controller of the player in a wave battle.</summary>
public sealed class PlayerPVEAnimController : PlayerTPSAnimController;
