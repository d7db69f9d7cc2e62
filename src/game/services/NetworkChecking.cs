using Orvane.RemoteConfig;

/// <summary>
/// When the remote switch asks for it, covers the game with a dialog and pauses the music while the device has no
/// network, and takes the dialog away by itself once the network is back. The switch is read once, when the remote
/// values have arrived, so a switch set remotely takes effect even after a slow start.
/// </summary>
public sealed class NetworkChecking : Singleton<NetworkChecking>
{
    public const string ForceOnlineSwitch = "is_foce_online";

    Routine? checking;
    Routine? waitingForSwitch;
    Action? callbackConfirm;
    Action? pendingConfirm;

    public required SceneObject goContainer { get; init; }
    public Popup? popup { get; init; }
    public required AnimatedButton btnOk { get; init; }

    /// <summary>Seconds between two checks.</summary>
    public float checkNetworkInterval { get; private set; } = 1;

    public bool IsChecking => checking is not null;

    /// <param name="callbackCloseDialog">For the confirm button; the first one given is kept.</param>
    public void StartChecking(Action? callbackCloseDialog)
    {
        pendingConfirm ??= callbackCloseDialog;
        if (checking is not null) callbackConfirm ??= callbackCloseDialog;
        else waitingForSwitch ??= StartRoutine(ReadSwitch());
    }

    public void StopChecking()
    {
        StopAllRoutines();
        (checking, waitingForSwitch) = (null, null);
    }

    public void EnableDialog()
    {
        if (!goContainer.IsActiveSelf) goContainer.SetActive(true);
    }

    public void OnClickCloseDialog() => callbackConfirm?.Invoke();

    protected override void OnStart()
    {
        checkNetworkInterval = 1;
        btnOk.onClick.AddListener(OnClickCloseDialog);
    }

    IEnumerator<Wait> ReadSwitch()
    {
        // Without a reader the switch reads as off at once.
        while (RemoteConfigManager.TryGet(out var reader) && !reader.isFetchSuccess) yield return Wait.Frame;

        waitingForSwitch = null;
        if (!RemoteConfigManager.GetBool(ForceOnlineSwitch)) yield break;

        callbackConfirm ??= pendingConfirm;
        checking ??= StartRoutine(Check());
    }

    IEnumerator<Wait> Check()
    {
        while (true)
        {
            if (!ToolUtils.IsInternetAvailable())
            {
                AudioManager.Registered.Pause();
                EnableDialog();
            }
            else if (goContainer.IsActiveSelf)
            {
                goContainer.SetActive(false);
            }

            yield return Wait.Seconds(checkNetworkInterval);
        }
    }
}
