namespace Gamehub.Scripting.Cameras;

/// <summary>
/// How far the player turns the view in this frame, by dragging over the scene or with the arrow keys; x is to the right and
/// y is down. Read it once in every frame.
/// </summary>
public sealed class LookInput : Getter<Vector2>
{
    private const float CanvasUnitsPerUnit = 40;
    private const float KeyUnitsPerSecond = 14;

    private bool _isDragging;

    protected override Vector2 Read(Args args)
    {
        var wasDragging = _isDragging;
        if (Input.WasPressed(PointerButton.Left) || Input.WasPressed(PointerButton.Right))
            _isDragging = UiEvents.Raycast(Input.PointerPosition) is null;
        else if (!Input.IsHeld(PointerButton.Left) && !Input.IsHeld(PointerButton.Right))
            _isDragging = false;

        var dragged = wasDragging && _isDragging ? Input.PointerDelta / (Canvas.Scale * CanvasUnitsPerUnit) : default;
        var keys = Focus.Current is null ? new Vector2(Axis(Key.Left, Key.Right), Axis(Key.Up, Key.Down)) : default;
        return new Vector2(dragged.X, -dragged.Y) + keys * KeyUnitsPerSecond * Clock.UnscaledDeltaTime;
    }

    private static int Axis(Key less, Key more) => (Input.IsHeld(more) ? 1 : 0) - (Input.IsHeld(less) ? 1 : 0);
}
