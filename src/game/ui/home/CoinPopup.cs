namespace Merge;

/// <summary>The coin counter at the top of the home screen.</summary>
public sealed class CoinPopup : Component
{
    const float PunchScale = 1.15f, PunchSeconds = 0.1f;

    public required Label cointxt { get; init; }

    public void UpdateCoinUI(float value)
    {
        cointxt.Text = "$" + ToolUtils.ConvertMoneyToString(value);
        cointxt.KillTweens();
        Tween.Sequence(cointxt.TweenScale(PunchScale, PunchSeconds), cointxt.TweenScale(1, PunchSeconds));
    }

    /// <summary>The balance shows from the first frame, before any change is announced.</summary>
    protected override void OnStart() => cointxt.Text = "$" + ToolUtils.ConvertMoneyToString(CoinManager.Registered.TotalCoin);
}
