namespace Gamehub.Engine.Ui.Lists;

/// <summary>A recycling list of one kind of item. A subclass says how a holder shows an item.</summary>
public abstract class RecyclingList<TItem, THolder> : RecyclingList where THolder : ViewsHolder, new()
{
    // Measured rows may bring further rows into view, which are measured in their turn; the rest waits for the next frame.
    private const int MostPasses = 8;

    private readonly List<THolder> _visible = [];
    private readonly Stack<THolder> _released = new();
    private readonly Stack<THolder> _disabled = new();
    private Vector2 _viewSize;
    private bool _wasAtEnd = true;
    private bool? _secondPassHoldsEnd;

    protected RecyclingList() => Data = new ItemStore<TItem>(this);

    public ItemStore<TItem> Data { get; }
    public sealed override int CountData => Data.Count;

    /// <summary>The holders of the rows in view, from the top.</summary>
    public IReadOnlyList<THolder> VisibleHolders => _visible;

    public void AddItemsAt(int index, IEnumerable<TItem> items) => Data.Insert(index, items);

    public void RemoveItemsFrom(int index, int count) => Data.Remove(index, count);

    public void SetItems(IEnumerable<TItem> items) => Data.ReplaceAll(items);

    public void RemoveAllItems()
    {
        if (Data.Count > 0)
            Data.Remove(0, Data.Count);
    }

    public THolder? HolderOf(int index) => _visible.Find(holder => holder.ItemIndex == index);

    public sealed override void Rebind(int index)
    {
        if (HolderOf(index) is { } holder)
            Bind(holder);
    }

    protected virtual THolder CreateViewsHolder(int itemIndex)
    {
        var holder = new THolder();
        holder.Init(Parameters.RowTemplate, Content, itemIndex);
        return holder;
    }

    /// <summary>Makes a new or recycled holder show the item at its index.</summary>
    protected abstract void UpdateViewsHolder(THolder holder);

    /// <summary>Asks for the rows that are marked for a rebuild to be measured before this frame is drawn.</summary>
    /// <param name="holdEnd">Whether the content's end edge keeps its place when heights change.</param>
    protected void ScheduleSecondPass(bool holdEnd) => _secondPassHoldsEnd = holdEnd;

    /// <summary>A marked row has been measured, and the rows are about to move to fit it.</summary>
    protected virtual void OnItemHeightChangedPreTwinPass(THolder holder) { }

    protected virtual void OnBeforeRecycleOrDisableViewsHolder(THolder holder) { }

    /// <summary>The list's own size has changed; every visible row is bound again.</summary>
    protected virtual void RebuildLayoutDueToScrollViewSizeChange() => _visible.ForEach(Bind);

    protected override void OnLateUpdate()
    {
        CatchUp();
        FollowViewSize();
        ShowItemsInView();
        for (var pass = 0; pass < MostPasses && _secondPassHoldsEnd is { } holdEnd; pass++)
        {
            _secondPassHoldsEnd = null;
            MeasureMarkedRows(holdEnd);
            ShowItemsInView();
        }

        while (_released.TryPop(out var unused))
        {
            unused.Root.GameObject.SetActive(false);
            _disabled.Push(unused);
        }

        _wasAtEnd = IsAtEnd;
    }

    private protected sealed override void RenumberRows(ItemCountChange change, int count, int index)
    {
        for (var i = _visible.Count - 1; i >= 0 && _visible[i].ItemIndex >= index; i--)
        {
            if (change == ItemCountChange.Reset || change == ItemCountChange.Remove && _visible[i].ItemIndex < index + count)
                Release(i);
            else
                _visible[i].ItemIndex += change == ItemCountChange.Insert ? count : -count;
        }
    }

    private void FollowViewSize()
    {
        RectTransform.Canvas?.RectTransform.RebuildLayout();
        if (RectTransform.Size == _viewSize)
            return;

        _viewSize = RectTransform.Size;
        if (Parameters.FollowsEnd && _wasAtEnd)
            ScrollToEnd();

        RebuildLayoutDueToScrollViewSizeChange();
    }

    private void ShowItemsInView()
    {
        var (first, last) = ItemsInView();
        for (var i = _visible.Count - 1; i >= 0; i--)
        {
            if (_visible[i].ItemIndex < first || _visible[i].ItemIndex > last)
                Release(i);
        }

        for (var slot = 0; slot <= last - first; slot++)
        {
            if (slot == _visible.Count || _visible[slot].ItemIndex != first + slot)
                Show(first + slot, slot);

            // Tab goes through the rows in the order of the objects.
            _visible[slot].Root.SiblingIndex = slot;
            Place(_visible[slot]);
        }
    }

    private void Show(int index, int slot)
    {
        if (!_released.TryPop(out var holder) && !_disabled.TryPop(out holder))
            holder = CreateViewsHolder(index);

        holder.ItemIndex = index;
        holder.Root.GameObject.SetActive(true);
        _visible.Insert(slot, holder);
        Bind(holder);
    }

    private void Bind(THolder holder)
    {
        Log.Guard((list: this, holder), static call => call.list.UpdateViewsHolder(call.holder), this);
        Lifecycle.Settle(holder.Root.GameObject);
    }

    private void Release(int slot)
    {
        var holder = _visible[slot];
        OnBeforeRecycleOrDisableViewsHolder(holder);
        if (holder.IsMarkedForRebuild)
            holder.UnmarkForRebuild();

        UiEvents.Abandon(holder.Root);
        _visible.RemoveAt(slot);
        _released.Push(holder);
    }

    private void MeasureMarkedRows(bool holdEnd)
    {
        // Away from the end, a row that the player is already looking at stays still, whichever way the list is scrolling.
        var anchor = holdEnd && IsAtEnd ? null : _visible.Find(static holder => !holder.IsMarkedForRebuild);
        var toEnd = DistanceToEnd;
        var toAnchor = anchor is null ? 0 : TopOf(anchor.ItemIndex) - Scroll.Position;
        var isAtStart = Scroll.Position == 0 && !IsAtEnd;
        foreach (var holder in _visible.FindAll(static holder => holder.IsMarkedForRebuild))
        {
            Measure(holder);
            OnItemHeightChangedPreTwinPass(holder);
            holder.UnmarkForRebuild();
        }

        FitContent();
        if (isAtStart)
            return;

        if (anchor is not null)
            Scroll.Position = TopOf(anchor.ItemIndex) - toAnchor;
        else if (holdEnd)
            DistanceToEnd = toEnd;
    }
}
