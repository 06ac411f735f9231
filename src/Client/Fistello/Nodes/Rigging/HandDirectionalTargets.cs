/*
 * Maps a direction round one hand to one of four optional transforms. A direction with no
 * transform, or a value outside the enum, gives null, so a caller can try its next source.
 */
namespace Gamehub.Client.Fistello.Nodes.Rigging;

public enum HandSide
{
    Left,
    Right,
}

public enum DirectionPoint
{
    Front,
    Back,
    Left,
    Right,
}

/// <summary>Four places round one hand.</summary>
public sealed record HandDirectionalTargets(
    Transform? front = null, Transform? back = null, Transform? left = null, Transform? right = null)
{
    public Transform? Get(DirectionPoint point) => point switch
    {
        DirectionPoint.Front => front,
        DirectionPoint.Back => back,
        DirectionPoint.Left => left,
        DirectionPoint.Right => right,
        _ => null,
    };
}
