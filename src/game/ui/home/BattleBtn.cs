using System.Globalization;

namespace Merge;

/// <summary>Starts a stage, unless a battle was left less than 30 s ago: then it offers to skip the wait.</summary>
public sealed class BattleBtn : Component
{
    public const string TIME_NEXT_BATTLE = "time_next_battle";

    const int StagesPerPhase = 5;

    float timeNextBattle;

    public required AnimatedButton selectBtn { get; init; }
    public required Label timeCooldownTxt { get; init; }
    public required Label stageCooldowntxt { get; init; }
    public required Label stageDefaulttxt { get; init; }
    public required SceneObject skipObj { get; init; }
    public required SceneObject defaultObj { get; init; }

    /// <summary>The offer to skip the cooldown.</summary>
    public required SceneObject popupSkip { get; init; }

    public required SceneObject bossIcon { get; init; }

    /// <summary>The last stage of the block of five that holds the stage.</summary>
    public static int ConvertStageToPhase(int curentStage) => (curentStage - 1) / StagesPerPhase * StagesPerPhase + StagesPerPhase;

    public void OnClickBtnBattle()
    {
        if (Remaining() is null) UIGameplay.LoadBattleScene();
        else popupSkip.SetActive(true);
        AudioManager.Registered.Vibrate(AudioManager.VibrateType.Light);
    }

    protected override void OnStart()
    {
        timeNextBattle = 0.5f;
        selectBtn.onClick.AddListener(OnClickBtnBattle);
        bossIcon.SetActive(UserData.GetPVPLevel() % StagesPerPhase == 0);
    }

    protected override void OnUpdate()
    {
        if (!Preferences.Current.HasKey(TIME_NEXT_BATTLE)) DateText.Write(TIME_NEXT_BATTLE, DateText.Never);

        var stage = UserData.GetPVPLevel();
        var stageLine = "STAGE " + stage.ToString(CultureInfo.InvariantCulture) + "/" + ConvertStageToPhase(stage).ToString(CultureInfo.InvariantCulture);
        var remaining = Remaining();
        skipObj.SetActive(remaining is not null);
        defaultObj.SetActive(remaining is null);
        if (remaining is { } left)
        {
            timeCooldownTxt.Text = string.Format(CultureInfo.InvariantCulture, "{0}:{1}", left.Minutes, left.Seconds);
            stageCooldowntxt.Text = stageLine;
        }
        else stageDefaulttxt.Text = stageLine;
    }

    /// <summary>The time left of the cooldown, or null when there is none. A stored time that does not read back is no cooldown.</summary>
    TimeSpan? Remaining()
    {
        if (DateText.Read(TIME_NEXT_BATTLE) is not { } left) return null;
        var end = left.AddMinutes(timeNextBattle);
        var now = Time.LocalNow;
        return now > end ? null : end - now;
    }
}
