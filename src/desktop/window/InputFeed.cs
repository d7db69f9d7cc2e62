/*
 * Pump runs once a frame: it drains the SDL queue through Handle, which passes pointer, wheel, key
 * and text events on at once but only records held keys and the gamepad, and Stick then turns that
 * record into one lean. While the window is minimised, WaitWhileMinimised reads the same queue in
 * Pump's place and feeds nothing to the run. Both set IsClosed, which never goes back to false.
 * Positions pass through Letterbox, so the run sees canvas units only.
 */
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Kelmora.Desktop;

/// <summary>
/// Turns the window's events into the run's input, in the order they happened, so that a press and its release within one
/// frame both arrive. The left mouse button and a finger are the pointer; WASD, the arrows and a gamepad's left stick lean the stick.
/// </summary>
sealed unsafe class InputFeed(SDL_Window* window) : IDisposable
{
    const float StickDeadZone = 0.15f;
    /// <summary>
    /// Bounds each wait, so the caller can look at its cancellation token about four times a second
    /// even when no event comes.
    /// </summary>
    const int RestoreCheckMilliseconds = 250;

    readonly HashSet<SDL_Scancode> heldKeys = [];
    SDL_Gamepad* gamepad;
    /// <summary>
    /// The finger acting as the pointer, or null. It and isMouseDown are never both set, since each
    /// press is taken only while the other is absent.
    /// </summary>
    SDL_FingerID? finger;
    bool isMouseDown;
    bool isTyping;

    public bool IsClosed { get; private set; }

    /// <summary>Hands every waiting event to the run.</summary>
    public WindowHappening Pump(Runtime runtime)
    {
        var happened = WindowHappening.None;
        SDL_Event e;
        while (SDL_PollEvent(&e)) happened |= Handle(runtime, e);
        // Set after the loop, from what is still held: a direction key pressed and released within
        // one pump leaves no lean.
        runtime.Input.Stick = Stick();
        FollowFocus();
        return happened;
    }

