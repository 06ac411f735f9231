/*
 * Fires its trigger when a container begins to show or when it has become hidden, whichever is
 * wanted. OnEnable listens to both events, and OnChanged lets through the one that matches.
 */
namespace Gamehub.Client.Ui.Utilities;

[Title("UI-View Visible Changed"), Menu("Custom/Hud/Viewkit/UI-View/UI-View Visible Changed")]
public sealed class EventUIViewVisibleChanged : TriggerEvent
{
    public Getter<GameObject?> m_UIContainer { get; init; } = Objects.None;

    /// <summary>True to fire when the container begins to show, false when it has become hidden.</summary>
    public Getter<bool> m_CallOnShow { get; init; } = true;

    protected override void OnEnable()
    {
        // Looked up once, here; a container that appears later is not heard until the trigger is
        // enabled again.
        if (m_UIContainer.Get<UIContainer>(Args) is not { } container)
            return;

        Listen(h => container.ShowStarted += h, h => container.ShowStarted -= h, () => OnChanged(isShown: true));
        Listen(h => container.BecameHidden += h, h => container.BecameHidden -= h, () => OnChanged(isShown: false));
    }

    private void OnChanged(bool isShown)
    {
        // Read at each event, so the choice may change while the trigger is listening.
        if (m_CallOnShow.Get(Args) == isShown)
            Fire();
    }
}
