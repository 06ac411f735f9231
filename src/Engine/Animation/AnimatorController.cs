namespace Gamehub.Engine.Animation;

/// <param name="Next">The state that follows when the motion has ended; none to stay.</param>
public sealed record AnimatorState(string Name, Motion? Motion = null, string? Next = null);

/// <summary>States of which one plays at a time, starting with the first, over the layers before it.</summary>
public sealed record AnimatorLayer(string Name, params AnimatorState[] States)
{
    public float Weight { get; init; } = 1;
    public AvatarMask Mask { get; init; } = AvatarMask.All;
}

/// <summary>What an animator can play. It holds no state, so any number of animators may share it.</summary>
public class AnimatorController(params AnimatorLayer[] layers) : Asset
{
    public IReadOnlyList<AnimatorLayer> Layers => layers;

    internal virtual AnimationClip Resolve(AnimationClip clip) => clip;
}
