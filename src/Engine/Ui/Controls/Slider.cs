namespace Gamehub.Engine.Ui.Controls;

/// <summary>A value between two bounds, set by dragging along the element or with the arrow keys.</summary>
public sealed class Slider : Selectable, IDragHandler
{
    private float _value;

    /// <summary>Raised on every change, whether the player or code made it.</summary>
    public event Action<float>? ValueChanged;

    /// <summary>Raised when the player lets go, or has moved the value with a key.</summary>
    public event Action? Released;

    public float MinValue { get; set; }
    public float MaxValue { get; set; } = 1;
    public bool WholeNumbers { get; set; }
    public bool IsVertical { get; init; }

    /// <summary>The share of the range that an arrow key moves.</summary>
    public float KeyStep { get; set; } = 0.1f;

    /// <summary>Stretched from the start of its parent to the value.</summary>
    public RectTransform? Fill { get; set; }

    /// <summary>Anchored at the value; its parent is the track that the pointer is measured on.</summary>
    public RectTransform? Handle { get; set; }

    public float Value
    {
        get => Constrain(_value);
        set
        {
            var before = _value;
            _value = Constrain(value);
            if (_value != before)
                ValueChanged?.Invoke(_value);
        }
    }

    public float NormalizedValue
    {
        get => Scalar.InverseLerp(MinValue, MaxValue, Value);
        set => Value = Scalar.Lerp(MinValue, MaxValue, value);
    }

    void IDragHandler.OnDrag(Vector2 position, Vector2 delta)
    {
        if (IsInteractable)
            OnPress(position);
    }

    void IDragHandler.OnDragEnd() { }

    protected internal override bool HandleKeyboard(InputEvent input)
    {
        if (input is not KeyChanged { IsDown: true, Key: Key.Left or Key.Right or Key.Up or Key.Down } key || !IsInteractable)
            return false;

        var increases = key.Key == Key.Up || key.Key == (RectTransform.IsMirrored ? Key.Left : Key.Right);
        Value += (increases ? 1 : -1) * MathF.Max(KeyStep * (MaxValue - MinValue), WholeNumbers ? 1 : 0);
        Released?.Invoke();
        return true;
    }

    protected override void OnPress(Vector2 position)
    {
        var track = Handle?.ParentRect ?? RectTransform;
        var share = (track.FromScreen(position) - track.Rect.Min) / Vector2.Max(track.Size, Vector2.One);
        NormalizedValue = IsVertical ? share.Y : track.IsMirrored ? 1 - share.X : share.X;
    }

    protected override void OnRelease(bool isClick) => Released?.Invoke();

    protected override void OnLateUpdate()
    {
        base.OnLateUpdate();
        var share = NormalizedValue;
        Fill?.AnchorMax = IsVertical ? new Vector2(1, share) : new Vector2(share, 1);
        Handle?.AnchorMin = Handle.AnchorMax = IsVertical ? new Vector2(0.5f, share) : new Vector2(share, 0.5f);
    }

    private float Constrain(float value) =>
        float.IsNaN(value) ? MinValue : MathF.Max(MinValue, MathF.Min(MaxValue, WholeNumbers ? MathF.Round(value) : value));
}
