namespace Gamehub.Client.Fistello.Nodes.Rigging;

/// <summary>
/// Holds a hand on a point that the character's profile, the node itself or an object's name gives, in that order.
/// </summary>
[Menu("Custom/In-Game/Fistello/Characters/Align Hand To Directional Point")]
public sealed class InstructionFistelloAlignHandToDirectionalPoint : HandIkInstruction
{
    public DirectionPoint m_Point { get; init; }
    public bool m_AutoFindTargets { get; init; } = true;
    public HandDirectionalTargets m_LeftHandTargets { get; init; } = new();
    public HandDirectionalTargets m_RightHandTargets { get; init; } = new();
    public Getter<double> m_Duration { get; init; } = 0.35;

    /// <summary>The change of the hold per second.</summary>
    public float m_AlignSpeed { get; init; } = 18;

    /// <summary>When false the hand stays on the point for good.</summary>
    public bool m_RestoreAfterDuration { get; init; } = true;

    public bool m_UseHandContactPointCorrection { get; init; } = true;
    public Transform? m_LeftHandContactPoint { get; init; }
    public Transform? m_RightHandContactPoint { get; init; }

    protected override async Task Run(GameObject character, Animator animator, ListRun run)
    {
        var isRight = m_Hand == HandSide.Right;
        var profile = character.GetComponent<FistelloHandAlignmentProfile>();
        var target = profile?.GetTarget(m_Hand, m_Point)
            ?? (isRight ? m_RightHandTargets : m_LeftHandTargets).Get(m_Point)
            ?? Find(character, TargetName(m_Hand, m_Point));
        if (target is null || m_Duration.GetFloat(run) is not (> 0 and var duration))
            return;

        var driver = character.GetOrAddComponent<RuntimeHandAlignDriver>();
        driver.animator = animator;
        driver.hand = m_Hand;
        driver.target = target;
        driver.duration = duration;
        driver.positionWeight = m_PositionWeight;
        driver.rotationWeight = m_RotationWeight;
        driver.alignSpeed = m_AlignSpeed;
        driver.handBone = animator.GetBone(HumanBone.RightHand.OnSide(isRight));
        driver.handContactPoint = !m_UseHandContactPointCorrection
            ? null
            : profile?.GetContactPoint(m_Hand)
                ?? (isRight ? m_RightHandContactPoint : m_LeftHandContactPoint)
                ?? Find(character, ContactName(m_Hand));
        try
        {
            await run.Until(() => !driver.IsAlive || driver.IsFinished);
        }
        finally
        {
            if (m_RestoreAfterDuration)
                driver.DestroyNow();
            else
                driver.duration = float.MaxValue;
        }
    }

    /// <summary>The name of the child that the node finds by itself as a hand's target at a point.</summary>
    public static string TargetName(HandSide hand, DirectionPoint point) => $"HandTarget_{hand}_{point}";

    /// <summary>The name of the child that the node finds by itself as a hand's contact point.</summary>
    public static string ContactName(HandSide hand) => hand == HandSide.Right ? "HandContact_Right" : "HandContact_Left";

    private Transform? Find(GameObject character, string name) =>
        m_AutoFindTargets ? character.SelfAndDescendants().Find(part => part.Name == name)?.Transform : null;
}
