namespace Gamehub.Client.Toolkit.Clicks;

/// <param name="ScreenPosition">In pixels.</param>
/// <param name="ClickTime">Seconds of game time since the start.</param>
public readonly record struct ClickHitData(
    ClickableObject? Clickable, ClickFormat Format, RaycastHit Hit, Vector2 ScreenPosition, float ClickTime);
