/*
 * Projects a scene object's position, plus an offset, through the main camera and moves a canvas
 * element there. Execute checks its needs in turn and logs the first that fails among rectangle,
 * canvas and camera; Place does the rest. To track a moving object or camera, the node must be run
 * again.
 */
namespace Gamehub.Client.Ui.Utilities;

/// <summary>
/// Puts a child of a canvas over an object of the scene, once; switches it off while that is behind the camera.
/// </summary>
[Title("UI Follow World Object"), Menu("UI/UI Follow World Object")]
public sealed class InstructionUIFollowWorldObject : InstantInstruction
{
    public Getter<GameObject?> m_UIObject { get; init; } = Objects.None;
    public Getter<GameObject?> m_WorldObject { get; init; } = Objects.None;
    public Getter<Vector3> m_WorldOffset { get; init; } = Vector3.Zero;

    protected override void Execute(ListRun run)
    {
        // A missing object ends the run without a warning.
        if (m_UIObject.Get(run) is not { } element || m_WorldObject.Get(run) is not { } followed)
            return;

        if (element.Transform is not RectTransform rect)
            Log.Warning("UI Object does not contain a RectTransform.");
        else if (rect.Canvas is not { } canvas)
            Log.Warning("UI Object is not inside a Canvas.");
        else if (Camera.Main is not { } camera)
            Log.Warning("Main Camera not found.");
        else
            Place(rect, canvas, camera.WorldToScreenPoint(followed.Transform.Position + m_WorldOffset.Get(run)));
    }

    private static void Place(RectTransform element, Canvas canvas, Vector3 onScreen)
    {
        // Z is the depth in front of the camera. From 0 up the element is switched on, even if
        // something else had switched it off.
        element.GameObject.SetActive(onScreen.Z >= 0);
        // A point behind the camera has no useful place on the screen, so the last position is
        // kept.
        if (onScreen.Z >= 0)
            element.LocalPosition = new Vector3(canvas.RectTransform.FromScreen(onScreen.XY), 0);
    }
}
