namespace Gamehub.Client.Fistello.Nodes.Rigging;

/// <summary>Reaches one hand to a target and lets go again, and then removes itself.</summary>
public sealed class RuntimeHandIkDriver : IkDriver
{
    private float _elapsed;

    public Animator? Animator { get; set; }
    public HandSide Hand { get; set; }
    public Transform? Target { get; set; }
    public float PositionWeight { get; set; }
    public float RotationWeight { get; set; }
    public Envelope Envelope { get; set; }

    public bool IsFinished => _elapsed >= Envelope.Total;

    protected override Animator? Driven => Animator;

    public void Restart() => _elapsed = 0;

    protected override void OnUpdate()
    {
        base.OnUpdate();
        _elapsed += Clock.DeltaTime;

        // At once, so that a run later in this frame does not take over a driver that is about to go.
        if (IsFinished)
            DestroyNow();
    }

    protected override void OnIkPass(Animator animator)
    {
        if (Target is not { IsAlive: true } || Envelope.At(_elapsed) is not (> 0 and var blend))
            return;

        animator.SetHandGoal(
            Hand == HandSide.Right,
            new IkGoal(
                Target.Position,
                Target.Rotation,
                blend * Scalar.Clamp01(PositionWeight),
                blend * Scalar.Clamp01(RotationWeight)));
    }
}
