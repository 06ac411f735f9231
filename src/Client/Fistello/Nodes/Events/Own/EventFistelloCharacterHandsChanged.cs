/*
 * Stores the id, ball and open state of a hand that changed, picks the target and fires from the
 * hands component that reported it.
 */
using Gamehub.Client.Fistello.Rules.Characters;
using static Gamehub.Client.Fistello.Rules.Characters.NetworkHands;

namespace Gamehub.Client.Fistello.Nodes.Events.Own;

/// <summary>Runs with the character as self, and as the target the hand's mount or, without one, the character.</summary>
[Title("Fistello - Character Hands Changed")]
[Menu("Custom/In-Game/Fistello/Character/Character Hands Changed")]
[Description("Executed when character hands data changes")]
public sealed class EventFistelloCharacterHandsChanged : CharacterEvent<NetworkHands>
{
    public Setter<string> m_SetHandId { get; init; } = Setter.None<string>();
    public Setter<bool> m_SetHasBall { get; init; } = Setter.None<bool>();
    public Setter<bool> m_SetIsOpen { get; init; } = Setter.None<bool>();

    /// <summary>
    /// One event serves all hands of the character, so m_SetHandId is what tells which one changed.
    /// </summary>
    protected override void ListenTo(NetworkHands source) => Listen<NetworkHands, HandData, HandReference?>(
        h => source.OnHandChanged += h,
        h => source.OnHandChanged -= h,
        (hands, hand, reference) =>
        {
            Write(m_SetHandId, hand.id);
            Write(m_SetHasBall, hand.has_ball);
            Write(m_SetIsOpen, hand.isOpen);
            // The mount is resolved with fresh Args, so it does not depend on this trigger's self
            // or target. The target is set before FireFrom, so that the run sees it.
            Args.Target = reference?.handMount is { } mount ? mount.Get(new Args()) : hands.GameObject;
            FireFrom(hands);
        });
}
