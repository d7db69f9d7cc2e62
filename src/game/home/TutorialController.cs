namespace Merge;

/// <summary>
/// Leads a new player through the first visit, one step at a time. Each step waits on the save, so a tutorial cut short
/// by leaving the game resumes where the save stands, and a step whose work is done passes at once.
/// </summary>
public sealed class TutorialController : Component
{
    const int TapsAsked = 10;
    const float TapsDelay = 1; // seconds between the income upgrade's spotlight and the taps
    const string OntoTheFighter = "DRAG ONTO THE FIGHTER";

    /// <summary>Taps still asked for.</summary>
    public int TabCount { get; set; }

    /// <summary>Closes the cycle with the directory of the home screen, which counts the taps asked for here.</summary>
    public UIManager uiManager { get; set; } = null!;

    /// <summary>The home scene's ad switches, which the end of the tutorial sets again.</summary>
    public required AdsBreak adController { get; init; }

    /// <summary>The drag controller: its board, its sell slot, and whether a part is carried.</summary>
    public required MergeController mergeController { get; init; }

    public required Player player { get; init; }

    /// <summary>The step under way, from 0 to 16, or -1 when no tutorial runs.</summary>
    public int Step { get; private set; } = -1;

    static int Bought => UserData.GetCurrentBuyPartCount();

    Board board => mergeController.board;
    UIGameplay screen => uiManager.uIGameplay;
    HandTut hand => uiManager.handTut;
    TutorialObject tutObj => uiManager.tutObj;
    SceneObject character => player.chestPoint ?? player.Object;

    public void StartTutorial()
    {
        if (!UserData.EndTut()) StartRoutine(Script());
    }

    /// <summary>The forced first battle is not part of the game.</summary>
    public void StartTutorialFocePVP() { }

    IEnumerator<Wait> Script()
    {
        Step = 0;
        mergeController.sellArea.SetActive(false);
        yield return Wait.Frame;

        Step = 1;
        screen.DisableButtonWhenTut(false);
        if (Bought == 0) uiManager.HilightBuyPartBtn();
        while (Bought == 0) yield return Wait.Frame;

        Step = 2;
        uiManager.EndHilightBuyPartBtn();
        screen.buyPartButton.Object.SetActive(false);
        yield return Guide(() => UserData.GetHeadLevel() > 0, () => Part(ItemType.Head, level: null), words: OntoTheFighter);

        Step = 3;
        hand.EndTut();
        if (UserData.GetBuyInComeCount() == 0)
        {
            uiManager.HilightBuyIncComeBtn();
            TabCount = TapsAsked;
            yield return Wait.Seconds(TapsDelay);
        }

        Step = 4;
        while (UserData.GetBuyInComeCount() == 0)
        {
            // An upgrade that wants more parts bought first sends the player to buy them, rather than leave a dead end.
            var isLocked = !ReadSOData.Registered.CanUpgradeIncome();
            if (isLocked && tutObj.IsShowing)
            {
                uiManager.EndHilightBuyInComeBtn();
                uiManager.SetActiveButtonBuyPartVsInCome(true);
                uiManager.PointAtBuyPartBtn();
            }
            else if (!isLocked && !tutObj.IsShowing)
            {
                uiManager.handTutStatic.HideTut();
                uiManager.HilightBuyIncComeBtn();
            }
            yield return Wait.Frame;
        }

        Step = 5;
        uiManager.EndHilightBuyInComeBtn();
        if (TabCount > 2) uiManager.hilightPlayer.SetActive(true);
        while (TabCount > 0) yield return Wait.Frame;

        Step = 6;
        uiManager.hilightPlayer.SetActive(false);
        if (Bought <= 2) uiManager.HilightBuyPartBtn();
        while (Bought <= 2) yield return Wait.Frame;

        Step = 7;
        uiManager.EndHilightBuyPartBtn();
        uiManager.SetActiveButtonBuyPartVsInCome(false);
        yield return Guide(() => board.FindPartMaxLeve(ItemType.Leg) > 1, () => Part(ItemType.Leg, 1), () => Part(ItemType.Leg, 1, second: true), "MERGE TWO ALIKE");

        Step = 8;
        yield return Guide(() => UserData.GetLegLevel() > 1, () => Part(ItemType.Leg, 2), words: OntoTheFighter);

        Step = 9;
        yield return Buy(3);

        Step = 10;
        if (UserData.GetBodyLevel() == 0) Log.Info("Show Tut Connect Head To Level 1");
        yield return Guide(() => UserData.GetBodyLevel() > 0, () => Part(ItemType.Body, level: null), words: OntoTheFighter);

        Step = 11;
        yield return Buy(4);

        Step = 12;
        if (UserData.GetHeadLevel() == 1) Log.Info("Show Tut Connect Head To Level 1");
        yield return Guide(() => UserData.GetHeadLevel() > 1, () => Part(ItemType.Head, UserData.GetHeadLevel()), words: "MERGE INTO THE HEAD");

        Step = 15;
        uiManager.SetActiveButtonBuyPartVsInCome(true);
        screen.battleBtn.Object.SetActive(true);
        screen.sellUI.Object.SetActive(true);
        mergeController.sellArea.SetActive(true);
        yield return Buy(Board.TutorialPurchases - 1);

        Step = 16;
        uiManager.SetActiveButtonBuyPartVsInCome(true);
        screen.infoPlayer.SetActive(true);
        screen.DisableButtonWhenTut(true);
        screen.sellUI.Object.SetActive(true);
        mergeController.sellArea.SetActive(true);
        UserData.SetEndTut();
        AdsBreak.CheckShowCollabVsBanner();
        uiManager.handTutForAuToTabBtn.SetActive(UserData.CanFreeAutoTab());
        Step = -1;
    }

