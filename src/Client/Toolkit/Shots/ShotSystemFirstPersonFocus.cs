/*
 * Computes the position and rotation of a first person camera in each OnUpdate. Look first picks a
 * target rotation from the focus point, a running return or the player's input; Limit and soft
 * focus then narrow it, and Smooth moves the current rotation towards it. The position is that of
 * the mount bone, or a blend made by Switch after the character changes. Between updates, Pitch
 * and Yaw change the target only, while SetRotation changes both rotations. While the shot is
 * inactive, neither input nor focus moves the target, but limits, smoothing and position go on.
 */
using Gamehub.Scripting.Cameras;
using Gamehub.Scripting.Characters;

namespace Gamehub.Client.Toolkit.Shots;

/// <summary>
/// The view from a character's head. The player turns it freely; focus holds it on a point, and soft focus only keeps that
/// point in the frame. Rotations are pitch (positive looks down) in x and yaw in y, in degrees.
/// </summary>
public sealed class ShotSystemFirstPersonFocus : ShotSystem
{
    public static readonly int ID = nameof(ShotSystemFirstPersonFocus).GetHashCode();

    private const float ReturnTolerance = 0.5f;

    private bool m_FocusEnable;
    private bool m_SoftFocusEnable;
    private Vector3 m_LastTargetPosition;
    /// <summary>
    /// The rotation shown. It is not wrapped, so yaw may pass 360 here.
    /// </summary>
    private Vector2 m_CurrentRotation;
    private Vector2 m_TargetRotation;
    private float m_VelocityX;
    private float m_VelocityY;
    private bool m_ReturningFromFocus;
    private Vector2 m_RotationBeforeFocus;
    private GameObject? m_LastCharacter;
    private float m_SwitchElapsed;
    private Vector3 m_SwitchStartPosition;
    private bool m_IsSwitching;

    public event Action<bool>? EventFocusChanged;

    public Getter<GameObject?> m_Character { get; set; } = Objects.Player;

    /// <summary>The bone that carries the camera.</summary>
    public HumanBone m_Mount { get; set; } = HumanBone.Head;

    /// <summary>From the bone to the camera, in the bone's own space.</summary>
    public Vector3 m_Offset { get; init; }

    public Getter<Vector2> m_InputRotate { get; init; } = new LookInput();
    public Getter<double> m_SensitivityX { get; set; } = 5;
    public Getter<double> m_SensitivityY { get; set; } = 5;

    /// <summary>The whole range of pitch.</summary>
    public float m_MaxPitch { get; set; } = 150;

    /// <summary>The whole range of yaw round the character's heading; null for no limit.</summary>
    public float? m_MaxYaw { get; init; }

    public float m_SmoothTime { get; set; } = 0.1f;
    public bool m_ReturnToLastPositionOnFocusExit { get; set; }
    public Getter<GameObject?> m_FocusTarget { get; set; } = Objects.None;

    /// <summary>The focus point while there is no focus target.</summary>
    public Getter<Vector3> m_FocusPosition { get; init; } = Objects.Self.Position();

    public float m_SoftFocusYawLimit { get; set; } = 80;
    public float m_SoftFocusPitchLimit { get; set; } = 60;
    public float m_SwitchDuration { get; init; } = 0.35f;

    public override int Id => ID;

    /// <summary>What focus and soft focus aim at.</summary>
    public Getter<Vector3> FocusPoint => Getter.Of(FindFocusPoint);

    public bool FocusEnable
    {
        get => m_FocusEnable;
        set
        {
            if (value == m_FocusEnable)
                return;

            m_ReturningFromFocus = !value && ReturnToLastPositionOnFocusExit;
            // The shown rotation is kept, not the target, so a return leads back to what was on
            // screen when focus began. Entering focus also ends a running return.
            if (value)
                m_RotationBeforeFocus = m_CurrentRotation;
            else if (m_ReturningFromFocus)
                m_TargetRotation = m_RotationBeforeFocus;

            m_FocusEnable = value;
            // Raised after the fields are set, so a handler reads the new state.
            EventFocusChanged?.Invoke(value);
        }
    }

