/*
 * Reads a match's roster out of a notification's JSON and writes its players to seats. Parse takes
 * the text as the roster itself or, failing that, as a wrapper around it. Execute sets the match
 * id, drops the local player and has Show fill one seat for each remaining pair.
 */
using System.Text.Json;
using Gamehub.Protocol.Matches;
using Gamehub.Services.Json;

namespace Gamehub.Client.Social.Lobbies.Seats;

/// <summary>Shows a match's roster on a list of seats, whose first seat is the local player's and is left alone.</summary>
[Menu("Custom/Hud/Menu/Match-Make/Setup Match Roster Contents From Notifications Content")]
public sealed class InstructionHudSetupMatchRostersFromNotificationContent : InstantInstruction
{
    /// <summary>The roster, or an object that has it, as text or as an object, under "Content".</summary>
    public Getter<string> m_NotificationJsonContent { get; init; } = "";

    public Getter<ListVariable?> m_Contents { get; init; } = Getter.None<ListVariable?>();
    public Getter<string> m_GetMyUserId { get; init; } = "";
    public Setter<string> m_SetMatchId { get; init; } = Setter.None<string>();

    protected override void Execute(ListRun run)
    {
        var text = m_NotificationJsonContent.Get(run);
        var me = m_GetMyUserId.Get(run);
        // The local user's id is required, since without it that player could not be left out of
        // the roster.
        if (text.Length == 0 || me.Length == 0 || Parse(text, run) is not { roster: { } roster } payload)
            return;

        m_SetMatchId.Set(payload.match_id ?? "", run);
        // An entry without a user id is kept here, and Show marks it as a bot.
        var others = roster.OfType<RosterEntry>().Where(entry => !me.Equals(entry.userid, StringComparison.OrdinalIgnoreCase));
        // Players are paired by their position in the roster, not by their slot. Pairing ends with
        // the shorter side, and a null seat still uses up its player.
        foreach (var (entry, seat) in others.Zip(SeatVariables.In(m_Contents, run).Skip(1)))
        {
            if (seat is not null)
                Show(seat, entry);
        }
    }

    private static RosterPayload? Parse(string text, ListRun run)
    {
        if (JsonFormat.Records.ReadOrNull<RosterPayload>(text) is { roster: not null } direct)
            return direct;

        try
        {
            var content = JsonFormat.Exact.Read<Wrapper>(text)?.Content
                ?? throw new JsonException("Wrapper JSON missing 'Content'");
            // Content given as text is read as JSON directly; an object is written back to JSON
            // first, so both take the same path.
            var wrapped = JsonFormat.Records.Read<RosterPayload>(content as string ?? JsonFormat.Records.Write(content));
            // A missing roster only warns and makes Execute return, whereas broken JSON or missing
            // content also stops the run.
            if (wrapped?.roster is null)
                Log.Warning("[RosterSetup] Empty roster payload");
            return wrapped;
        }
        catch (JsonException error)
        {
            Log.Error($"[RosterSetup] Invalid roster JSON: {error.Message}\n{text}");
            run.Stop();
            return null;
        }
    }

    private static void Show(LocalNameVariables seat, RosterEntry entry)
    {
        seat.Set(SeatVariables.UserId, entry.userid);
        seat.Set("user_id", entry.userid);
        seat.Set(SeatVariables.Username, entry.username);
        // An empty name falls back to the username: "" with "guest7" shows "guest7".
        seat.Set(MemberKeys.DisplayName, string.IsNullOrEmpty(entry.name) ? entry.username : entry.name);
        seat.Set(SeatVariables.Avatar, entry.avatar);
        seat.Set(MemberKeys.Level, entry.level);
        seat.Set("Slot_Number", entry.slot);
        seat.Set("IsBot", string.IsNullOrEmpty(entry.userid) || MatchNames.IsBot(entry.userid));
        seat.Set(SeatVariables.Ready, true);
    }

    public sealed record RosterPayload(string? match_id, RosterEntry?[]? roster);

    public sealed record RosterEntry(string? name, string? avatar, int level, int slot, string? userid, string? username);

    private sealed record Wrapper(object? Content);
}
