/*
 * Gives the animator a hand goal at the target on each IK pass, weighted by a blend that OnUpdate
 * moves. IsFinished only reports that the duration has passed: the component does not destroy
 * itself, so whoever set it up must end it or prolong it.
 */
namespace Gamehub.Client.Fistello.Nodes.Rigging;

/// <summary>Holds one hand on a target, so that its contact point rather than its wrist is there.</summary>
public sealed class RuntimeHandAlignDriver : IkDriver
{
    private float _elapsed;
    private float _blend;

    public Animator? animator { get; set; }
    public HandSide hand { get; set; }
    public Transform? target { get; set; }
    public float positionWeight { get; set; }
    public float rotationWeight { get; set; }
    public float alignSpeed { get; set; }
    public float duration { get; set; }
    public Transform? handBone { get; set; }
    public Transform? handContactPoint { get; set; }

    public bool IsFinished => _elapsed >= duration;

    protected override Animator? Driven => animator;

    protected override void OnUpdate()
    {
        base.OnUpdate();
        _elapsed += Clock.DeltaTime;
        // At a speed of 18 and 60 frames a second the blend moves 0.3 a frame and is full in the
        // fourth. A lost target drains it, so a new one fades in again.
        _blend = Scalar.MoveTowards(_blend, target is { IsAlive: true } ? 1 : 0, MathF.Max(0.01f, alignSpeed) * Clock.DeltaTime);
    }

    protected override void OnIkPass(Animator driven)
    {
        if (target is not { IsAlive: true } || _blend <= 0)
            return;

        var (position, rotation) = (target.Position, target.Rotation);
        if (handBone is not null && handContactPoint is not null)
        {
            // The goal places the hand bone, so the offset to the contact point is taken off: bone
            // at height 1, contact at 1.1 and target at 2 give 1.9.
            position -= handContactPoint.Position - handBone.Position;
            rotation *= Quaternion.Conjugate(handContactPoint.LocalRotation);
        }

        driven.SetHandGoal(
            hand == HandSide.Right,
            new IkGoal(position, rotation, _blend * Scalar.Clamp01(positionWeight), _blend * Scalar.Clamp01(rotationWeight)));
    }
}
