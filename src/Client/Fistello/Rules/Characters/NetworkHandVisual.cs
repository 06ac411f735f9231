/*
 * Turns changes of a character's hands, rises and state into two smoothed animator floats. The
 * event handlers only set a target for the left or right side, through Aim; OnUpdate moves each
 * side's value towards its target and writes it to the animator. The sibling components are looked
 * up in OnCreate, and any of them may be missing.
 */
using Gamehub.Protocol.Fistello;
using Gamehub.Scripting.Characters;

namespace Gamehub.Client.Fistello.Rules.Characters;

/// <summary>
/// Eases one animator float for each hand: -1 when it is open, 0 when it rests closed, up to 1 when it is raised.
/// </summary>
public sealed class NetworkHandVisual : Component
{
    private readonly Side _left = new(Words.Left);
    private readonly Side _right = new(Words.Right);
    private NetworkHands? _hands;
    private NetworkHandsUp? _handsUp;
    private NetworkCharacterState? _state;

    public Animator? animator { get; set; }

    public string leftHandParam { get; init; } = "LeftHandPos";

    public string rightHandParam { get; init; } = "RightHandPos";

    public float smoothTime { get; init; } = 0.06f;

    /// <summary>
    /// Replaces the animator found in OnCreate. The smoothed values live in the two sides, so a new
    /// animator carries on from the current pose.
    /// </summary>
    public void SetAnimator(Animator? newAnimator) => animator = newAnimator;

    protected override void OnCreate()
    {
        animator = GetComponent<Character>()?.Animator;
        _hands = GetComponent<NetworkHands>();
        _handsUp = GetComponent<NetworkHandsUp>();
        _state = GetComponent<NetworkCharacterState>();
    }

    protected override void OnEnable()
    {
        // Each handler added here is removed in OnDisable; otherwise enabling the component again
        // would make it run twice.
        _hands?.OnHandChanged += HandChanged;
        _handsUp?.OnLeftHandRiseChanged += LeftRiseChanged;
        _handsUp?.OnRightHandRiseChanged += RightRiseChanged;
        _state?.OnStateChanged += StateChanged;
    }

    protected override void OnDisable()
    {
        _hands?.OnHandChanged -= HandChanged;
        _handsUp?.OnLeftHandRiseChanged -= LeftRiseChanged;
        _handsUp?.OnRightHandRiseChanged -= RightRiseChanged;
        _state?.OnStateChanged -= StateChanged;
    }

    protected override void OnUpdate()
    {
        // Without a live animator neither side advances, so the easing pauses and later resumes
        // from the same value.
        if (animator is not { IsAlive: true })
            return;

        animator.SetFloat(leftHandParam, _left.Follow(smoothTime));
        animator.SetFloat(rightHandParam, _right.Follow(smoothTime));
    }

    private void HandChanged(NetworkHands source, NetworkHands.HandData hand, NetworkHands.HandReference? reference)
    {
        // The side comes from the reference's id, not the hand's. A hand without a reference, or
        // with one that names neither side, is ignored.
        if (reference?.id.Contains(Words.Left) == true)
            Aim(_left, hand.isOpen);
        else if (reference?.id.Contains(Words.Right) == true)
            Aim(_right, hand.isOpen);
    }

    private void LeftRiseChanged(GameObject character, float rise) => Aim(_left);

    private void RightRiseChanged(GameObject character, float rise) => Aim(_right);

    private void StateChanged(string previous, string next)
    {
        Aim(_left);
        Aim(_right);
    }

    /// <summary>
    /// The first hand whose id contains the side's word decides; if there is none, the side counts
    /// as closed.
    /// </summary>
    private void Aim(Side side) =>
        Aim(side, _hands?.Hands.List.Find(hand => hand.id?.Contains(side.Name) == true)?.isOpen == true);

    private void Aim(Side side, bool isOpen)
    {
        var rise = (side == _left ? _handsUp?.LeftHandRiseValue : _handsUp?.RightHandRiseValue) ?? 0;
        // Open comes first: an open hand gives -1 even at a rise of 0.7. A closed hand gives 0.7
        // in the hands-up state and 0 in any other.
        side.Target = isOpen ? -1 : _state?.State.IsLike(CharacterStates.HandsUp) == true ? Scalar.Clamp01(rise) : 0;
    }

    private sealed class Side(string name)
    {
        private float _value;
        /// <summary>
        /// SmoothDamp updates this by reference, and it must last from frame to frame for the
        /// motion to stay smooth.
        /// </summary>
        private float _velocity;

        public string Name => name;

        public float Target { get; set; }

        /// <summary>
        /// Meant for one call a frame, as each call advances by the frame's time. The lower limit
        /// keeps a smoothTime of 0 from reaching SmoothDamp.
        /// </summary>
        public float Follow(float smoothTime) =>
            _value = Scalar.SmoothDamp(_value, Target, ref _velocity, MathF.Max(smoothTime, 0.0001f), Clock.DeltaTime);
    }
}
