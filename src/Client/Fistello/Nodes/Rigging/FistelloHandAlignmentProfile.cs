namespace Gamehub.Client.Fistello.Nodes.Rigging;

/// <summary>For each hand of a character, the places that it can be held on and the point of it that touches them.</summary>
public sealed class FistelloHandAlignmentProfile : Component
{
    public HandDirectionalTargets m_LeftTargets { get; init; } = new();
    public Transform? m_LeftContactPoint { get; init; }
    public HandDirectionalTargets m_RightTargets { get; init; } = new();
    public Transform? m_RightContactPoint { get; init; }

    public Transform? GetTarget(HandSide side, DirectionPoint point) =>
        (side == HandSide.Left ? m_LeftTargets : m_RightTargets).Get(point);

    public Transform? GetContactPoint(HandSide side) => side == HandSide.Left ? m_LeftContactPoint : m_RightContactPoint;
}
