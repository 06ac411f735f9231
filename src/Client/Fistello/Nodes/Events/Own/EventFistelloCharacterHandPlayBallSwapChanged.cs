/*
 * Accepts each ball swap that BallSwapEvent offers and stores its target, hand, active flag and
 * outcome on the way.
 */
using Gamehub.Client.Fistello.Rules.Plays;
using Gamehub.Client.Netcore;

namespace Gamehub.Client.Fistello.Nodes.Events.Own;

[Title("Fistello - Hand Play Ball Swap Triggered")]
[Menu("Custom/In-Game/Fistello/Character/Hand Play Ball Swap Triggered")]
[Description("Executed when the hand-play visual reaches its ball swap normalized time")]
public sealed class EventFistelloCharacterHandPlayBallSwapChanged : BallSwapEvent
{
    public Setter<GameObject?> m_SetTargetCharacter { get; init; } = Setter.None<GameObject?>();
    public Setter<string> m_SetTargetHandId { get; init; } = Setter.None<string>();
    public Setter<bool> m_SetIsActive { get; init; } = Setter.None<bool>();
    public Setter<string> m_SetOutcome { get; init; } = Setter.None<string>();

    protected override bool Take(NetworkHandPlay.BallSwapInfo swap)
    {
        // Without a network, or with a target that it does not find, null is stored, so no earlier
        // target stays behind.
        m_SetTargetCharacter.Set(ClientNetwork.Instance?.Find(swap.TargetCharacterId)?.GameObject, Args);
        Write(m_SetTargetHandId, swap.TargetHandId);
        Write(m_SetIsActive, swap.IsActive);
        Write(m_SetOutcome, swap.Outcome);
        // Nothing is filtered: inactive swaps and drops pass too, and m_SetIsActive and
        // m_SetOutcome tell them apart.
        return true;
    }
}
