/*
 * Subscribes to the finger in OnCreate; OnStart then shows the offline earnings, starts the
 * tutorial and calls Init, which sets the income before the screen, the board, the road and the
 * player. From then on AutoAddCoin adds each frame to a timer and pays TotalIncome once a period.
 * A finger down goes to the merge controller first and counts as an income tap only if no cell is
 * selected afterwards.
 */
namespace Merge;

/// <summary>The home scene's director: starts its parts in order, pays the income each second and routes the finger to the board.</summary>
public sealed class GameManager : Component
{
    const float PaymentPeriod = 1; // seconds

    float timeAddCoin;
    float colldownAddCoin;
    int tabTutCount;

    public required UIManager uiManager { get; init; }
    public required MergeController mergeController { get; init; }
    public required TutorialController tutorialController { get; init; }
    public required InComeontroller inComeontroller { get; init; }

    /// <summary>Where the "$" of the income rise from.</summary>
    public required SceneObject[] textSpawnPoint { get; init; }

    public required Enviroment enviroment { get; init; }
    public required Player player { get; init; }
    public required TouchInput touchInput { get; init; }

    public int TabCount
    {
        get => tabTutCount;
        set => tabTutCount = value;
    }

    public void Init()
    {
        // Comes first because the income text below reads TotalIncome, which is now this base at
        // tap level 1 with no booster.
        inComeontroller.Init(ReadSOData.Registered.GetCurrentInComeValue());
        var screen = uiManager.uIGameplay;
        screen.UpdateBuyPartBtnStatus();
        screen.UpdateInComeBtnStatus();
        screen.UpdateInComeUI(inComeontroller.TotalIncome);
        mergeController.board.InitCell();
        enviroment.AutoSwitchMap();
        player.Init();
        screen.discountBtn.Init();
        AudioManager.Registered.PlayMusicBackground(AudioManager.SoundMusic.Lobby);
    }

    public void AutoAddCoin()
    {
        colldownAddCoin += Time.Delta;
        if (colldownAddCoin < timeAddCoin) return;
        // Starting again from zero allows one payment a frame at most, however long the frame was.
        colldownAddCoin = 0;
        AddCoin();
        // The payment has changed the balance, so both buy buttons are refreshed along with it.
        uiManager.uIGameplay.UpdateBuyPartBtnStatus();
        uiManager.uIGameplay.UpdateInComeBtnStatus();
    }

    public void AddCoin() => CoinManager.Registered.AddCoin(inComeontroller.TotalIncome, needDelay: false, needSound: false);

    /// <summary>A finger down that picks nothing and presses no cell on offer is a tap on the income.</summary>
    public void OnFingerDown()
    {
        mergeController.OnClickDown();
        if (mergeController.CurrentCellSelected() is null) inComeontroller.AddTabCount();
    }

    public void OnFingerUp() => mergeController.OnClickUp();

    public SceneObject RandomTextSpawnPoint() => Rng.Pick(textSpawnPoint);

    public static void ReloadScene() => Scenes.Load(SceneIndex.Home);

    protected override void OnCreate()
    {
        touchInput.FingerDown += OnFingerDown;
        touchInput.FingerUp += OnFingerUp;
        // A cancel goes straight to the merge controller, which only puts the part back and never
        // buys, sells or merges.
        touchInput.FingerCancelled += mergeController.OnClickCancel;
    }

    protected override void OnStart()
    {
        OfflineEarning.Registered.ShowPopup();
        tutorialController.StartTutorial();
        (tabTutCount, timeAddCoin, colldownAddCoin) = (0, PaymentPeriod, 0);
        Init();
    }

    protected override void OnUpdate() => AutoAddCoin();
}
