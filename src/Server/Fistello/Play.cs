using Gamehub.Protocol.Fistello;

namespace Gamehub.Server.Fistello;

/// <summary>One hand's part in a play.</summary>
public sealed record Move(HandPlay Kind, Hand Hand);

/// <summary>A moment that a keeper picked in a play.</summary>
/// <param name="To">Where the ball went; null when the keeper had none, and only seemed to move it.</param>
/// <param name="IsSeen">Whether the seekers get a look at the ball.</param>
/// <param name="IsHeard">Whether it clicks.</param>
public sealed record Swap(float Point, double At, string Outcome, Hand? To, bool IsSeen, bool IsHeard);

/// <summary>A blank play, or a filling with its receiver as the partner.</summary>
/// <param name="Actor">Who may pick the moments; null when the play is made for a keeper who did not answer.</param>
public sealed record Play(Move Lead, Move? Partner, Character? Actor, double StartedAt)
{
    /// <summary>The others see a play this much later than its actor, so they know of a swap before they reach it.</summary>
    public const double DelaySeconds = 1;

    public List<Swap> Swaps { get; } = [];

    /// <summary>The indices of the swap windows that have been used.</summary>
    public HashSet<int> UsedWindows { get; } = [];

    public bool HasDropped => Swaps.Exists(swap => swap is { Outcome: TransferTypes.Drop, To: not null });

    public Move? MoveOf(Character character) =>
        Lead.Hand.Owner == character ? Lead : Partner?.Hand.Owner == character ? Partner : null;
}
