namespace Gamehub.Engine.Ui.Controls;

/// <summary>
/// Moves a content element up and down behind its own, with the wheel and by dragging. The content is anchored to the top
/// edge; a <see cref="RectMask"/> on the same object hides what sticks out.
/// </summary>
public sealed class ScrollView : UiComponent, IDragHandler, IScrollHandler
{
    private const float UnitsPerNotch = 72;
    private const float Friction = 6;
    private const float WheelSpeed = 24;

    private float _position;
    private float _wheelLeft;
    private float _dragged;
    private bool _isDragging;

    public required RectTransform Content { get; init; }

    /// <summary>Units per second towards the end of the content.</summary>
    public float Velocity { get; set; }

    /// <summary>How far the content can travel.</summary>
    public float Range => MathF.Max(0, Content.Size.Y - RectTransform.Size.Y);

    /// <summary>Units from the start of the content to the top edge.</summary>
    public float Position
    {
        get => Math.Clamp(_position, 0, Range);
        set
        {
            _position = Math.Clamp(value, 0, Range);
            Content.AnchoredPosition = Content.AnchoredPosition with { Y = _position };
        }
    }

    /// <summary>0 at the start of the content, 1 at its end.</summary>
    public float NormalizedPosition
    {
        get => Scalar.InverseLerp(0, Range, Position);
        set => Position = value * Range;
    }

    /// <summary>Whether the player is moving the content, or it is still gliding.</summary>
    public bool IsMoving => _isDragging || Velocity != 0 || _wheelLeft != 0;

    /// <summary>Scrolls just enough to show an element of the content whole.</summary>
    public void Reveal(RectTransform element)
    {
        var view = RectTransform.Rect;
        var top = RectTransform.FromScreen(element.ToScreen(element.Rect.Max)).Y;
        var bottom = RectTransform.FromScreen(element.ToScreen(element.Rect.Min)).Y;
        Position += MathF.Max(0, view.Min.Y - bottom) - MathF.Max(0, top - view.Max.Y);
    }

    void IScrollHandler.OnScroll(Vector2 notches)
    {
        Velocity = 0;
        _wheelLeft -= notches.Y * UnitsPerNotch;
    }

    void IDragHandler.OnDrag(Vector2 position, Vector2 delta)
    {
        _isDragging = true;
        _dragged = delta.Y / Canvas.Scale;
    }

    void IDragHandler.OnDragEnd() => _isDragging = false;

    protected override void OnDisable()
    {
        _isDragging = false;
        Velocity = 0;
        _wheelLeft = 0;
    }

    protected override void OnUpdate()
    {
        var seconds = MathF.Max(Clock.UnscaledDeltaTime, 0.001f);
        var wheel = MathF.Abs(_wheelLeft) < 0.5f ? _wheelLeft : _wheelLeft * Scalar.Damp(WheelSpeed, seconds);
        var wanted = Position + wheel + (_isDragging ? _dragged : Velocity * seconds);
        Position = wanted;
        _wheelLeft -= wheel;
        Velocity = _isDragging
            ? Scalar.Lerp(Velocity, _dragged / seconds, Scalar.Damp(4 * Friction, seconds))
            : Velocity * (1 - Scalar.Damp(Friction, seconds));
        _dragged = 0;
        if (wanted != Position)
        {
            Velocity = 0;
            _wheelLeft = 0;
        }
        else if (!_isDragging && MathF.Abs(Velocity) < 4)
            Velocity = 0;
    }
}
