/*
 * Translates one SDL event per call of Forward into an entry on the engine's Input queue, and
 * drops the kinds it has no case for. Positions become pixels counted from the bottom left, where
 * SDL counts from the top left. The only state is _pointerFinger, which must see a finger's whole
 * course, from down to up or cancel, to stay right.
 */
using SDL;
using static SDL.SDL_EventType;

namespace Gamehub.Desktop;

/// <summary>Turns the window's events into the engine's.</summary>
internal sealed class WindowInput
{
    // The first finger arrives as the mouse too, and only the others are passed on as fingers.
    private SDL_FingerID? _pointerFinger;

    /// <param name="density">Pixels to a unit of the window system.</param>
    public void Forward(in SDL_Event happened, Vector2 screenSize, float density)
    {
        switch (happened.Type)
        {
            case SDL_EVENT_MOUSE_MOTION:
                MovePointer(happened.motion.x, happened.motion.y);
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP when ButtonOf(happened.button.Button) is { } button:
                // The position is queued before the button, so that the press lands where it
                // happened.
                MovePointer(happened.button.x, happened.button.y);
                Input.Enqueue(new PointerButtonChanged(button, happened.button.down));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                Input.Enqueue(new WheelTurned(new Vector2(happened.wheel.x, happened.wheel.y)));
                break;
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP:
                Input.Enqueue(new KeyChanged(KeyOf(happened.key.scancode), happened.key.down, ModifiersOf(happened.key.mod)));
                break;
            case SDL_EVENT_TEXT_INPUT when happened.text.GetText() is { } text:
                Input.Enqueue(new TextTyped(text));
                break;
            case SDL_EVENT_FINGER_DOWN:
                ForwardFinger(happened.tfinger, TouchPhase.Began, screenSize);
                break;
            case SDL_EVENT_FINGER_MOTION:
                ForwardFinger(happened.tfinger, TouchPhase.Moved, screenSize);
                break;
            case SDL_EVENT_FINGER_UP:
                ForwardFinger(happened.tfinger, TouchPhase.Ended, screenSize);
                break;
            case SDL_EVENT_FINGER_CANCELED:
                ForwardFinger(happened.tfinger, TouchPhase.Canceled, screenSize);
                break;
        }

        // At density 2 on a screen 1080 pixels high, (100, 200) becomes (200, 680).
        void MovePointer(float x, float y) => Input.Enqueue(new PointerMoved(new(x * density, screenSize.Y - y * density)));
    }

    private static PointerButton? ButtonOf(SDLButton button) => button switch
    {
        SDLButton.SDL_BUTTON_LEFT => PointerButton.Left,
        SDLButton.SDL_BUTTON_RIGHT => PointerButton.Right,
        SDLButton.SDL_BUTTON_MIDDLE => PointerButton.Middle,
        _ => null,
    };

    /// <summary>
    /// Other keys are cast by number, so Key has to keep the numbering of SDL_Scancode.
    /// </summary>
    private static Key KeyOf(SDL_Scancode code) => code == SDL_Scancode.SDL_SCANCODE_KP_ENTER ? Key.Enter : (Key)code;

    /// <summary>
    /// The GUI key, Command on a Mac, counts as Control.
    /// </summary>
    private static KeyModifiers ModifiersOf(SDL_Keymod held) =>
        ((held & SDL_Keymod.SDL_KMOD_SHIFT) != 0 ? KeyModifiers.Shift : 0)
        | ((held & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0 ? KeyModifiers.Control : 0);

    private void ForwardFinger(in SDL_TouchFingerEvent finger, TouchPhase phase, Vector2 screenSize)
    {
        // A finger takes the pointer's role only as it touches down. When the pointer finger
        // lifts, those still down remain touches, and the next to land becomes the pointer.
        if (phase == TouchPhase.Began && _pointerFinger is null)
            _pointerFinger = finger.fingerID;

        if (finger.fingerID == _pointerFinger)
        {
            if (phase is TouchPhase.Ended or TouchPhase.Canceled)
                _pointerFinger = null;
            return;
        }

        // Folds SDL's 64-bit id into 1 to int.MaxValue, never 0: the largest remainder,
        // 2147483646, gives 2147483647 without overflow.
        var id = 1 + (int)((ulong)finger.fingerID % int.MaxValue);
        // Finger positions are shares of the window, so density plays no part: (0.25, 0.25) on
        // 1920 by 1080 becomes (480, 810).
        Input.Enqueue(new FingerChanged(new Touch(id, phase, new Vector2(finger.x, 1 - finger.y) * screenSize)));
    }
}
