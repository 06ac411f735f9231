/*
 * Chooses, for HandIdGetter, the hand on the side that m_IsRight names.
 */
using Gamehub.Client.Fistello.Rules.Characters;

namespace Gamehub.Client.Fistello.Nodes.Getters;

[Title("Get Hand Id From Character By Side"), Menu("Custom/In-Game/Fistello/Characters/Get Hand Id From Character By Side")]
public sealed class GetStringGetHandIdFromCharacterBySide : HandIdGetter
{
    /// <summary>
    /// Left unset, it is false and selects the left hand; it is evaluated at each choice.
    /// </summary>
    public Getter<bool> m_IsRight { get; init; } = false;

    public static Getter<string> Create => new GetStringGetHandIdFromCharacterBySide();

    protected override string? Choose(List<NetworkHands.HandData> hands, Args args) => BySide(hands, m_IsRight.Get(args));
}
