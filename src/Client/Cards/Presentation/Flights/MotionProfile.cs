namespace Gamehub.Client.Cards.Presentation.Flights;

/// <summary>How a flight of the <see cref="CardMotionSystem"/> goes. Angles are degrees, times seconds.</summary>
public sealed class MotionProfile
{
    public enum PathType
    {
        Line,
        Arc,
        Bezier,
    }

    public enum RotationMode
    {
        KeepWorld,
        FacePath,
        LookAtTarget,
    }

    public PathType path { get; set; } = PathType.Bezier;

    /// <summary>0 or less to go by <see cref="duration"/>.</summary>
    public float speedUnitsPerSecond { get; set; }

    public float duration { get; set; } = 0.6f;
    public float minDuration { get; set; } = 0.15f;
    public bool unscaledTime { get; set; }
    public bool autoTangents { get; set; } = true;
    public Vector3 upAxis { get; set; } = Vector3.Up;

    // Where the automatic handles lie, as shares of the distance.
    public float lateralSwoop { get; set; } = 0.35f;
    public float liftFraction { get; set; } = 0.18f;
    public float handleAlong { get; set; } = 0.33f;

    public Vector3 bezierTangentStart { get; set; } = new(0.2f, 0.2f, 0);
    public Vector3 bezierTangentEnd { get; set; } = new(-0.15f, 0.15f, 0);

    /// <summary>0 or less to go by <see cref="liftFraction"/>.</summary>
    public float arcHeight { get; set; } = 0.25f;

    public AnimationCurve positionEase { get; set; } = Curves.EaseInOut;
    public AnimationCurve rotationEase { get; set; } = Curves.EaseInOut;
    public RotationMode rotationMode { get; set; } = RotationMode.FacePath;
    public Transform? lookAtTarget { get; set; }
    public float yawOffset { get; set; }
    public float bankDegrees { get; set; } = -10;
    public AnimationCurve bankCurve { get; set; } = Curves.Linear;

    /// <summary>The share of the flight at which the card is turned right over; negative for no flip.</summary>
    public float flipCenter { get; set; } = -1;

    public float flipWidth { get; set; } = 0.3f;
    public float spinRevolutions { get; set; }
    public float pathJitter { get; set; }

    /// <summary>The least and the most of a random wait before the start.</summary>
    public Vector2 startDelayJitter { get; set; }

    public bool settleAtEnd { get; set; } = true;

    /// <summary>As a share of the distance.</summary>
    public float settleOvershoot { get; set; } = 0.012f;

    public float settleDuration { get; set; } = 0.085f;
    public AnimationCurve settleEase { get; set; } = Curves.EaseInOut;
    public bool lockCard3DWhileMoving { get; set; } = true;
    public bool disableColliderWhileMoving { get; set; } = true;

    public MotionProfile Clone() => (MotionProfile)MemberwiseClone();
}
