namespace Gamehub.Client.Toolkit.Animators;

/// <summary>Keeps an animator together with its controllers. It has no behaviour of its own.</summary>
public sealed class UtilsAnimatorOverrideSetup : Component
{
    public Animator? animator { get; init; }
    public AnimatorController? baseController { get; init; }
    public AnimatorOverrideController? _overrideController { get; init; }
}
