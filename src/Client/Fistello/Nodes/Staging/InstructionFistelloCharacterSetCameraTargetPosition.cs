/*
 * Gives a character's NetworkCameraTarget a point, taken from the source object or else from the
 * character itself. X and Z come from that position unchanged; a fixed height can replace Y, and
 * is read only when the override is on.
 */
using Gamehub.Client.Fistello.Rules.Characters;

namespace Gamehub.Client.Fistello.Nodes.Staging;

[Menu("Custom/In-Game/Fistello/Camera/Set Character Camera Target Position")]
public sealed class InstructionFistelloCharacterSetCameraTargetPosition : CharacterInstruction<NetworkCameraTarget>
{
    /// <summary>Without an object, the character itself.</summary>
    public Getter<GameObject?> m_PositionSource { get; init; } = Objects.None;

    public Getter<bool> m_OverrideY { get; init; } = false;
    public Getter<double> m_YValue { get; init; } = 0;

    protected override void Execute(NetworkCameraTarget behavior, ListRun run)
    {
        var point = (m_PositionSource.Get(run) ?? behavior.GameObject).Transform.Position;
        behavior.SetTarget(point.X, m_OverrideY.Get(run) ? m_YValue.GetFloat(run) : point.Y, point.Z);
    }
}
