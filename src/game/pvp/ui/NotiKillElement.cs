namespace Merge;

/// <summary>A slot for one kill notice: it pops up, stays two seconds, shrinks away and is then free for the next.</summary>
public sealed class NotiKillElement : Component
{
    const float PopSeconds = 0.45f;
    const float ShrinkSeconds = 0.25f;

    float cooldown;
    bool isShowingNoti;
    bool isHiding;

    public required Label notitxt { get; init; }

    /// <summary>Seconds.</summary>
    public float timeShowNoti { get; init; } = 2;

    /// <summary>Until it has shrunk away.</summary>
    public bool IsShowintNoti => isShowingNoti;

    public void ShowNoti(string noti)
    {
        this.KillTweens();
        (cooldown, isShowingNoti, isHiding) = (0, true, false);
        notitxt.Text = noti;
        this.TweenScale(1, PopSeconds).SetEase(Ease.OutBack);
    }

    /// <summary>Starts the shrink once; the slot comes free when it ends.</summary>
    public void HideNoti()
    {
        if (isHiding) return;
        isHiding = true;
        this.KillTweens();
        this.TweenScale(0, ShrinkSeconds).OnComplete(() =>
        {
            (isShowingNoti, isHiding) = (false, false);
            Object.SetActive(false);
        });
    }

    protected override void OnUpdate()
    {
        cooldown += Time.Delta;
        if (cooldown >= timeShowNoti) HideNoti();
    }
}
