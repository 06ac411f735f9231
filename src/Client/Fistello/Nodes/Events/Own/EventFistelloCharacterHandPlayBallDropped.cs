/*
 * Narrows the ball swaps that BallSwapEvent offers to those that end in a drop.
 */
using Gamehub.Client.Fistello.Rules.Plays;
using Gamehub.Protocol.Fistello;

namespace Gamehub.Client.Fistello.Nodes.Events.Own;

[Title("Fistello - Hand Play Ball Dropped")]
[Menu("Custom/In-Game/Fistello/Character/Hand Play Ball Dropped")]
[Description("Executed when the hand-play visual reaches a ball drop outcome")]
public sealed class EventFistelloCharacterHandPlayBallDropped : BallSwapEvent
{
    /// <summary>
    /// The outcome alone decides; IsActive and the target are not looked at.
    /// </summary>
    protected override bool Take(NetworkHandPlay.BallSwapInfo swap) => swap.Outcome.IsLike(TransferTypes.Drop);
}
