/*
 * Holds the views of one chat row, switches its size fitter on for measuring and off afterwards,
 * and keeps the time window of its popup animation. CollectViews must run first, since it finds
 * the components that the rest works on. The animation is only a flag and a start time here: no
 * method of this class moves or scales a view.
 */
namespace Gamehub.Client.Social.Lists;

/// <summary>A row of a chat list. Its root is a column, with the column "MessageContentPanel" in it.</summary>
public sealed class ChatMessageViewsHolder : ViewsHolder
{
    public const string ContentPanel = "MessageContentPanel";

    /// <summary>In seconds.</summary>
    public const float POPUP_ANIMATION_TIME = 0.2f;

    private bool _IsAnimating;

    public LocalNameVariables? Variables { get; private set; }

    /// <summary>Enabled only while the row is to be measured, so that scrolling lays nothing out.</summary>
    public ContentSizeFitter? ContentSizeFitter { get; private set; }

    public VerticalLayoutGroup _RootLayoutGroup { get; private set; } = null!;
    public VerticalLayoutGroup _MessageContentLayoutGroup { get; private set; } = null!;

    public double PopupAnimationStartTime { get; private set; }
    public bool IsPopupAnimationActive => _IsAnimating;

    public void UpdateFromModel(ChatMessageModel model) => model.CopyTo(Variables);

    public override void MarkForRebuild()
    {
        base.MarkForRebuild();
        // A row without a fitter skips the assignment, so the component is optional.
        ContentSizeFitter?.Enabled = true;
    }

    public override void UnmarkForRebuild()
    {
        ContentSizeFitter?.Enabled = false;
        base.UnmarkForRebuild();
    }

    /// <summary>
    /// A call during a running animation moves the start time, so the window begins anew.
    /// </summary>
    public void ActivatePopulAnimation(double time)
    {
        PopupAnimationStartTime = time;
        _IsAnimating = true;
    }

    public void DeactivatePopupAnimation() => _IsAnimating = false;

    /// <summary>
    /// Takes its time from the same clock as the activation. Started at 10.0, the animation is
    /// still active at 10.1 and ends at a call with 10.25.
    /// </summary>
    public void UpdatePopupAnimation(double time)
    {
        if (time - PopupAnimationStartTime >= POPUP_ANIMATION_TIME)
            DeactivatePopupAnimation();
    }

    protected override void CollectViews()
    {
        var root = Root.GameObject;
        _RootLayoutGroup = root.GetComponent<VerticalLayoutGroup>()
            ?? throw new InvalidOperationException($"{root} is no column.");
        _MessageContentLayoutGroup = ViewAt<VerticalLayoutGroup>(ContentPanel);
        ContentSizeFitter = root.GetComponent<ContentSizeFitter>();
        // The row's object may come with the fitter on; it has to be off until MarkForRebuild asks
        // for a measurement.
        ContentSizeFitter?.Enabled = false;
        Variables = root.GetComponent<LocalNameVariables>();
    }
}