    /// <summary>Shows the two buttons with a hand over the one that buys, until that many parts have been bought.</summary>
    Wait Buy(int boughtBefore) => Wait.For(StartRoutine(Buying(boughtBefore)));

    IEnumerator<Wait> Buying(int boughtBefore)
    {
        while (Bought <= boughtBefore)
        {
            uiManager.SetActiveButtonBuyPartVsInCome(true);
            uiManager.PointAtBuyPartBtn();
            yield return Wait.Frame;
        }
        uiManager.handTutStatic.HideTut();
        uiManager.SetActiveButtonBuyPartVsInCome(false);
    }

    /// <summary>
    /// Glides the hand from a part on the board to the character, or to a second part, until the step is done.
    /// The ends are looked for again each frame, so the hand follows a part that the player moved elsewhere.
    /// When the part is not on the board at all, the buy button comes back, so that no step can be stuck.
    /// </summary>
    Wait Guide(Func<bool> isDone, Func<SceneObject?> from, Func<SceneObject?>? to = null, string? words = null) =>
        Wait.For(StartRoutine(Guiding(isDone, from, to ?? (() => character), words)));

    IEnumerator<Wait> Guiding(Func<bool> isDone, Func<SceneObject?> from, Func<SceneObject?> to, string? words)
    {
        var isBuyingInstead = false;
        while (!isDone())
        {
            var (start, end) = (from(), to());
            var isCarrying = mergeController.CurrentCellSelected() is not null;
            if (start is null || end is null)
            {
                hand.EndTut();
                if (!isCarrying) uiManager.PointAtBuyPartBtn();
                uiManager.SetActiveButtonBuyPartVsInCome(isBuyingInstead = true);
            }
            else
            {
                if (isBuyingInstead) uiManager.handTutStatic.HideTut();
                uiManager.SetActiveButtonBuyPartVsInCome(isBuyingInstead = false);
                if (isCarrying) hand.EndTut();
                else if (!hand.IsShowing || !hand.Shows(start, end)) hand.ShowHandTut(start, end, words);
            }
            yield return Wait.Frame;
        }
        hand.EndTut();
        uiManager.handTutStatic.HideTut();
        uiManager.SetActiveButtonBuyPartVsInCome(false);
    }

    /// <summary>A part of a kind on the board, in the lowest cell that holds one; of a level, or of any.</summary>
    SceneObject? Part(ItemType type, int? level, bool second = false) => board.cells
        .Select(cell => cell.Item)
        .Where(item => item is not null && item.Type == type && (level is null || item.Level == level))
        .Skip(second ? 1 : 0)
        .FirstOrDefault()?.Object;
}
