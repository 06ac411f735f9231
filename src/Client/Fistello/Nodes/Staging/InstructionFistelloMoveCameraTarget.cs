/*
 * Steps from the camera along its forward direction, replaces the height, and gives the resulting
 * point to both the marker and the character's NetworkCameraTarget. Nothing moves unless all three
 * objects are there, but a character without that component still has the marker moved.
 */
using Gamehub.Client.Fistello.Rules.Characters;

namespace Gamehub.Client.Fistello.Nodes.Staging;

/// <summary>Puts a marker ahead of a camera, at a fixed height, and shares that point as what the character looks at.</summary>
[Menu("Custom/In-Game/Fistello/Camera/Move Camera Target")]
public sealed class InstructionFistelloMoveCameraTarget : InstantInstruction
{
    /// <summary>The character.</summary>
    public Getter<GameObject?> m_MainTarget { get; init; } = Objects.None;

    public Getter<GameObject?> m_CameraTarget { get; init; } = Objects.None;
    public Getter<GameObject?> m_CameraTransform { get; init; } = Objects.None;
    public Getter<double> m_Distance { get; init; } = 3;
    public Getter<double> m_YValue { get; init; } = 1.5;

    protected override void Execute(ListRun run)
    {
        var character = m_MainTarget.Get(run);
        var marker = m_CameraTarget.Get(run);
        var camera = m_CameraTransform.Get(run);
        if (character is null || marker is null || camera is null)
            return;

        // The height is replaced after the step, so a tilted camera brings the point nearer: 60
        // degrees down at distance 3 leaves 1.5 on the ground plane.
        var point =
            (camera.Transform.Position + camera.Transform.Forward * m_Distance.GetFloat(run)) with { Y = m_YValue.GetFloat(run) };
        marker.Transform.Position = point;
        character.GetComponent<NetworkCameraTarget>()?.SetTarget(point.X, point.Y, point.Z);
    }
}
