/*
 * Binds chat messages to recycled rows and tracks which of them need measuring. The shared state
 * is HasPendingVisualSizeChange: a reset or a resized scroll view sets it on the models,
 * UpdateViewsHolder then marks the row and schedules a second pass, and the height callback clears
 * it.
 */
namespace Gamehub.Client.Social.Lists;

/// <summary>A recycling list of messages, whose rows differ in height and are measured only when their model says so.</summary>
public sealed class DynamicVariablesChatScrollViewAdapter : RecyclingList<ChatMessageModel, ChatMessageViewsHolder>
{
    private const float GlideSeconds = 0.2f;

    public void SetAllModelsHavePendingSizeChange() =>
        Data.Models.ForEach(static model => model.HasPendingVisualSizeChange = true);

    /// <summary>Scrolls smoothly to the last message, wherever measuring moves it meanwhile.</summary>
    public void GlideToLastItem()
    {
        var distance = Scroll.Range - Scroll.Position;
        // The range is read afresh at each step. From position 800 in a range of 1000, t = 0.5
        // gives 1000 - 200 * 0.5 = 900; if the range has grown to 1100, it gives 1000.
        Tween.Run(this, GlideSeconds, t => Scroll.Position = Scroll.Range - distance * (1 - t), id: "glide").Unscaled();
    }

    protected override void UpdateViewsHolder(ChatMessageViewsHolder holder)
    {
        var model = Data[holder.ItemIndex];
        holder.UpdateFromModel(model);
        if (model.HasPendingVisualSizeChange)
        {
            // The flag stays set until the height callback, so a row bound again before that is
            // marked again.
            holder.MarkForRebuild();
            ScheduleSecondPass(holdEnd: true);
        }

        // The check for a running animation keeps a second binding of the last row from resetting
        // its start time.
        if (!holder.IsPopupAnimationActive && holder.ItemIndex == Data.Count - 1)
            holder.ActivatePopulAnimation(Clock.UnscaledTime);
    }

    protected override void OnLateUpdate()
    {
        base.OnLateUpdate();
        for (var i = 0; i < VisibleHolders.Count; i++)
            VisibleHolders[i].UpdatePopupAnimation(Clock.UnscaledTime);
    }

    protected override void OnItemHeightChangedPreTwinPass(ChatMessageViewsHolder holder) =>
        Data[holder.ItemIndex].HasPendingVisualSizeChange = false;

    /// <summary>
    /// The holder will show another item next. A flag left on would make UpdateViewsHolder skip the
    /// start for a new last message.
    /// </summary>
    protected override void OnBeforeRecycleOrDisableViewsHolder(ChatMessageViewsHolder holder) =>
        holder.DeactivatePopupAnimation();

    protected override void RebuildLayoutDueToScrollViewSizeChange()
    {
        // Set before the base call, so that rows bound during the rebuild are already due for
        // measuring.
        SetAllModelsHavePendingSizeChange();
        base.RebuildLayoutDueToScrollViewSizeChange();
    }

    protected override void ChangeItemsCount(ItemCountChange change, int count, int index, bool holdEnd)
    {
        // Changes other than a reset leave the flags of the models as they are.
        if (change == ItemCountChange.Reset)
            SetAllModelsHavePendingSizeChange();

        base.ChangeItemsCount(change, count, index, holdEnd);
    }
}
