/*
 * Fires a trigger for the clicks that pass its filters on format, object and id.
 * ClickRaycasterController sends each accepted click through InGameClickEventsHelper, to which
 * this trigger listens. OnClicked then filters the click, stores its details through the setters,
 * and fires as the clicked object.
 */
namespace Gamehub.Client.Toolkit.Clicks;

[Title("In-Game - Object Clicked"), Menu("Custom/In-Game/Common/Click/Object Clicked")]
[Description("Executed when the custom in-game click raycaster clicks a ClickableObject")]
public sealed class EventOnInGameObjectClicked : TriggerEvent
{
    public Getter<GameObject?> m_FilterClickableObject { get; init; } = Objects.None;
    /// <summary>
    /// ClickableObject takes a random id on creation by default, so a fixed id matches only where
    /// that is switched off or the id is set later.
    /// </summary>
    public Getter<string> m_FilterId { get; init; } = "";

    public ClickFormatMask m_AllowedFormats { get; init; } =
        ClickFormatMask.Single | ClickFormatMask.Double | ClickFormatMask.Hold | ClickFormatMask.Right;

    public Setter<GameObject?> m_SetClickedObject { get; init; } = Setter.None<GameObject?>();
    public Setter<string> m_SetClickedId { get; init; } = Setter.None<string>();
    public Setter<string> m_SetClickFormat { get; init; } = Setter.None<string>();
    public Setter<double> m_SetHitDistance { get; init; } = Setter.None<double>();
    public Setter<string> m_SetHitColliderName { get; init; } = Setter.None<string>();

    /// <summary>
    /// The hub's event is static and would keep a forgotten handler reachable, so Listen gets the
    /// way to remove it along with the way to add it.
    /// </summary>
    protected override void OnEnable() =>
        Listen<ClickHitData>(h => InGameClickEventsHelper.OnClicked += h, h => InGameClickEventsHelper.OnClicked -= h, OnClicked);

    private void OnClicked(ClickHitData click)
    {
        if (click.Clickable is not { } clickable || !Passes(clickable, click.Format))
            return;

        // The setters come before FireAs, so that what the trigger starts can already read the
        // values of this click.
        m_SetClickedObject.Set(clickable.GameObject, Args);
        m_SetClickedId.Set(clickable.Id, Args);
        m_SetClickFormat.Set(click.Format.ToString(), Args);
        m_SetHitDistance.Set(click.Hit.Distance, Args);
        m_SetHitColliderName.Set(click.Hit.Collider?.Name ?? "", Args);
        FireAs(clickable.GameObject);
    }

    /// <summary>
    /// All three filters must pass, and a filter without an object or with an empty id lets any
    /// through. With Single and Hold allowed the mask is 5, so a Double, 2, gives 5 &amp; 2 = 0 and
    /// is refused.
    /// </summary>
    private bool Passes(ClickableObject clickable, ClickFormat format) => (m_AllowedFormats & ClickableObject.ToMask(format)) != 0
        && (m_FilterClickableObject.Get(Args) is not { } only || only == clickable.GameObject)
        && (m_FilterId.Get(Args) is not { Length: > 0 } id || id == clickable.Id);
}
