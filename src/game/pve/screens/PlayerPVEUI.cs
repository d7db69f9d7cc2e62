namespace Merge;

/// <summary>The bar over the fighter: health, or the shield while one is up, with a mark for every hundred health.</summary>
public sealed class PlayerPVEUI : Component
{
    const int HealthPerMark = 100;

    public required SceneObject SheildBar { get; init; }
    public required SceneObject HealthBar { get; init; }
    public required ProgressBar hpProgessBar { get; init; }
    public required ProgressBar sheildProgessBar { get; init; }

    /// <summary>Makes one segment mark, a widget.</summary>
    public required Template hpBar { get; init; }

    public SceneObject? uiFollowPoint { get; init; }
    public SceneObject? uiContainer { get; init; }
    public required Widget hpBarContainer { get; init; }
    /// <summary>Closes the loop with the fighter, which holds its bar.</summary>
    public PlayerPVEInfo playerController { get; set; } = null!;
    public Camera? targetCamera { get; private set; }

    public void UpdateHpUI() => hpProgessBar.UpdateBar(Maths.Clamp01(MathF.Max(0, playerController.HP / playerController.MaxHP)));

    /// <summary>Divides the bar into equal segments, one fewer mark than whole hundreds of health.</summary>
    public void SpawnHpBar()
    {
        var marks = (int)playerController.MaxHP / HealthPerMark - 1;
        for (var i = 1; i <= marks; i++)
        {
            var mark = (Widget)hpBar.Instantiate(hpBarContainer);
            var along = (float)i / (marks + 1);
            (mark.AnchorMin, mark.AnchorMax) = (new(along, 0), new(along, 1));
        }
    }

    public void EnableSheildBar()
    {
        SheildBar.SetActive(true);
        DisableHealthBar();
    }

    public void DisableSheildBar()
    {
        SheildBar.SetActive(false);
        EnableHealthBar();
    }

    public void EnableHealthBar() => HealthBar.SetActive(true);

    public void DisableHealthBar() => HealthBar.SetActive(false);

    public void UpdateSheildBar(float rate) => sheildProgessBar.UpdateBar(Maths.Clamp01(rate));

    public void UpdateHealthBar(float rate) => hpProgessBar.UpdateBar(Maths.Clamp01(rate));

    public void UpdateUIPos()
    {
        if (uiContainer is not null && uiFollowPoint is not null) uiContainer.Position = uiFollowPoint.Position;
    }

    protected override void OnCreate()
    {
        targetCamera = Camera.Main;
        hpProgessBar.UpdateBar(1);
    }

    protected override void OnLateUpdate()
    {
        if (targetCamera is { IsAlive: true } camera) Object.LookAt(Position + camera.Object.Forward);
    }
}
