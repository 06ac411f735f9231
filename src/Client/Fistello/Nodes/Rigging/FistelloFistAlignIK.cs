/*
 * Keeps one weight that OnUpdate moves towards 1 while active and towards 0 otherwise, and both
 * ways of moving the hands scale with it. On a humanoid animator OnIkPass sets hand goals;
 * OnLateUpdate moves the fallback bones that are assigned, whatever the animator. The switching
 * methods only change IsActive, so the hands follow gradually.
 */
namespace Gamehub.Client.Fistello.Nodes.Rigging;

/// <summary>Pulls both hands to two targets while it is active. Switching it fades the pull in or out.</summary>
public sealed class FistelloFistAlignIK : IkDriver
{
    /// <summary>
    /// Runs from 0 to 1 and is shared by both hands.
    /// </summary>
    private float _ikWeight;
    /// <summary>
    /// Limits the warning to one, since the IK pass repeats.
    /// </summary>
    private bool _didLogNotHumanoid;

    /// <summary>By default the one on the same object.</summary>
    public Animator? m_Animator { get; set; }

    public Transform? m_LeftFistTarget { get; set; }
    public Transform? m_RightFistTarget { get; set; }

    /// <summary>A bone that is moved directly after animation, which serves a model without a humanoid body too.</summary>
    public Transform? m_LeftHandBoneFallback { get; set; }

    public Transform? m_RightHandBoneFallback { get; set; }
    public float m_PositionWeight { get; set; } = 1;
    public float m_RotationWeight { get; set; } = 1;

    /// <summary>The change of the pull per second.</summary>
    public float m_BlendSpeed { get; set; } = 12;

    public bool m_ActiveByDefault { get; init; }
    public bool m_LogDiagnostics { get; init; } = true;

    public bool IsActive { get; private set; }

    protected override Animator? Driven => m_Animator;

    /// <summary>
    /// With the fade at 0.5 and a weight of 0.8 the share is 0.4; weights outside 0 to 1 are
    /// clamped.
    /// </summary>
    private float PositionShare => _ikWeight * Scalar.Clamp01(m_PositionWeight);
    private float RotationShare => _ikWeight * Scalar.Clamp01(m_RotationWeight);

    public void SetFistAlignActive(bool active) => IsActive = active;

    public void EnableFistAlign() => IsActive = true;

    public void DisableFistAlign() => IsActive = false;

    protected override void OnCreate()
    {
        m_Animator ??= GetComponent<Animator>();
        IsActive = m_ActiveByDefault;
        // Starting at the end value avoids a fade on creation.
        _ikWeight = m_ActiveByDefault ? 1 : 0;
        if (m_Animator is null && m_LogDiagnostics)
            Log.Warning($"[FistelloFistAlignIK] Animator is missing on {Name}");
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        // At the default speed of 12, a frame of 1/60 second moves the weight by 0.2, so a full
        // fade takes five frames.
        _ikWeight = Scalar.MoveTowards(_ikWeight, IsActive ? 1 : 0, m_BlendSpeed * Clock.DeltaTime);
    }

    protected override void OnIkPass(Animator animator)
    {
        if (animator.IsHuman)
        {
            Pull(animator, isRight: false, m_LeftFistTarget);
            Pull(animator, isRight: true, m_RightFistTarget);
        }
        else if (m_LogDiagnostics && !_didLogNotHumanoid)
        {
            _didLogNotHumanoid = true;
            Log.Warning($"[FistelloFistAlignIK] Animator is not Humanoid on {Name}. Using fallback bones instead.");
        }
    }

    protected override void OnLateUpdate()
    {
        Move(m_LeftHandBoneFallback, m_LeftFistTarget);
        Move(m_RightHandBoneFallback, m_RightFistTarget);
    }

    private void Pull(Animator animator, bool isRight, Transform? target)
    {
        // At weight 0, or without a living target, no goal is set.
        if (_ikWeight > 0 && target is { IsAlive: true })
            animator.SetHandGoal(isRight, new IkGoal(target.Position, target.Rotation, PositionShare, RotationShare));
    }

    private void Move(Transform? bone, Transform? target)
    {
        // The bone is optional, so a model without fallbacks passes through here unchanged.
        if (_ikWeight <= 0 || bone is not { IsAlive: true } || target is not { IsAlive: true })
            return;

        // Blends from the pose that the bone has now, so share 0 keeps it and share 1 puts it on
        // the target.
        bone.Position = Vector3.Lerp(bone.Position, target.Position, PositionShare);
        bone.Rotation = Quaternion.Slerp(bone.Rotation, target.Rotation, RotationShare);
    }
}