    /// <summary>Cannot be switched on while focus is on.</summary>
    public bool SoftFocusEnable
    {
        get => m_SoftFocusEnable;
        // Soft focus that is already on stays on when focus starts; OnUpdate passes over it until
        // focus ends.
        set => m_SoftFocusEnable = value && (m_SoftFocusEnable || !m_FocusEnable);
    }

    public bool ReturnToLastPositionOnFocusExit
    {
        get => m_ReturnToLastPositionOnFocusExit;
        set => m_ReturnToLastPositionOnFocusExit = value;
    }

    public float SoftFocusYawLimit { get => m_SoftFocusYawLimit; set => m_SoftFocusYawLimit = value; }
    public float SoftFocusPitchLimit { get => m_SoftFocusPitchLimit; set => m_SoftFocusPitchLimit = value; }
    public float SmoothTime { get => m_SmoothTime; set => m_SmoothTime = value; }
    public float MaxPitch { get => m_MaxPitch; set => m_MaxPitch = value; }
    public HumanBone Bone { get => m_Mount; set => m_Mount = value; }
    public GameObject? FocusTarget { set => m_FocusTarget = value; }
    public GameObject? Target { set => m_Character = value; }
    public Vector2 Sensitivity { set => (m_SensitivityX, m_SensitivityY) = (value.X, value.Y); }
    public float Pitch { get => m_TargetRotation.X; set => m_TargetRotation.X = value; }
    public float Yaw { get => m_TargetRotation.Y; set => m_TargetRotation.Y = value; }

    /// <summary>The system of the shot camera on an object, if it has one.</summary>
    public static ShotSystemFirstPersonFocus? On(GameObject? shot) =>
        shot?.GetComponent<ShotCamera>()?.Type.GetSystem(ID) as ShotSystemFirstPersonFocus;

    /// <summary>Turns the view at once, without smoothing.</summary>
    public void SetRotation(Quaternion rotation) => m_CurrentRotation = m_TargetRotation = rotation.EulerAngles.XY;

    public void SetDirection(Vector3 direction) => SetRotation(Quaternion.LookRotation(direction, Vector3.Up));

    public override void OnEnable(Camera camera) => SetRotation(camera.Transform.Rotation);

    public override void OnUpdate(ShotType shot)
    {
        var args = shot.Args;
        var seconds = shot.ShotCamera.DeltaTime;
        var character = args.Target;
        // Only a direct change between two characters starts a blend; an update without a
        // character in between prevents it.
        if (character is not null && m_LastCharacter is not null && character != m_LastCharacter)
        {
            m_IsSwitching = true;
            m_SwitchElapsed = 0;
            m_SwitchStartPosition = m_LastTargetPosition;
        }

        var mount = character?.GetComponent<Character>()?.Animator?.GetBone(m_Mount)?.TransformPoint(m_Offset)
            ?? m_LastTargetPosition;
        var input = m_InputRotate.Get(args);
        if (shot.IsActive)
            Look(args, mount, input);

        Limit(character);
        // Runs after Limit, so soft focus has the last word over MaxPitch and m_MaxYaw.
        if (shot.IsActive && SoftFocusEnable && !m_FocusEnable && RotationToFocus(args, mount) is { } focus)
        {
            // With a limit of 80 the yaw may differ by 40: for a focus at 10, a yaw of 300 is 70
            // away and becomes -30, which the next Limit wraps to 330.
            Yaw = Around(focus.Y, Yaw, SoftFocusYawLimit);
            Pitch = focus.X + Within(Pitch - focus.X, SoftFocusPitchLimit);
        }

        m_CurrentRotation.X = Smooth(m_CurrentRotation.X, Pitch, ref m_VelocityX, seconds);
        m_CurrentRotation.Y = Smooth(m_CurrentRotation.Y, Yaw, ref m_VelocityY, seconds);
        shot.Position = m_LastTargetPosition = m_IsSwitching ? Switch(mount, seconds) : mount;
        shot.Rotation = Quaternion.Euler(m_CurrentRotation.X, m_CurrentRotation.Y, 0);
        m_LastCharacter = character;
    }

