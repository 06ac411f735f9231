/*
 * Carries out what the members of a lobby send. OnReceived reads the bytes as props, picks a
 * command by the op code and sends a refusal to the sender alone. The commands share the member
 * list, with its seats and ready flags, and the current settings; they check first, then change
 * these and broadcast the outcome. A successful StartGame closes the lobby.
 */
using Gamehub.Protocol.Accounts;
using Gamehub.Protocol.Matches;
using Gamehub.Server.Hosting;
using Gamehub.Server.Matches.Replication;
using Gamehub.Server.Realtime;

namespace Gamehub.Server.Lobbies;

// Each command gives null, or why it changed nothing.
public sealed partial class Lobby
{
    private const int LongestChatType = 16;

    protected override void OnReceived(Connection sender, long opCode, byte[] state)
    {
        // The sender must be a member, since the commands use the result without a null check.
        var member = MemberOf(sender.UserId)!;
        var command = PropsJson.Read(state);
        // The order of the cases matters: those above the host guard are open to each member,
        // those below it only to the host. An unknown code therefore gives a guest HostOnly and
        // the host Invalid.
        var refusal = command is null ? MatchRefusals.Invalid : opCode switch
        {
            LobbyOpcodes.ChangeCustomData => SetReady(member, command),
            LobbyOpcodes.ChangeSlot => command.Text("action") == "swap" ? Swap(member, command) : Assign(member, command),
            LobbyOpcodes.Chat => Chat(member, command),
            _ when member != Host => MatchRefusals.HostOnly,
            LobbyOpcodes.Kick => Kick(MemberOf(command.Text("user_id"))),
            LobbyOpcodes.ChangeData => Change([command]),
            LobbyOpcodes.ChangeDataBulk => Change([.. command.List<Props>("updates")]),
            LobbyOpcodes.StartGame => StartGame(),
            _ => MatchRefusals.Invalid,
        };
        if (refusal is null)
            return;

        Send(sender.UserId, new MatchMessage(LobbyOpcodes.Refused, new Props { ["reason"] = refusal }));

        // The sender's controls already show the value that was refused.
        if (opCode is LobbyOpcodes.ChangeData or LobbyOpcodes.ChangeDataBulk)
            Send(sender.UserId, DataUpdated([]));
    }

    /// <summary>The ready flag is the only custom data that a member writes.</summary>
    private string? SetReady(Member member, Props command)
    {
        // The value must be a real bool; the text "true" is refused.
        if (!MemberKeys.Ready.Equals(command.Text("key"), StringComparison.OrdinalIgnoreCase)
            || command["value"] is not bool isReady)
            return MatchRefusals.Invalid;

        member.IsReady = isReady;
        // Two messages tell of the one change: the first carries the member's presence, the second
        // just the key, as the sender spelled it, and the value.
        Broadcast(
            Message(
                LobbyOpcodes.CustomDataUpdated, LobbyEvents.CustomDataUpdated, new Props { ["Player"] = PresenceOf(member) }));
        Broadcast(
            RosterEvent(
                LobbyEvents.PlayerDataUpdated, member.UserId, new Props { ["key"] = command["key"], ["value"] = isReady }));
        return null;
    }

    /// <summary>
    /// Members move themselves, and the host moves anyone, but only to an empty seat. Slots count
    /// from 1, so with four seats both 0 and 5 are invalid.
    /// </summary>
    private string? Assign(Member sender, Props command)
    {
        if (command.Text("action") != "assign" || MemberOf(command.Text("user_id")) is not { } moved
            || LobbySettings.Whole(command[MemberKeys.Slot]) is not { } slot || slot < 1 || slot > _settings.Size)
            return MatchRefusals.Invalid;
        if (moved != sender && sender != Host)
            return MatchRefusals.HostOnly;
        if (MemberAt(slot) is not null)
            return MatchRefusals.SeatTaken;

        moved.Slot = slot;
        Broadcast(State());
        return null;
    }

    /// <summary>The host swaps any two; another member only swaps with a guest who is not ready yet.</summary>
    private string? Swap(Member sender, Props command)
    {
        if (MemberOf(command.Text("user_id1")) is not { } first || MemberOf(command.Text("user_id2")) is not { } second)
            return MatchRefusals.Invalid;

        // The sender's partner in the swap, or null when the sender is neither of the two. Null
        // fails the pattern below, so a guest cannot swap two others.
        var other = first == sender ? second : second == sender ? first : null;
        if (sender != Host && (other is not { IsReady: false } || other == Host))
            return MatchRefusals.HostOnly;

        (first.Slot, second.Slot) = (second.Slot, first.Slot);
        Broadcast(State());
        return null;
    }