    /// <summary>Blocks on events while the window is minimised; false once it is restored or closed.</summary>
    public bool WaitWhileMinimised()
    {
        SDL_Event e;
        // No event came in time, so the window's own flags decide; a restore that sent no event
        // still ends the wait.
        if (!SDL_WaitEventTimeout(&e, RestoreCheckMilliseconds)) return !IsRestored();
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                IsClosed = true;
                return false;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED or SDL_EventType.SDL_EVENT_WINDOW_SHOWN:
                return false;
            // Events read here never reach Pump, so a pad plugged in or pulled out meanwhile must
            // be tracked now.
            case SDL_EventType.SDL_EVENT_GAMEPAD_ADDED or SDL_EventType.SDL_EVENT_GAMEPAD_REMOVED:
                TrackGamepad(e);
                return true;
            default:
                return !IsRestored();
        }
    }

    public void Rumble(HapticPulse pulse)
    {
        if (gamepad is null) return;
        // Strengths of the low and high frequency motors out of 0xFFFF, then milliseconds: Light
        // runs the low one at 8192 of 65535, about an eighth, for 40 ms.
        var (low, high, milliseconds) = pulse switch
        {
            HapticPulse.Light => (0x2000, 0x6000, 40u),
            HapticPulse.Medium => (0x5000, 0x9000, 70u),
            _ => (0xA000, 0xC000, 120u),
        };
        SDL_RumbleGamepad(gamepad, (ushort)low, (ushort)high, milliseconds);
    }

    public void Dispose()
    {
        // Must run before SDL_Quit, as GameWindow.Dispose does; the null makes a second call do
        // nothing.
        if (gamepad is not null) SDL_CloseGamepad(gamepad);
        gamepad = null;
    }

    bool IsRestored() => (SDL_GetWindowFlags(window) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) == 0;

    WindowHappening Handle(Runtime runtime, in SDL_Event e)
    {
        var queue = runtime.Input;
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                IsClosed = true;
                return WindowHappening.Closed;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                LetGo(queue);
                return WindowHappening.Minimised;

            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT && finger is null:
                isMouseDown = true;
                queue.PointerDown(FromPoints(e.button.x, e.button.y));
                break;
            // Only a press that was passed on gets its release; one ignored because a finger was
            // down has its release ignored too.
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT && isMouseDown:
                isMouseDown = false;
                queue.PointerUp(FromPoints(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION when finger is null:
                queue.PointerMove(FromPoints(e.motion.x, e.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                // A flipped wheel reports negated values, so -1 becomes 1 and the sign means the
                // same turn of the wheel on every setup.
                var notches = e.wheel.direction == SDL_MouseWheelDirection.SDL_MOUSEWHEEL_FLIPPED ? -e.wheel.y : e.wheel.y;
                queue.Wheel(notches);
                break;

            // The first finger down is the pointer, until it lifts; others are ignored, as on the phone.
            case SDL_EventType.SDL_EVENT_FINGER_DOWN when finger is null && !isMouseDown:
                finger = e.tfinger.fingerID;
                queue.PointerDown(FromShare(e.tfinger.x, e.tfinger.y));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_MOTION when finger == e.tfinger.fingerID:
                queue.PointerMove(FromShare(e.tfinger.x, e.tfinger.y));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_UP when finger == e.tfinger.fingerID:
                finger = null;
                queue.PointerUp(FromShare(e.tfinger.x, e.tfinger.y));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_CANCELED when finger == e.tfinger.fingerID:
                finger = null;
                queue.PointerLost();
                break;

            case SDL_EventType.SDL_EVENT_KEY_DOWN:
                if (!e.key.repeat) heldKeys.Add(e.key.scancode);
                // Of the repeats only Backspace goes through, so holding it keeps deleting while
                // holding Enter counts once.
                if (KeyOf(e.key.scancode) is { } key && (!e.key.repeat || key == Key.Backspace)) queue.KeyDown(key);
                break;
            case SDL_EventType.SDL_EVENT_KEY_UP:
                heldKeys.Remove(e.key.scancode);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT when Keyboard.Focus is not null:
                if (Marshal.PtrToStringUTF8((nint)e.text.text) is { Length: > 0 } text) queue.Type(text);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                // A key let go while another window has the focus may send no release here, and
                // would keep the stick leaning.
                heldKeys.Clear();
                break;

            case SDL_EventType.SDL_EVENT_GAMEPAD_ADDED or SDL_EventType.SDL_EVENT_GAMEPAD_REMOVED:
                TrackGamepad(e);
                break;
        }
        return WindowHappening.None;
    }

    /// <summary>A press under way when the window goes away will get no release.</summary>
    void LetGo(InputQueue queue)
    {
        // Tested before the fields are cleared, as they alone tell whether a press is under way.
        if (isMouseDown || finger is not null) queue.PointerLost();
        (isMouseDown, finger) = (false, null);
        heldKeys.Clear();
    }

    void TrackGamepad(in SDL_Event e)
    {
        // One pad is open at a time. A removal counts only when its id leads to the open handle,
        // so unplugging another pad changes nothing.
        if (e.Type == SDL_EventType.SDL_EVENT_GAMEPAD_ADDED && gamepad is null) gamepad = SDL_OpenGamepad(e.gdevice.which);
        else if (e.Type == SDL_EventType.SDL_EVENT_GAMEPAD_REMOVED && gamepad is not null && SDL_GetGamepadFromID(e.gdevice.which) == gamepad)
        {
            SDL_CloseGamepad(gamepad);
            gamepad = null;
        }
    }

    /// <summary>The keys win over the gamepad; either way no longer than 1.</summary>
    Vector2 Stick()
    {
        // Opposite keys cancel out, and up is positive.
        var keys = new Vector2(
            (Held(SDL_Scancode.SDL_SCANCODE_D, SDL_Scancode.SDL_SCANCODE_RIGHT) ? 1 : 0) - (Held(SDL_Scancode.SDL_SCANCODE_A, SDL_Scancode.SDL_SCANCODE_LEFT) ? 1 : 0),
            (Held(SDL_Scancode.SDL_SCANCODE_W, SDL_Scancode.SDL_SCANCODE_UP) ? 1 : 0) - (Held(SDL_Scancode.SDL_SCANCODE_S, SDL_Scancode.SDL_SCANCODE_DOWN) ? 1 : 0));
        // W with D gives (1, 1), shortened to about (0.71, 0.71). While a field is edited the
        // letters are text, so only the gamepad can lean the stick.
        if (keys != Vector2.Zero && Keyboard.Focus is null) return keys.Normalized();
        if (gamepad is null) return Vector2.Zero;

        // SDL's vertical axis grows downwards, hence the minus.
        var pad = new Vector2(
            SDL_GetGamepadAxis(gamepad, SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTX),
            -SDL_GetGamepadAxis(gamepad, SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY)) / short.MaxValue;
        var length = pad.Length();
        // A raw 4000 is 0.12 and counts as rest; a corner of (1, 1) has length 1.41 and is cut to
        // 1. Lengths between pass unchanged.
        return length < StickDeadZone ? Vector2.Zero : pad / MathF.Max(1, length);
    }

    bool Held(SDL_Scancode a, SDL_Scancode b) => heldKeys.Contains(a) || heldKeys.Contains(b);

    /// <summary>Asks for typed text only while a field is being edited, so the keys stay free for the stick otherwise.</summary>
    void FollowFocus()
    {
        var wantsText = Keyboard.Focus is not null;
        // SDL is called only when the focus appears or goes, not every frame.
        if (wantsText == isTyping) return;
        isTyping = wantsText;
        if (wantsText) SDL_StartTextInput(window);
        else SDL_StopTextInput(window);
    }

    static Key? KeyOf(SDL_Scancode scancode) => scancode switch
    {
        SDL_Scancode.SDL_SCANCODE_RETURN or SDL_Scancode.SDL_SCANCODE_KP_ENTER => Key.Enter,
        SDL_Scancode.SDL_SCANCODE_BACKSPACE => Key.Backspace,
        SDL_Scancode.SDL_SCANCODE_ESCAPE => Key.Escape,
        SDL_Scancode.SDL_SCANCODE_SPACE => Key.Space,
        _ => null,
    };

    /// <summary>Mouse positions come in window points; the canvas is laid out in drawable pixels.</summary>
    Vector2 FromPoints(float x, float y)
    {
        int width, height, pixelsWide, pixelsHigh;
        SDL_GetWindowSize(window, &width, &height);
        SDL_GetWindowSizeInPixels(window, &pixelsWide, &pixelsHigh);
        // A window 540 points and 1080 pixels wide has density 2, so point (270, 480) is pixel
        // (540, 960). A width of zero falls back to 1 instead of dividing by it.
        var density = width > 0 ? pixelsWide / (float)width : 1;
        return new Letterbox(new(pixelsWide, pixelsHigh)).ToCanvas(new Vector2(x, y) * density);
    }

    /// <summary>Fingers come as shares of the window.</summary>
    Vector2 FromShare(float x, float y)
    {
        int pixelsWide, pixelsHigh;
        SDL_GetWindowSizeInPixels(window, &pixelsWide, &pixelsHigh);
        // Shares run from the top left: (0.5, 0.25) in a window without bars is three quarters of
        // the way up the canvas.
        return new Letterbox(new(pixelsWide, pixelsHigh)).ToCanvas(new Vector2(x * pixelsWide, y * pixelsHigh));
    }
}
