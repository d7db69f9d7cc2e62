namespace Kelmora.Engine;

/// <summary>Fires once each time its state passes <paramref name="At"/>, from 0 to 1, however long the frame.</summary>
public sealed record AnimationEvent(float At, Action<Animator> Fire);
