/*
 * Names the members of the structured values that lie in lists under keys such as "hands",
 * "requests" and "handPlays" of FistelloKeys. A hand play nests one level deeper: its "ballSwap"
 * member holds an object with the names in SwapFields. Hands, plays, cards and characters are tied
 * together by ids and not by nesting, so a reader looks up a "handId" among the elements of
 * "hands". The strings are the wire format, and their casing is not uniform, so take them from
 * here and do not derive them from the constants' names.
 */
namespace Gamehub.Protocol.Fistello;

/// <summary>The members of an element of "hands".</summary>
public static class HandFields
{
    public const string Id = "id";
    /// <summary>
    /// Snake case, while its neighbour "isOpen" is camel case; a serializer's single naming policy
    /// would not yield both.
    /// </summary>
    public const string HasBall = "has_ball";
    public const string IsOpen = "isOpen";
}

/// <summary>The members of an element of "requests".</summary>
public static class RequestFields
{
    /// <summary>
    /// The members of a request are in Pascal case, except "handId" at the end.
    /// </summary>
    public const string Id = "RequestId";
    public const string SenderId = "RequestSenderId";
    public const string IsActive = "IsActive";
    public const string Deadline = "DeadlineSec";
    public const string CanPerform = "CanPerform";
    public const string HandId = "handId";
}

/// <summary>The members of an element of "handPlays".</summary>
public static class PlayFields
{
    /// <summary>
    /// Camel case here, whereas the character's own key and the command argument of the same
    /// constant name are "play_data_id".
    /// </summary>
    public const string PlayDataId = "playDataId";
    public const string HandId = "handId";
    public const string StartedAt = "startedAtSec";
    public const string Length = "lengthSec";
    public const string Force = "force";
    public const string Delay = "delaySec";
    public const string Type = "handPlayType";
    public const string LinkedCharacterId = "linkedCharacterId";
    public const string LinkedHandId = "linkedHandId";
    public const string InitiatorUserId = "initiatorUserId";
    /// <summary>
    /// Holds a nested object, whose members SwapFields names.
    /// </summary>
    public const string BallSwap = "ballSwap";
}

/// <summary>The members of a hand play's "ballSwap".</summary>
public static class SwapFields
{
    public const string SelectedPoint = "selectedPoint";
    public const string IsActive = "isActive";
    public const string Outcome = "outcome";
    public const string IsRealTransfer = "isRealTransfer";
    public const string SwapAt = "swapAtSec";
    /// <summary>
    /// A normalized time, not seconds as in "swapAtSec", so the two numbers cannot stand in for
    /// each other.
    /// </summary>
    public const string NormalizedTime = "swapNormalizedTime";
    public const string TargetCharacterId = "targetCharacterId";
    public const string TargetHandId = "targetHandId";
}

/// <summary>The members of an element of "availableCards".</summary>
public static class TeamCardFields
{
    /// <summary>
    /// Tells one card from another of the same type; "typeId" alone cannot do that when a type
    /// occurs twice.
    /// </summary>
    public const string InstanceId = "instanceId";
    public const string TypeId = "typeId";
}

/// <summary>The members of an element of "suggestions", which are also the arguments of the suggestion commands.</summary>
public static class SuggestionFields
{
    public const string Id = "id";
    public const string Type = "type";
    public const string FromCharacterId = "fromCharacterId";
    public const string FromCharacterName = "fromCharacterName";
    public const string TargetId = "targetId";
    public const string ParentTargetId = "parentTargetId";
    public const string StackId = "stackId";
    public const string StyleId = "styleId";
    public const string MessageKey = "messageKey";
    public const string CreatedAt = "createdAtSec";
    public const string ExpiresAt = "expiresAtSec";
}

/// <summary>The members of an element of "notifications".</summary>
public static class NoticeFields
{
    public const string Id = "id";
    public const string Kind = "kind";
    public const string MainTargetId = "mainTargetId";
    public const string MainTargetName = "mainTargetDisplayName";
    public const string SecondTargetId = "secondTargetId";
    public const string SecondTargetName = "secondTargetDisplayName";
    public const string DescriptionKey = "descriptionKey";
    public const string Phase = "phase";
    public const string Scope = "scope";
    public const string TrickNumber = "trickNumber";
}
