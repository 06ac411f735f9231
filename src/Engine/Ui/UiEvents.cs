/*
 * Dispatch handles the pointer first and the keyboard after it. The pointer's part finds the
 * element hit, walks up from it to the nearest enabled handler of each kind, then updates hover
 * and wheel before a press, a release or a drag. The handlers chosen at the press are kept in
 * static fields until the release, so a drag goes on reaching its handler after the pointer has
 * left it.
 */
namespace Gamehub.Engine.Ui;

/// <summary>Finds what lies under the pointer, and hands each frame's input to the controls.</summary>
public static class UiEvents
{
    /// <summary>
    /// Counted in canvas units: at a canvas scale of 1.5 the pointer must travel 12 screen pixels.
    /// </summary>
    private const float DragThreshold = 8;

    private static IHoverHandler? s_hovered;
    private static IPressHandler? s_pressed;
    private static IDragHandler? s_dragged;
    private static Vector2 s_pressPosition;
    private static bool s_isDragging;

    /// <summary>
    /// Static fields outlive a stopped loop, so they are cleared lest the next run call its
    /// handlers. The press position may stay, since each press overwrites it.
    /// </summary>
    static UiEvents() => GameLoop.Stopped += () =>
    {
        s_hovered = null;
        s_pressed = null;
        s_dragged = null;
        s_isDragging = false;
    };

    /// <summary>The frontmost element that stops the pointer at a screen position.</summary>
    public static GameObject? Raycast(Vector2 position)
    {
        for (var i = Canvas.All.Count - 1; i >= 0; i--)
        {
            if (Canvas.All[i] is { IsOnScreen: true } canvas && Hit(canvas.RectTransform, canvas.ToScreen, position) is { } hit)
                return hit.GameObject;
        }

        return null;
    }

    /// <summary>The nearest enabled component of a kind on an object or above it.</summary>
    public static T? FindHandler<T>(GameObject? from) where T : class
    {
        for (var at = from; at is not null; at = at.Transform.Parent?.GameObject)
        {
            for (var i = 0; i < at.Components.Count; i++)
            {
                // A disabled handler is passed over, and the search goes on above it.
                if (at.Components[i] is T handler and Component { IsActiveAndEnabled: true })
                    return handler;
            }
        }

        return null;
    }

    /// <summary>Takes the press and the keyboard from an element that is about to stand for something else.</summary>
    internal static void Abandon(RectTransform element)
    {
        if (Focus.Current?.Transform.IsAtOrBelow(element) == true)
            Focus.Set(null);

        if (s_pressed is not Component pressed || !pressed.Transform.IsAtOrBelow(element))
            return;

        Live(s_pressed)?.OnRelease(isClick: false);
        s_pressed = null;
    }

    internal static void Dispatch()
    {
        Log.Guard(DispatchPointer, "the pointer's handler");
        Log.Guard(Focus.DispatchKeyboard, "the keyboard's handler");
    }

    private static void DispatchPointer()
    {
        // A window put away has no pointer over it; what lies under the pointer is found again in the first frame after.
        if (App.IsPaused)
            return;

        var position = Input.PointerPosition;
        var hit = Raycast(position);
        // During a drag the hover stays with the dragged control, or with nothing if that control
        // takes no hover, whatever the pointer crosses.
        Hover(s_isDragging ? s_dragged as IHoverHandler : FindHandler<IHoverHandler>(hit));
        if (Input.Wheel != default)
            FindHandler<IScrollHandler>(hit)?.OnScroll(Input.Wheel);

        if (Input.WasPressed(PointerButton.Left))
            Press(hit, position);
        else if (Input.WasReleased(PointerButton.Left))
            Release(hit);
        else if (Input.PointerDelta != default)
            Drag(position);
    }

    private static void Hover(IHoverHandler? handler)
    {
        if (handler == s_hovered)
            return;

        var left = s_hovered;
        // Stored before the calls, so a handler that throws is not told of the same change again
        // next frame.
        s_hovered = handler;
        Live(left)?.OnHover(false);
        handler?.OnHover(true);
    }

    private static void Press(GameObject? hit, Vector2 position)
    {
        s_pressed = FindHandler<IPressHandler>(hit);
        s_dragged = FindHandler<IDragHandler>(hit);
        s_pressPosition = position;
        // A press on anything but such a control takes the focus away, and does so before the
        // handler hears of the press.
        Focus.Set(s_pressed is Selectable { KeepsFocusOnClick: true, IsInteractable: true } control ? control : null);
        s_pressed?.OnPress(position);
    }

    private static void Drag(Vector2 position)
    {
        if (Live(s_dragged) is not { } dragged)
            return;

        // A control that takes both press and drag, as a slider would, drags at once and keeps its
        // press. Otherwise the press is held until the threshold is passed, then ends without a
        // click.
        if (!s_isDragging && !ReferenceEquals(s_pressed, dragged))
        {
            if (Vector2.Distance(position, s_pressPosition) < DragThreshold * Canvas.Scale)
                return;

            Live(s_pressed)?.OnRelease(isClick: false);
            s_pressed = null;
        }

        s_isDragging = true;
        dragged.OnDrag(position, Input.PointerDelta);
    }

    private static void Release(GameObject? hit)
    {
        // Both handlers are taken out and the state cleared before either is called, so the
        // callbacks find no press or drag under way.
        var pressed = Live(s_pressed);
        var dragged = s_isDragging ? Live(s_dragged) : null;
        s_pressed = null;
        s_dragged = null;
        s_isDragging = false;
        dragged?.OnDragEnd();
        pressed?.OnRelease(isClick: pressed == FindHandler<IPressHandler>(hit));
    }

    /// <summary>
    /// A component may be disabled between frames while a field still holds it; this check keeps it
    /// from being called.
    /// </summary>
    private static T? Live<T>(T? handler) where T : class => handler is Component { IsActiveAndEnabled: true } ? handler : null;

    private static RectTransform? Hit(RectTransform element, in Matrix3x2 toScreen, Vector2 position)
    {
        if (element.Group is { BlocksRaycasts: false })
            return null;

        var stopsPointer = element.Graphics.Exists(static graphic => graphic.RaycastTarget);
        // The matrix is inverted only if the answer matters; one that cannot be inverted, as at
        // zero scale, counts as a miss.
        var isInside = (stopsPointer || element.Mask is not null)
            && Matrix3x2.Invert(toScreen, out var toLocal)
            && element.Rect.Contains(Vector2.Transform(position, toLocal));
        // Without a mask the children are still searched, as they may reach beyond their parent.
        if (element.Mask is not null && !isInside)
            return null;

        // Later siblings are drawn over earlier ones, so they are tried first. Children with their
        // own canvas are left to the loop in Raycast.
        for (var i = element.ChildCount - 1; i >= 0; i--)
        {
            if (element.GetChild(i) is RectTransform { IsShown: true, OwnCanvas: null } child
                && Hit(child, child.LocalToParent * toScreen, position) is { } hit)
            {
                return hit;
            }
        }

        return stopsPointer && isInside ? element : null;
    }
}
