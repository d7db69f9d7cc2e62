namespace Merge;

/// <summary>The name, health and shield that float over a fighter. One bar shows at a time.</summary>
public sealed class PlayerPVPUI : Component
{
    public required SceneObject SheildBar { get; init; }
    public required SceneObject HealthBar { get; init; }

    /// <summary>A mark between two hundreds of health, for fighters that have more.</summary>
    public required Template hpBar { get; init; }

    public required SceneObject uiFollowPoint { get; init; }
    public required SceneObject uiContainer { get; init; }
    public required SceneObject hpBarContainer { get; init; }

    /// <summary>Set with the scene: the fighter refers back to its plate.</summary>
    public PlayerPVPInfo playerController { get; set; } = null!;

    public required ProgressBar hpProgressBar { get; init; }
    public required ProgressBar sheildProgessBar { get; init; }
    public required Label playerName { get; init; }

    public Camera? targetCamera { get; private set; }

    public void SetPlayerName(string name) => playerName.Text = name;

    public void UpdateHpUI() => hpProgressBar.UpdateBar(MathF.Max(playerController.HP / playerController.MaxHP, 0));

    public void EnableSheildBar()
    {
        SheildBar.SetActive(true);
        HealthBar.SetActive(false);
    }

    public void DisableSheildBar()
    {
        SheildBar.SetActive(false);
        HealthBar.SetActive(true);
    }

    public void EnableHealthBar() => HealthBar.SetActive(true);

    public void DisableHealthBar() => HealthBar.SetActive(false);

    public void UpdateSheildBar(float rate) => sheildProgessBar.UpdateBar(rate);

    public void SpawnHpBar()
    {
        for (var i = 0; i < (int)playerController.MaxHP / 100 - 1; i++) hpBar.Instantiate(hpBarContainer);
    }

    public void UpdateUIPos() => uiContainer.Position = uiFollowPoint.Position;

    protected override void OnStart()
    {
        targetCamera = Camera.Main;
        hpProgressBar.UpdateBar(1);
    }

    protected override void OnLateUpdate()
    {
        if (targetCamera is { IsAlive: true } camera) uiContainer.LookAt(uiContainer.Position + camera.Object.Forward);
    }
}
