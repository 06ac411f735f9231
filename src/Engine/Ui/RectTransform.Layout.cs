namespace Gamehub.Engine.Ui;

// What the element asks of a layout group, and the pass that lays out what has changed. Clean subtrees are skipped.
public sealed partial class RectTransform
{
    private float? _measuredWidth;
    private (float Width, float Height)? _measuredHeight;
    private bool _needsArrange = true;

    /// <summary>The width that a layout group gives the element; null to go by its content.</summary>
    public float? PreferredWidth { get; set => ChangeHint(ref field, value); }

    public float? PreferredHeight { get; set => ChangeHint(ref field, value); }

    /// <summary>Bounds on the size that the content asks for.</summary>
    public Vector2 MinSize { get; set => ChangeHint(ref field, value); }

    public Vector2 MaxSize { get; set => ChangeHint(ref field, value); } = new(float.PositiveInfinity);

    /// <summary>The element's share of the room that its row or column has left; 0 for none.</summary>
    public float Flex { get; set => ChangeHint(ref field, value); }

    /// <summary>Whether the element keeps to its anchors inside a layout group.</summary>
    public bool IgnoreLayout { get; set => ChangeHint(ref field, value); }

    internal bool IsConcealed { get; set => ChangeHint(ref field, value); }
    internal LayoutGroup? Layout { get; set => ChangeHint(ref field, value); }
    internal ContentSizeFitter? Fitter { get; set => ChangeHint(ref field, value); }

    public float MeasureWidth() =>
        _measuredWidth ??= PreferredWidth ?? Math.Clamp(Content?.MeasureWidth() ?? 0, MinSize.X, MaxSize.X);

    public float MeasureHeight(float width)
    {
        if (_measuredHeight?.Width != width)
            _measuredHeight = (width, PreferredHeight ?? Math.Clamp(Content?.MeasureHeight(width) ?? 0, MinSize.Y, MaxSize.Y));
        return _measuredHeight.Value.Height;
    }

    /// <summary>Says that the element's content has changed in a way that may change its size.</summary>
    public void InvalidateLayout()
    {
        for (var rect = this; rect is not null; rect = rect.ParentRect)
        {
            rect._measuredWidth = null;
            rect._measuredHeight = null;
            rect._needsArrange = true;
        }
    }

    /// <summary>Lays out what has changed in and below the element now, in place of at the end of the frame.</summary>
    public void RebuildLayout()
    {
        if (!_needsArrange)
            return;

        if (ParentRect?.Layout is null || IgnoreLayout)
            Fitter?.Fit();
        Layout?.Arrange();
        for (var i = 0; i < ChildCount; i++)
        {
            if (GetChild(i) is RectTransform { IsShown: true } child)
                child.RebuildLayout();
        }

        _needsArrange = false;
    }

    private IMeasurable? Content => Layout ?? Graphics.Find(static graphic => graphic is IMeasurable) as IMeasurable;

    private void RequestArrange()
    {
        for (var rect = this; rect is not null; rect = rect.ParentRect)
            rect._needsArrange = true;
    }

    private void ChangeHint<T>(ref T hint, T value)
    {
        if (EqualityComparer<T>.Default.Equals(hint, value))
            return;

        hint = value;
        InvalidateLayout();
    }
}
