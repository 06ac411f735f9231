namespace Gamehub.Engine.Interaction;

/// <summary>
/// The pointer, the touches and the keyboard as they are in this frame. A frame takes at most one press or release from the
/// queue, so a click that is shorter than a frame is still seen as a press and then a release, each where it happened.
/// </summary>
public static class Input
{
    private static readonly Queue<InputEvent> s_queue = new();
    private static readonly List<InputEvent> s_keyboard = [];
    private static readonly List<Touch> s_touches = [];
    private static readonly HashSet<Key> s_heldKeys = [];
    private static readonly HashSet<Key> s_pressedKeys = [];
    private static readonly bool[] s_heldButtons = new bool[3];
    private static PointerButtonChanged? s_buttonChange;

    static Input() => GameLoop.Stopped += () =>
    {
        s_queue.Clear();
        s_touches.Clear();
        s_heldKeys.Clear();
        Array.Clear(s_heldButtons);
        PointerPosition = -Vector2.One;
    };

    public static Vector2 PointerPosition { get; private set; } = -Vector2.One;
    public static Vector2 PointerDelta { get; private set; }
    public static Vector2 Wheel { get; private set; }
    public static IReadOnlyList<Touch> Touches => s_touches;

    /// <summary>This frame's key changes and typed texts, in order.</summary>
    public static IReadOnlyList<InputEvent> KeyboardEvents => s_keyboard;

    public static bool HasQueuedEvents => s_queue.Count > 0;

    public static void Enqueue(InputEvent inputEvent) => s_queue.Enqueue(inputEvent);

    public static bool IsHeld(PointerButton button) => s_heldButtons[(int)button];

    public static bool WasPressed(PointerButton button) => s_buttonChange is { IsDown: true } change && change.Button == button;

    public static bool WasReleased(PointerButton button) => s_buttonChange is { IsDown: false } change && change.Button == button;

    public static bool IsHeld(Key key) => s_heldKeys.Contains(key);

    public static bool WasPressed(Key key) => s_pressedKeys.Contains(key);

    /// <summary>A developer's key: it counts only in developer mode, and never while the player is typing.</summary>
    public static bool WasDeveloperKeyPressed(Key key) => App.IsDeveloperMode && !App.Host.IsTyping && WasPressed(key);

    internal static void BeginFrame()
    {
        s_buttonChange = null;
        PointerDelta = default;
        Wheel = default;
        s_keyboard.Clear();
        s_pressedKeys.Clear();
        s_touches.RemoveAll(static touch => touch.Phase is TouchPhase.Ended or TouchPhase.Canceled);
        for (var i = 0; i < s_touches.Count; i++)
            s_touches[i] = s_touches[i] with { Phase = TouchPhase.Stationary };

        while (s_queue.TryPeek(out var next) && !BelongsToNextFrame(next))
            Apply(s_queue.Dequeue());
    }

    // The last stretch of a drag is seen before its release, and typing is seen before the click that follows it.
    private static bool BelongsToNextFrame(InputEvent next) => s_buttonChange is not null || next switch
    {
        PointerButtonChanged change => s_keyboard.Count > 0 || !change.IsDown && PointerDelta != default,
        FingerChanged finger => IndexOf(finger.Touch.FingerId) is >= 0 and var i && s_touches[i].Phase == TouchPhase.Began,
        _ => false,
    };

    private static void Apply(InputEvent inputEvent)
    {
        switch (inputEvent)
        {
            case PointerMoved moved:
                PointerDelta += moved.Position - PointerPosition;
                PointerPosition = moved.Position;
                if (IsHeld(PointerButton.Left))
                    SetTouch(new Touch(0, TouchPhase.Moved, PointerPosition));
                break;
            case PointerButtonChanged change when change.IsDown != IsHeld(change.Button):
                s_heldButtons[(int)change.Button] = change.IsDown;
                s_buttonChange = change;
                if (change.Button == PointerButton.Left)
                    SetTouch(new Touch(0, change.IsDown ? TouchPhase.Began : TouchPhase.Ended, PointerPosition));
                break;
            case WheelTurned wheel:
                Wheel += wheel.Notches;
                break;
            case FingerChanged finger:
                SetTouch(finger.Touch);
                break;
            case KeyChanged key:
                if (!key.IsDown)
                    s_heldKeys.Remove(key.Key);
                else if (s_heldKeys.Add(key.Key))
                    s_pressedKeys.Add(key.Key);
                s_keyboard.Add(key);
                break;
            case TextTyped:
                s_keyboard.Add(inputEvent);
                break;
        }
    }

    private static void SetTouch(Touch touch)
    {
        if (IndexOf(touch.FingerId) is >= 0 and var index)
            s_touches[index] = touch;
        else
            s_touches.Add(touch);
    }

    private static int IndexOf(int fingerId)
    {
        var index = s_touches.Count - 1;
        while (index >= 0 && s_touches[index].FingerId != fingerId)
            index--;
        return index;
    }
}
