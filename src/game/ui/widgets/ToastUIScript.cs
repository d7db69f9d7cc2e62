/// <summary>One short message at a time; a new one replaces the old.</summary>
public sealed class ToastUIScript : Singleton<ToastUIScript>
{
    const float ShownFor = 2.5f; // seconds

    Routine? pendingHide;

    public required SceneObject goHolder { get; init; }
    public required Label txtContent { get; init; }

    public void ShowToast(string sToast)
    {
        // Hiding first replays the holder's entrance.
        Hide();
        txtContent.Text = sToast;
        Log.Info("ToastUI: " + sToast);
        goHolder.SetActive(true);

        pendingHide?.Stop();
        pendingHide = this.DelayFunction(Hide, ShownFor);
    }

    public void ShowToast(string sToast, float timeDelay) => this.DelayFunction(() => ShowToast(sToast), timeDelay);

    protected override void Initial() => Hide();

    void Hide() => goHolder.SetActive(false);
}