    /// <summary>
    /// The width is the whole range: 150 gives -75 to 75. Abs keeps the lower bound from exceeding
    /// the upper, in which case Math.Clamp would throw.
    /// </summary>
    private static float Within(float angle, float width) => Math.Clamp(angle, -MathF.Abs(width) / 2, MathF.Abs(width) / 2);

    private static float Around(float center, float angle, float width) =>
        center + Within(Scalar.DeltaAngle(center, angle), width);

    private void Look(Args args, Vector3 mount, Vector2 input)
    {
        if (m_FocusEnable)
        {
            // Input is ignored; with no direction to the point, the last target stays.
            m_TargetRotation = RotationToFocus(args, mount) ?? m_TargetRotation;
        }
        else if (m_ReturningFromFocus)
        {
            m_TargetRotation = m_RotationBeforeFocus;
            // The return goes on, without input, until both axes are within 0.5 degrees. The view
            // then snaps to the saved rotation, and the speeds are cleared so that it does not
            // drift past.
            m_ReturningFromFocus = MathF.Abs(Scalar.DeltaAngle(m_CurrentRotation.X, Pitch)) > ReturnTolerance
                || MathF.Abs(Scalar.DeltaAngle(m_CurrentRotation.Y, Yaw)) > ReturnTolerance;
            if (!m_ReturningFromFocus)
            {
                m_CurrentRotation = m_RotationBeforeFocus;
                m_VelocityX = 0;
                m_VelocityY = 0;
            }
        }
        else
        {
            m_TargetRotation += new Vector2(input.Y * m_SensitivityY.GetFloat(args), input.X * m_SensitivityX.GetFloat(args));
        }
    }

    private void Limit(GameObject? character)
    {
        Pitch = Within(Pitch, MaxPitch);
        if (m_MaxYaw is { } range && character is not null)
            Yaw = Around(character.Transform.Rotation.EulerAngles.Y, Yaw, range);

        // Wraps yaw into 0 to 360: for -30, Floor gives -1 and the result is 330.
        Yaw -= MathF.Floor(Yaw / 360) * 360;
    }

    private Vector3 FindFocusPoint(Args args) => m_FocusTarget.Get(args)?.Transform.Position ?? m_FocusPosition.Get(args);

    private Vector2? RotationToFocus(Args args, Vector3 mount)
    {
        var direction = FindFocusPoint(args) - mount;
        // A point at the mount, or almost there, gives no direction to look in, so there is no
        // rotation.
        return direction.Normalized == Vector3.Zero ? null : Quaternion.LookRotation(direction, Vector3.Up).EulerAngles.XY;
    }

    /// <summary>
    /// Goes the short way round: from 350 to 10 the difference is 20, so the goal is 370, not 10.
    /// Without elapsed time the angle stays, as SmoothDamp divides by the time step.
    /// </summary>
    private float Smooth(float current, float target, ref float velocity, float seconds) => seconds > float.Epsilon
        ? Scalar.SmoothDamp(current, current + Scalar.DeltaAngle(current, target), ref velocity, SmoothTime, seconds)
        : current;

    /// <summary>
    /// Blends from the start position to the mount, which may go on moving: with a duration of
    /// 0.35, 0.07 seconds elapsed give a share of 0.2. The lower bound keeps a zero duration from
    /// dividing by zero; the blend is then over almost at once.
    /// </summary>
    private Vector3 Switch(Vector3 mount, float seconds)
    {
        m_SwitchElapsed += seconds;
        var share = Scalar.Clamp01(m_SwitchElapsed / MathF.Max(m_SwitchDuration, 0.0001f));
        m_IsSwitching = share < 1;
        return Vector3.Lerp(m_SwitchStartPosition, mount, share);
    }
}
