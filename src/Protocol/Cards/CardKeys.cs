/*
 * Keeps the key texts of card game data in one place, so that code writing a value and code
 * reading it can share the same string. Data is matched by the text and not by the constant's
 * name, so a changed text has to reach both ends together. The texts are compile-time constants,
 * copied into the assemblies that use them, which must be rebuilt after a change.
 */
namespace Gamehub.Protocol.Cards;

/// <summary>The synced keys of the card games, and the members of their commands and calls.</summary>
public static class CardKeys
{
    public const string ContainerId = "containerId";
    public const string Cards = "cards";
    public const string Card = "card";
    /// <summary>
    /// The text is "id", not "rank", and is distinct from "instanceId" below.
    /// </summary>
    public const string Rank = "id";
    public const string Type = "type";
    public const string InstanceId = "instanceId";
    public const string FaceUp = "faceUp";
    public const string Metadata = "metadata";

    public const string Seat = "seat";
    public const string UserId = "userId";
    public const string Index = "index";
    public const string Suit = "suit";
    public const string TrickCount = "trickCount";

    public const string CurrentSeat = "currentSeat";
    public const string LeaderSeat = "leaderSeat";
    public const string TrickWinnerSeat = "trickWinnerSeat";
    public const string DeadlineSec = "deadlineSec";
    public const string LeadSuit = "leadSuit";
    public const string TrumpSuit = "trumpSuit";
    public const string PerTurnTimeout = "perTurnTimeout";
    public const string TrumpCallTimeout = "trumpCallTimeout";

    public const string TeamId = "teamId";
    public const string IsTeamLeader = "isTeamLeader";
    public const string TeamTricks = "teamTricks";
    public const string TeamRoundsWon = "teamRoundsWon";
    public const string TargetTricks = "targetTricks";
    /// <summary>
    /// The text carries a "game" prefix that the constant's name lacks, so the key cannot be
    /// derived from the name.
    /// </summary>
    public const string TargetRounds = "gameTargetRounds";
    public const string RoundWinner = "roundWinner";

    /// <summary>
    /// Dealer and trump caller each have a seat key, a user id key and an "is" key; a change to one
    /// role's naming touches all three.
    /// </summary>
    public const string DealerSeat = "dealerSeat";
    public const string DealerUserId = "dealerUserId";
    public const string TrumpCallerSeat = "trumpCallerSeat";
    public const string TrumpCallerUserId = "trumpCallerUserId";
    public const string TrumpLocked = "trumpLocked";
    public const string TrumpChooseType = "trumpChooseType";
    public const string PhaseEndsAt = "phaseEndsAt";
    public const string CallTimeoutSec = "callTimeoutSec";
    public const string IsDealer = "isDealer";
    public const string IsTrumpCaller = "isTrumpCaller";

    public const string ChatMessage = "chatMessage";
    public const string Audience = "audience";
    public const string Text = "text";

    public const string Direction = "direction";
    public const string OwedCards = "owedCards";
    public const string Active = "active";
    public const string CallerSeat = "callerSeat";
    public const string CallerUserId = "callerUserId";
    public const string RecipientSeat = "recipientSeat";
    public const string DonorHandSize = "donorHandSize";
    public const string SingleCardNeeds = "singleCardNeeds";
    public const string SingleCardDeclared = "singleCardDeclared";
    public const string SingleCardPunishable = "singleCardPunishable";
}
