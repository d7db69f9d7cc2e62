namespace Paxtrel;

/// <summary>
/// The pass and its screen, which live for the whole run so that its clocks run whichever scene is up.
/// Any scene opens the screen through <see cref="Current"/>.
/// </summary>
public sealed class PassScreen : Component
{
    static readonly RunLocal<PassScreen?> Registered = new();

    /// <summary>Hidden while the screen is closed.</summary>
    public required SceneObject window { get; init; }

    public required BattlePassManager pass { get; init; }

    /// <summary>Null before the start scene has woken.</summary>
    public static PassScreen? Current => Registered.Value is { IsAlive: true } screen ? screen : null;

    public bool IsOpen => window.IsActiveSelf;

    public void Open()
    {
        if (IsOpen) return;
        window.SetActive(true);
        pass.LoadPass();
    }

    public void Close() => window.SetActive(false);

    public override int ExecutionOrder => -900;

    protected override void OnCreate()
    {
        if (Current is not null)
        {
            Object.Destroy();
            return;
        }
        Registered.Value = this;
        Object.KeepAcrossScenes();
    }
}
