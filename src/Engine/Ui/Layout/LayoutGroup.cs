namespace Gamehub.Engine.Ui.Layout;

/// <summary>Places and sizes the shown children of its element, and gives the element the size that they need.</summary>
public abstract class LayoutGroup : UiComponent, IMeasurable
{
    private readonly List<RectTransform> _items = [];

    public Insets Padding { get; set => Change(ref field, value); }
    public float Spacing { get; set => Change(ref field, value); }
    public TextAnchor ChildAlignment { get; set => Change(ref field, value); }

    /// <summary>The alignment as fractions from the top-left corner.</summary>
    protected Vector2 Bias => ChildAlignment.Point() is var point ? point with { Y = 1 - point.Y } : default;

    public float MeasureWidth() => ContentWidth(CollectItems()) + Padding.Total.X;

    public float MeasureHeight(float width) => ContentHeight(CollectItems(), width - Padding.Total.X) + Padding.Total.Y;

    internal void Arrange() => Arrange(CollectItems(), Vector2.Max(default, RectTransform.Size - Padding.Total));

    protected abstract float ContentWidth(List<RectTransform> items);

    protected abstract float ContentHeight(List<RectTransform> items, float width);

    protected abstract void Arrange(List<RectTransform> items, Vector2 room);

    /// <summary>Puts an item at a distance right and down from the corner inside the padding.</summary>
    protected void Put(RectTransform item, float x, float y, float width, float height) =>
        item.PlaceFromTopLeft(new Vector2(Padding.Left + x, Padding.Top + y), new Vector2(width, height));

    protected float Gaps(int count) => Spacing * Math.Max(0, count - 1);

    protected void Change<T>(ref T setting, T value)
    {
        setting = value;
        if (IsActiveAndEnabled)
            RectTransform.InvalidateLayout();
    }

    protected override void OnEnable() => RectTransform.Layout = this;

    protected override void OnDisable() => RectTransform.Layout = null;

    private List<RectTransform> CollectItems()
    {
        _items.Clear();
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            if (Transform.GetChild(i) is RectTransform { IsShown: true, IgnoreLayout: false } item)
                _items.Add(item);
        }

        return _items;
    }
}
