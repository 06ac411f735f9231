/*
 * Reads the left hand's animation clip out of a hand play that another getter supplies.
 */
using Gamehub.Client.Fistello.Rules.Plays;

namespace Gamehub.Client.Fistello.Nodes.Getters;

[Title("Get Animation Clip Loaded from Hand Play")]
[Menu("Common/Load From Hand-Play")]
[Description("Returns the Load From Hand-Play")]
public sealed class PropertyGetMainAnimationFromHandPlay : Getter<AnimationClip?>
{
    public Getter<object?> m_Object { get; init; } = Getter.None<object?>();

    public static Getter<AnimationClip?> Create => new PropertyGetMainAnimationFromHandPlay();

    public override string ToString() => $"Load From {m_Object}";

    /// <summary>
    /// An object of another type becomes null in the cast, and so gives no clip instead of an
    /// error.
    /// </summary>
    protected override AnimationClip? Read(Args args) => (m_Object.Get(args) as BlankPlayData)?.animationLeftHand?.Get(args);
}
