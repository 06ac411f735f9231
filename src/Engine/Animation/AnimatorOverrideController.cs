namespace Gamehub.Engine.Animation;

/// <summary>Another controller in which clips are replaced. Each clip that a state plays is a slot, known by its name.</summary>
public sealed class AnimatorOverrideController(AnimatorController original) : AnimatorController([.. original.Layers])
{
    private readonly Dictionary<string, AnimationClip?> _replacements = [];

    /// <summary>
    /// The clip that a slot holds; null when there is no such slot. Writing null gives the slot its own clip back.
    /// </summary>
    public AnimationClip? this[string slot]
    {
        get => Layers.SelectMany(layer => layer.States).Select(state => state.Motion).OfType<AnimationClip>()
            .Where(clip => clip.Name == slot).Select(Resolve).FirstOrDefault();
        set => _replacements[slot] = value;
    }

    internal override AnimationClip Resolve(AnimationClip clip) =>
        _replacements.GetValueOrDefault(clip.Name) ?? original.Resolve(clip);
}
