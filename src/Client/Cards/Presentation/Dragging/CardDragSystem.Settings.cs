using Gamehub.Client.Cards.Presentation.Hands;

namespace Gamehub.Client.Cards.Presentation.Dragging;

public sealed partial class CardDragSystem
{
    public enum DragPlaneMode
    {
        CameraFacing,
        WorldUp,
        HandForward,
        CustomNormal,
    }

    public enum ThresholdAxisMode
    {
        WorldUp,
        HandUp,
        HandForward,
        CameraUp,
        CameraForward,
        Custom,
    }

    /// <summary>The main camera when none is set.</summary>
    public Camera? cam { get => field.IfAlive() ?? Camera.Main; set; }

    public int cardMask { get; set; } = Physics.AllLayers;
    public float rayMaxDistance { get; set; } = 100;
    public bool restrictToLocalHand { get; set; } = true;
    public CardHandLayout? localPlayerHand { get; set; }

    /// <summary>The tag of the object that has the local hand, when none is set.</summary>
    public string localHandTag { get; set; } = "LocalHand";

    public DragPlaneMode dragPlane { get; set; } = DragPlaneMode.HandForward;
    public Vector3 customPlaneNormal { get; set; } = Vector3.Up;

    /// <summary>Whether <see cref="dragLift"/> goes against the plane's normal in place of up.</summary>
    public bool liftAlongPlaneNormal { get; set; }

    public bool reserveSlotWhileDragging { get; set; } = true;
    public float dragLift { get; set; } = 0.04f;
    public float dragDepthNudge { get; set; } = -0.02f;
    public float dragDeadzonePixels { get; set; } = 8;
    public bool toggleSelectOnClick { get; set; }
    public bool enablePlayIntent { get; set; } = true;
    public ThresholdAxisMode playAxis { get; set; } = ThresholdAxisMode.HandUp;
    public Vector3 customPlayAxis { get; set; } = Vector3.Up;
    public float playLiftThreshold { get; set; } = 0.2f;
    public float extraLiftMargin { get; set; } = 0.04f;
    public int minScreenLiftPixels { get; set; } = 24;
    public bool onlyUpwards { get; set; } = true;

    /// <summary>When false the thresholds are tested all through the drag, and the last four settings apply.</summary>
    public bool triggerPlayOnRelease { get; set; } = true;

    public bool subtractDragLiftBias { get; set; } = true;
    public bool requireHoldAboveThreshold { get; set; } = true;
    public float holdTime { get; set; } = 0.1f;
    public bool fireOncePerDrag { get; set; } = true;
    public bool returnToSlotAfterPlay { get; set; } = true;
}
