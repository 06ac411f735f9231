namespace Gamehub.Engine.Animation;

/// <summary>A component that takes part in an animator's IK pass while it is enabled.</summary>
public abstract class IkDriver : Component
{
    private Animator? _heard;

    /// <summary>The animator to drive. A change takes effect in the next update.</summary>
    protected abstract Animator? Driven { get; }

    protected abstract void OnIkPass(Animator animator);

    protected override void OnUpdate() => Hear(Driven.IfAlive());

    protected override void OnDisable() => Hear(null);

    private void Hear(Animator? animator)
    {
        if (animator == _heard)
            return;

        _heard?.IkPass -= Pass;
        _heard = animator;
        _heard?.IkPass += Pass;
    }

    private void Pass() => Log.Guard(this, static self => self.OnIkPass(self._heard!), this);
}
