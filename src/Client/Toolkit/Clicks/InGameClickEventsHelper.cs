/*
 * Relays each dispatched click to static subscribers, so that they need no reference to the
 * clicked object or the raycaster.
 */
namespace Gamehub.Client.Toolkit.Clicks;

public static class InGameClickEventsHelper
{
    public static event Action<ClickHitData>? OnClicked;

    public static void OnClickedCall(ClickHitData click) => OnClicked?.Invoke(click);
}
