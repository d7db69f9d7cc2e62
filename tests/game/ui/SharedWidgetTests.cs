/*
 * Guards the shared buttons, popups and toasts against double clicks, stray presses and timers or
 * callbacks left over from earlier use. Most tests build a small shop or a panel with both kinds
 * of button, send pointer input and let time pass, since squashing, clicking and closing are
 * spread over frames. The shop's buttons report to one till, whose counts show whether an action
 * ran once, twice or not at all.
 */
using Kelmora.Content;

namespace Kelmora.Tests.Game.UI;

public sealed class SharedWidgetTests
{
    /// <summary>What the buttons of the fixture have paid out.</summary>
    sealed class Till
    {
        public int Paid;
        public int Closed;
    }

    /// <summary>
    /// A shop with three ways for a click to take a button away: it closes the popup it is in, it switches itself off,
    /// or it opens a popup over itself.
    /// </summary>
    static Func<SceneObject> Shop(Till till) => () =>
    {
        var buy = Theme.Face("Buy", "Buy", Palette.Go).AsAnimatedButton();
        var offer = Theme.Popup("Offer", "Offer", 800, 600, buy);
        buy.onClick.AddListener(() =>
        {
            till.Paid++;
            // Set anew at each click, because a popup keeps this callback for one showing only.
            offer.SetCallbackCompleteClosePopup(() => till.Closed++);
            offer._Close();
        });

        var once = Theme.Face("Once", "Once", Palette.Go).AsAnimatedButton();
        once.Object.Placed(0, 300);
        once.onClick.AddListener(() =>
        {
            till.Paid++;
            once.Interactable = false;
        });

        var notice = Theme.Popup("Notice", "Notice", 800, 600);
        var cover = Theme.Face("Cover", "Cover", Palette.Go).AsAnimatedButton();
        cover.Object.Placed(0, -300);
        cover.onClick.AddListener(() =>
        {
            till.Paid++;
            notice.Object.SetActive(true);
        });

        // The popups come after the buttons, so that they lie on top of them when shown.
        return new SceneObject("Shop").With(StartScene.Audio(), new Canvas("UI", CanvasOrder.Popups).With(once, cover, offer, notice));
    };

    /// <summary>
    /// A null popup means that the button stands in the shop itself and nothing has to be opened
    /// first.
    /// </summary>
    [Theory]
    [InlineData("Offer", "Offer/Buy")]
    [InlineData(null, "Once")]
    [InlineData(null, "Cover")]
    public void A_double_click_pays_once(string? popup, string button)
    {
        var till = new Till();
        var game = Playthrough.Of(Shop(till));
        // The popup is still inactive, so it is looked up by name in the whole tree and switched
        // on by hand.
        if (popup is not null) game.Runtime.Root.Tree().First(node => node.Name == popup).SetActive(true);
        game.Wait(0.6f);

        game.DoubleClick(button);
        game.Wait(0.5f);

        Assert.Equal(1, till.Paid);
        // The second click must not start another close either, so the callback is counted as
        // well.
        if (popup is not null) Assert.Equal((false, 1), (game.IsShown(popup), till.Closed));
    }

    [Fact]
    public void A_press_in_the_moment_a_popup_has_gone_reaches_nothing_that_it_covered()
    {
        var till = new Till();
        var game = Playthrough.Of(Shop(till));
        game.Runtime.Root.Tree().First(node => node.Name == "Offer").SetActive(true);
        game.Wait(0.6f);
        // Taken beforehand, so that the press can follow in the same moment the popup is found
        // gone.
        var under = game.ScreenPoint("Once");

        game.Tap(game.ScreenPoint("Offer/Buy"));
        game.WaitUntil(() => !game.IsShown("Offer"), 1);
        game.Runtime.Input.PointerDown(under);
        game.Step();
        game.Runtime.Input.PointerUp(under);
        game.Wait(0.5f);
        // The 1 is the purchase that closed the popup; the button underneath must have added
        // nothing.
        Assert.Equal(1, till.Paid);

        // Half a second later the same button pays again, so the block on presses is a passing
        // one.
        game.Press("Once");
        Assert.Equal(2, till.Paid);
    }

    [Fact]
    public void A_switched_off_button_neither_squashes_nor_clicks_and_a_secondary_release_only_bounces()
    {
        var till = new Till();
        var game = Playthrough.Of(Shop(till));
        game.Step();
        var once = game.Find("Once").Require<AnimatedButton>();

        // A press that is not primary squashes the button like any other, but its release must not
        // pay.
        game.Runtime.Input.PointerDown(game.ScreenPoint("Once"), isPrimary: false);
        game.Step(3);
        Assert.True(once.Object.LocalScale.X < 1, "a press of any button squashes");
        game.Runtime.Input.PointerUp(game.ScreenPoint("Once"), isPrimary: false);
        game.Wait(0.5f);
        Assert.Equal(0, till.Paid);

        once.Interactable = false;
        game.Runtime.Input.PointerDown(game.ScreenPoint("Once"));
        game.Step(3);
        Assert.Equal(Vector3.One, once.Object.LocalScale);
        game.Runtime.Input.PointerUp(game.ScreenPoint("Once"));
        game.Wait(0.5f);
        // The sound count covers the whole run, so it also shows that the secondary release above
        // made no click sound.
        Assert.Equal((0, Vector3.One, 0), (till.Paid, once.Object.LocalScale, game.Audio.Count(AudioManager.SoundFX.ButtonClick)));
    }