    private string? Chat(Member sender, Props command)
    {
        if (command.Text("chat_type") is not { Length: > 0 and <= LongestChatType } type
            || command.Text("message")?.Trim() is not { Length: > 0 and <= LobbyLimits.LongestChat } text
            || !DisplayNames.HasVisible(text))
            return MatchRefusals.Invalid;
        // Asked only after the text has passed, so a malformed line never reaches the chat limit.
        if (!sender.TryChat(Now))
            return MatchRefusals.TooFast;

        var line = Message(LobbyOpcodes.Chat, LobbyEvents.Chat, new Props
        {
            ["ChatType"] = type,
            ["Message"] = text,
            ["FromUserId"] = sender.UserId,
            ["Username"] = sender.Player.Username,
            ["Timestamp"] = (long)Now,
        });
        // Whoever has blocked the sender is left out, yet the command succeeds, so no refusal
        // gives that away.
        foreach (var listener in _members.Where(member => !_directory.HasBlocked(member.UserId, sender.UserId)))
            Send(listener.UserId, line);
        return null;
    }

    private string? Kick(Member? member)
    {
        if (member is null || member == Host)
            return MatchRefusals.Invalid;

        // The id is noted and the notice sent while the target is still a member; the removal
        // comes last.
        _kicked.Add(member.UserId);
        Send(
            member.UserId,
            new MatchMessage(
                LobbyOpcodes.Kicked, new Props { ["event"] = LobbyEvents.PlayerKicked, ["user_id"] = member.UserId }));
        Remove(member.UserId);
        return null;
    }

    /// <summary>All updates or none. A new price must be agreed to anew, so it takes every ready flag away.</summary>
    private string? Change(Props[] updates)
    {
        // Each update builds on the settings that the one before it gave, and a failed one leaves
        // null for all that follow. Since _settings is untouched until the checks are over, a good
        // first update is lost with a bad second.
        var changed =
            updates.Aggregate((LobbySettings?)_settings, (soFar, update) => soFar?.With(update.Text("key"), update["value"]));
        if (changed is null)
            return MatchRefusals.Invalid;

        // The label follows _settings, so the old one must be read before the assignment below for
        // the difference to show anything.
        var before = Label;
        var hasNewPrice = changed.EntryChips != _settings.EntryChips;
        // A new price or level limit must suit the host too; other changes skip this check.
        if ((hasNewPrice || changed.LevelLimit != _settings.LevelLimit)
            && _directory.ObstacleTo(Host!.UserId, changed) is { } obstacle)
            return obstacle;

        _settings = changed;
        var difference = new Props();
        foreach (var (key, value) in Label.Where(entry => !Props.AreSame(before[entry.Key], entry.Value)))
            difference[key] = value;
        Broadcast(DataUpdated(difference));
        if (hasNewPrice)
        {
            _members.ForEach(member => member.IsReady = false);
            Broadcast(State());
        }

        return null;
    }

    /// <summary>The game follows the lobby's settings, whatever the command carries. Bots take the empty seats.</summary>
    private string? StartGame()
    {
        // The host's own flag is not asked for, so a host who is alone can start at once.
        if (_members.Exists(member => !member.IsReady && member != Host))
            return MatchRefusals.NotReady;

        // One entry for each seat, null where it is empty: with four seats and members in 1 and 3,
        // that is first, null, second, null. A shuffle moves the nulls as well.
        var seats = Enumerable.Range(1, _settings.Size).Select(slot => MemberAt(slot)?.UserId);
        try
        {
            var game = _directory.StartGame(_settings, [.. _settings.KeepsSeats ? seats : seats.Shuffle()]);
            Broadcast(new MatchMessage(LobbyOpcodes.GameStarted, new Props
            {
                ["GameMatchId"] = game.Id,
                ["MatchName"] = _settings.Name,
                ["GameMode"] = _settings.Mode.GameId,
                ["eventName"] = "game_started",
            }));
            // The lobby closes only after its members have been told which game to go to.
            Close();
            return null;
        }
        catch (RefusedException)
        {
            // Nothing has been broadcast by then and the lobby stays open, so the host can try
            // again.
            return MatchRefusals.MemberCannotPlay;
        }
    }
}
