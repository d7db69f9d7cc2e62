namespace Paxtrel;

/// <summary>Gives the run the store's settings before any part of the pass reads a value.</summary>
public sealed class PassStore : Component
{
    public required EncryptionSettings settings { get; init; }

    public override int ExecutionOrder => -1000;

    protected override void OnCreate() => EncryptionManager.Use(settings);
}