    /// <summary>
    /// The two buttons stand 600 units apart, so a tap on one cannot land on the other.
    /// </summary>
    static SceneObject TwoKinds() => new SceneObject("Panel").With(StartScene.Audio(), new Canvas("UI", CanvasOrder.Popups).With(
        Theme.Face("Plain", "Plain", Palette.Go).Placed(0, 300).AsButton(),
        Theme.Face("Bouncy", "Bouncy", Palette.Go).Placed(0, -300).AsAnimatedButton()));

    [Theory]
    [InlineData("Plain")]
    [InlineData("Bouncy")]
    public void Every_kind_of_button_is_heard_through_one_event_and_turned_off_by_one_switch(string name)
    {
        var game = Playthrough.Of(TwoKinds);
        game.Step();
        // Both kinds are found by the type they share, so the test uses nothing that belongs to
        // the animated one alone.
        var button = game.Find(name).Require<Clickable>();
        var heard = 0;
        button.Clicked += () => heard++;

        game.Tap(game.ScreenPoint(name));
        // The click is checked after a wait, not straight after the tap, to leave the animated
        // button time to play out.
        game.Wait(0.45f);
        Assert.Equal(1, heard);

        button.Interactable = false;
        game.Tap(game.ScreenPoint(name));
        game.Wait(0.45f);
        Assert.Equal(1, heard);
    }

    [Fact]
    public void The_names_an_animated_button_is_bound_by_are_its_one_event_and_its_one_switch()
    {
        var game = Playthrough.Of(TwoKinds);
        game.Step();
        var button = game.Find("Bouncy").Require<AnimatedButton>();
        var heard = new List<string>();
        // A named function is needed because the same listener has to be handed over again to be
        // removed.
        void Named() => heard.Add("named");
        button.onClick.AddListener(Named);
        button.Clicked += () => heard.Add("event");

        game.Tap(game.ScreenPoint("Bouncy"));
        game.Wait(0.45f);
        button.onClick.RemoveListener(Named);
        game.Tap(game.ScreenPoint("Bouncy"));
        game.Wait(0.45f);
        // The first tap reaches the listener and then the event; the second, after the removal,
        // reaches the event alone.
        Assert.Equal(["named", "event", "event"], heard);

        // Each spelling is set once and read through the other, which shows that they share one
        // state.
        button.interactable = false;
        Assert.False(button.Interactable);
        button.Interactable = true;
        Assert.True(button.interactable);
    }

    [Fact]
    public void A_closing_popup_is_gone_a_tenth_of_a_second_later_and_its_callback_belongs_to_one_showing()
    {
        var till = new Till();
        var game = Playthrough.Of(Shop(till));
        var offer = game.Runtime.Root.GetInChildren<Popup>()!;
        offer.SetCallbackCompleteClosePopup(() => till.Closed += 100); // before it shows: lost

        offer.Object.SetActive(true);
        game.Step();
        offer.SetCallbackCompleteClosePopup(() => till.Closed++);
        offer._Close(); // at once, while its window is still opening
        // Five frames fall short of the tenth of a second and the two after them go past it. In
        // between, the popup is still active but its button can no longer be pressed.
        game.Step(5);
        Assert.True(offer.Object.IsActive);
        Assert.False(game.CanPress("Offer/Buy"));
        game.Step(2);
        Assert.False(offer.Object.IsActive);

        // This second showing sets no callback. A total of 2 would mean the first showing's
        // callback was kept, and 100 or more that the one set before any showing had survived.
        offer.Object.SetActive(true);
        game.Wait(0.6f);
        offer._Close();
        game.Wait(0.6f);
        Assert.Equal(1, till.Closed);
    }

    [Fact]
    public void A_second_toast_replaces_the_first_and_gets_its_full_time()
    {
        var game = Playthrough.FirstRun();
        var toast = ToastUIScript.Registered;

        toast.ShowToast("Full Slot");
        game.Wait(1);
        toast.ShowToast("Not Enough Money");
        Assert.True(game.Reads("Not Enough Money"));
        Assert.False(game.Reads("Full Slot"));

        // The first toast is 3.4 s old at the end of this wait and the second 2.4 s. Had the first
        // one's timer kept running, it would have hidden the second by now.
        game.Wait(2.4f);
        Assert.True(game.Reads("Not Enough Money"));
        // At 2.6 s the second toast's own time is up, so a toast lasts between 2.4 and 2.6 s.
        game.Wait(0.2f);
        Assert.False(game.IsShown("Toast"));
    }
}
