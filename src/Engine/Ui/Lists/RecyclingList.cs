namespace Gamehub.Engine.Ui.Lists;

/// <summary>
/// A scrolling list that has row objects only for the items in view, and hands them on as it scrolls. It stands beside a
/// <see cref="ScrollView"/>, and brings its rows up to date late in every frame. This is the part that knows where rows stand;
/// derive from <see cref="RecyclingList{TItem, THolder}"/>.
/// </summary>
public abstract class RecyclingList : UiComponent
{
    private const float EndTolerance = 1;

    private readonly RowOffsets _offsets = new();

    /// <summary>The list takes items once it has these, and stands on its object.</summary>
    public ListParameters Parameters
    {
        get => field ?? throw new InvalidOperationException($"{this} has no parameters.");
        set;
    }

    public ScrollView Scroll =>
        field ??= GetComponent<ScrollView>() ?? throw new InvalidOperationException($"{this} needs a scroll view.");

    public RectTransform Content => Scroll.Content;

    public abstract int CountData { get; }

    /// <summary>0 at the first row, 1 at the last.</summary>
    public float NormalizedPosition
    {
        get => Scroll.NormalizedPosition;
        set => Scroll.Position = value * Scroll.Range;
    }

    public bool IsAtEnd => DistanceToEnd < EndTolerance;

    private protected float DistanceToEnd
    {
        get => Scroll.Range - Scroll.Position;
        set => Scroll.Position = Scroll.Range - value;
    }

    /// <summary>Binds an item's row again, if it is visible.</summary>
    public abstract void Rebind(int index);

    /// <summary>Brings an item to the top edge, or as near as the content allows.</summary>
    public void ScrollTo(int index) => Scroll.Position = _offsets.StartOf(Math.Clamp(index, 0, _offsets.Count));

    public void ScrollToEnd() => DistanceToEnd = 0;

    /// <summary>The scroll position nearest to the present one at which a row begins at the top edge, or the list ends.</summary>
    internal float NearestRestingPosition()
    {
        if (_offsets.Count == 0)
            return 0;

        var position = Scroll.Position;
        var index = _offsets.IndexAt(Scroll.Position);
        var (above, below) = (_offsets.StartOf(index), MathF.Min(Scroll.Range, _offsets.StartOf(index + 1)));
        return position - above < below - position ? above : below;
    }

    /// <summary>Takes in items that were added to the models or removed from them behind the store's back.</summary>
    internal void CatchUp()
    {
        if (CountData != _offsets.Count)
            ChangeItemsCount(ItemCountChange.Reset, CountData, 0, holdEnd: false);
    }

    /// <summary>Hears that the items have changed: <paramref name="count"/> is the new total of a reset.</summary>
    protected internal virtual void ChangeItemsCount(ItemCountChange change, int count, int index, bool holdEnd)
    {
        var toEnd = DistanceToEnd;
        var follows = Parameters.FollowsEnd && IsAtEnd;
        if (change != ItemCountChange.Insert)
            _offsets.Remove(index, change == ItemCountChange.Reset ? _offsets.Count : count);

        if (change != ItemCountChange.Remove)
            _offsets.Insert(index, count, Parameters.RowHeight + Parameters.Spacing);

        RenumberRows(change, count, index);
        FitContent();
        if (holdEnd || follows)
            DistanceToEnd = toEnd;
    }

    private protected abstract void RenumberRows(ItemCountChange change, int count, int index);

    /// <summary>The first and the last item in view; the last is less than the first when there is none.</summary>
    private protected (int First, int Last) ItemsInView()
    {
        if (_offsets.Count == 0 || RectTransform.Size.Y <= 0)
            return (0, -1);

        var top = Scroll.Position - Parameters.Padding.Top;
        return (_offsets.IndexAt(top), _offsets.IndexAt(top + RectTransform.Size.Y));
    }

    /// <summary>From the content's top edge to a row's.</summary>
    private protected float TopOf(int index) => Parameters.Padding.Top + _offsets.StartOf(index)
        + (Parameters.FollowsEnd ? MathF.Max(0, RectTransform.Size.Y - Content.Size.Y) : 0);

    private protected void Place(ViewsHolder holder)
    {
        var padding = Parameters.Padding;
        holder.Root.SizeDelta = new Vector2(-padding.Total.X, _offsets[holder.ItemIndex] - Parameters.Spacing);
        holder.Root.AnchoredPosition = new Vector2((padding.Left - padding.Right) / 2, -TopOf(holder.ItemIndex));
    }

    private protected void Measure(ViewsHolder holder) =>
        _offsets[holder.ItemIndex] = holder.Root.MeasureHeight(holder.Root.Size.X) + Parameters.Spacing;

    private protected void FitContent()
    {
        var rows = MathF.Max(0, _offsets.StartOf(_offsets.Count) - Parameters.Spacing);
        Content.SizeDelta = new Vector2(0, rows + Parameters.Padding.Total.Y);
    }
}
