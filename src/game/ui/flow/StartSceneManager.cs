namespace Merge;

/// <summary>Directs the start scene: sets the run's switches, then sends for the home scene.</summary>
public sealed class StartSceneManager : Component
{
    const int FrameRate = 60;
    const float StartUpDelay = 0.2f; // seconds

    public required bool isEnableLog { get; init; }

    protected override void OnStart()
    {
        if (!Platform.Current.IsDev) Log.IsEnabled = isEnableLog;
        Runtime.Current.TargetFrameRate = FrameRate;
        this.DelayFunction(StartUp, StartUpDelay);
    }

    void StartUp()
    {
        LoadingScreen.Registered.Show(Scenes.LoadInBackground(SceneIndex.Home));
        NetworkChecking.Registered.StartChecking(null);
        Kelmora.Services.Sdk.SecondAnalytics.Initialize();
    }
}
