/*
 * Packs a player's choices into commands for the server. Methods whose ids are all required go
 * through SendIds, which sends all of them or nothing. The suggestion methods build their
 * arguments with Naming and WithDetails instead, since most of their texts are optional, and then
 * call SendCommand themselves.
 */
using Gamehub.Protocol.Fistello;
using static Gamehub.Protocol.Fistello.FistelloArguments;
using Commands = Gamehub.Protocol.Fistello.FistelloCommands;
using Fields = Gamehub.Protocol.Fistello.SuggestionFields;

namespace Gamehub.Client.Fistello.Rules.Characters;

// What a command does is the server's to decide. One that lacks an id that it needs is not sent.
public sealed partial class NetworkCharacterRequest
{
    /// <summary>
    /// Only the target is required; the mode is sent even when it is null.
    /// </summary>
    public void RequestBlankPlay(string? targetObjectId, string? mode)
    {
        if (!string.IsNullOrEmpty(targetObjectId))
            SendCommand(Commands.RequestBlankPlay, new() { [TargetObjectId] = targetObjectId, ["mode"] = mode });
    }

    public void RequestHandsUp(string? targetObjectId) => SendIds(Commands.RequestHandsUp, (TargetObjectId, targetObjectId));

    public void SkipFilling() => SendCommand(Commands.SkipFilling);

    public void RequestOpenHandEmpty(string? targetObjectId, string? handId) =>
        SendIds(Commands.RequestOpenHandEmpty, (TargetObjectId, targetObjectId), (HandId, handId));

    public void RequestOpenHandFull(string? targetObjectId, string? handId) =>
        SendIds(Commands.RequestOpenHandFull, (TargetObjectId, targetObjectId), (HandId, handId));

    /// <summary>
    /// Null card ids stop the command, but an empty sequence is sent as an empty list. ToList
    /// copies the ids, so a later change to the caller's collection does not reach the command.
    /// </summary>
    public void SelectTeamCards(string? teamObjectId, IEnumerable<string>? cardIds)
    {
        if (!string.IsNullOrEmpty(teamObjectId) && cardIds is not null)
            SendCommand(
                Commands.SelectTeamCards, new() { [TeamObjectId] = teamObjectId, [CardInstanceIds] = cardIds.ToList<object?>() });
    }

    public void UseTeamCard(string? teamObjectId, string? cardId) =>
        SendIds(Commands.UseTeamCard, (TeamObjectId, teamObjectId), (CardInstanceId, cardId));

    /// <summary>
    /// Only the type is required. The time to live is sent whatever its value, 0 included, whereas
    /// UpdateSuggestion can leave it out.
    /// </summary>
    public void AddSuggestion(
        string? type, string? targetId, string? parentTargetId, string? stackId, string? styleId, string? messageKey,
        double ttlSec, string? suggestionId)
    {
        if (string.IsNullOrEmpty(type))
            return;

        var args = new Dictionary<string, object?> { [Fields.Type] = type, [TimeToLive] = ttlSec }
            .WithTexts((Fields.Id, suggestionId), (Fields.TargetId, targetId));
        SendCommand(Commands.AddSuggestion, WithDetails(args, parentTargetId, stackId, styleId, messageKey));
    }

    /// <summary>
    /// At least one of id, type and target must name the suggestion; details or a time to live
    /// alone send nothing. A null time to live leaves its key out of the command.
    /// </summary>
    public void UpdateSuggestion(
        string? suggestionId, string? type, string? targetId, string? parentTargetId, string? stackId, string? styleId,
        string? messageKey, double? ttlSec = null)
    {
        if (Naming(suggestionId, type, targetId) is not { Count: > 0 } args)
            return;

        // The result is not used, so this relies on WithTexts adding to the dictionary it is given
        // and not to a copy.
        WithDetails(args, parentTargetId, stackId, styleId, messageKey);
        if (ttlSec is not null)
            args[TimeToLive] = ttlSec;

        SendCommand(Commands.UpdateSuggestion, args);
    }

    /// <summary>
    /// Takes the same naming as UpdateSuggestion: any one of the three texts is enough, and with
    /// none of them nothing is sent.
    /// </summary>
    public void RemoveSuggestion(string? suggestionId, string? type, string? targetId)
    {
        if (Naming(suggestionId, type, targetId) is { Count: > 0 } args)
            SendCommand(Commands.RemoveSuggestion, args);
    }

    public void PenaltySelectCharacter(string? targetCharacterId)
    {
        // SendIds would also drop a missing id; checking here keeps the log line from appearing
        // for a command that is not sent.
        if (string.IsNullOrEmpty(targetCharacterId))
            return;

        Log.Message($"penaltySelectCharacter: {targetCharacterId}");
        SendIds(Commands.PenaltySelectCharacter, (TargetCharacterId, targetCharacterId));
    }

    public void PenaltySelectHand(string? handId) => SendIds(Commands.PenaltySelectHand, (HandId, handId));

    public void PenaltyAntennaAskCharacter(string? targetCharacterId) =>
        SendIds(Commands.AntennaAskCharacter, (TargetCharacterId, targetCharacterId));

    public void PenaltyAntennaAskHand(string? targetCharacterId, string? targetHandId)
    {
        // Logged on every call, while the second line needs both ids. A Start without an End
        // therefore marks a call that was dropped.
        Log.Message("PenaltyAntennaAskHand Start");
        if (string.IsNullOrEmpty(targetCharacterId) || string.IsNullOrEmpty(targetHandId))
            return;

        Log.Message("PenaltyAntennaAskHand End");
        SendIds(Commands.AntennaAskHand, (TargetCharacterId, targetCharacterId), (TargetHandId, targetHandId));
    }

    /// <summary>
    /// Holds at most three entries. A count of 0 means that nothing names the suggestion, and
    /// callers test for that before they send.
    /// </summary>
    private static Dictionary<string, object?> Naming(string? suggestionId, string? type, string? targetId) =>
        new Dictionary<string, object?>().WithTexts((Fields.Id, suggestionId), (Fields.Type, type), (Fields.TargetId, targetId));

    private static Dictionary<string, object?> WithDetails(
        Dictionary<string, object?> args, string? parentTargetId, string? stackId, string? styleId, string? messageKey) =>
        args.WithTexts(
            (Fields.ParentTargetId, parentTargetId), (Fields.StackId, stackId), (Fields.StyleId, styleId),
            (Fields.MessageKey, messageKey));

    /// <summary>
    /// The count test relies on WithTexts leaving out an id without text: two ids of which one is
    /// null give 1 entry against 2, and nothing is sent. Keys within one call must differ, as a
    /// dictionary holds each key once.
    /// </summary>
    private void SendIds(string command, params (string Key, string? Text)[] ids)
    {
        if (new Dictionary<string, object?>().WithTexts(ids) is var args && args.Count == ids.Length)
            SendCommand(command, args);
    }
}
