/*
 * Matches lobby players to seats by slot number and writes their data to the seats' variables.
 * Execute parses the presence list, then has Show fill or empty each numbered seat. A last pass
 * compares the players with the user ids on the seats and warns of those left over.
 */
using System.Text.Json;
using Gamehub.Client.Netcore;
using Gamehub.Client.Social.Matches;
using Gamehub.Protocol.Matches;
using Gamehub.Services.Json;

namespace Gamehub.Client.Social.Lobbies.Seats;

/// <summary>Puts the lobby's players on the seats whose numbers they carry, and empties the other seats.</summary>
[Menu("Custom/Hud/Menu/Lobby/Create Users Lobby")]
public sealed class InstructionHudCreateUsersLobby : InstantInstruction
{
    public Getter<ListVariable?> m_PresencesData { get; init; } = Getter.None<ListVariable?>();
    public Getter<ListVariable?> m_ContentsList { get; init; } = Getter.None<ListVariable?>();
    public Getter<string> m_MyUserId { get; init; } = "";

    /// <summary>Receives the local player's seat when that has changed.</summary>
    public Setter<GameObject?> m_SetMyContent { get; init; } = Setter.None<GameObject?>();

    protected override void Execute(ListRun run)
    {
        var entries = SeatVariables.In(m_ContentsList, run);
        if (entries.Length == 0)
        {
            Log.Warning("No content slots found in m_ContentsList.");
            return;
        }

        var seats = entries.OfType<LocalNameVariables>().ToList();
        // Parse lets through only presences with custom data and a slot key, which SlotOf and the
        // last warning rely on.
        var players =
            m_PresencesData.Items(run).Select(entry => Parse(Coerce.ToText(entry))).OfType<UserPresenceWrapper>().ToList();
        foreach (var seat in seats)
        {
            // A seat without a numeric slot number is passed over, neither filled nor emptied.
            if (seat.Get(SeatVariables.SlotNumber) is not ((double or int or long) and var number))
                continue;

            // The first player with the number gets the seat; a second one with the same number is
            // reported below. An invalid slot is logged again for each seat that is compared with
            // it.
            var player = players.Find(candidate => SlotOf(candidate) == NetworkBehaviorUtility.ToNullableInt(number));
            Show(seat, player);
            if (player?.UserId == m_MyUserId.Get(run) && m_SetMyContent.Get(run) != seat.GameObject)
                m_SetMyContent.Set(seat.GameObject, run);
        }

        // The ids are read back from the seats, so a seat passed over above still counts with the
        // user it held before.
        var seated = seats.ConvertAll(seat => seat.Get(SeatVariables.UserId));
        foreach (var player in players.Where(player => !seated.Contains(player.UserId)))
        {
            var slot = player.CustomData![MemberKeys.Slot];
            Log.Warning($"Presence UserId={player.UserId} with slotnumber={slot} was not assigned to any slot.");
        }
    }

    /// <summary>Null unless the text is the presence of a user with a seat number.</summary>
    private static UserPresenceWrapper? Parse(string text)
    {
        try
        {
            var presence = JsonFormat.Records.Read<UserPresenceWrapper>(text);
            return presence is { UserId.Length: > 0, CustomData: { } data } && data.ContainsKey(MemberKeys.Slot)
                ? presence
                : null;
        }
        catch (JsonException error)
        {
            Log.Warning($"Invalid presence JSON: {text}. Error: {error.Message}");
            return null;
        }
    }

    /// <summary>
    /// A double is refused even when whole, so 3.0 gives null; other types are left to the
    /// converter.
    /// </summary>
    private static int? SlotOf(UserPresenceWrapper player)
    {
        var value = player.CustomData![MemberKeys.Slot];
        var slot = value is double ? null : NetworkBehaviorUtility.ToNullableInt(value);
        if (slot is null)
            Log.Warning($"Presence UserId={player.UserId} has invalid slotnumber: {value}");
        return slot;
    }

    private static void Show(LocalNameVariables seat, UserPresenceWrapper? player)
    {
        seat.Occupy(player?.UserId, player?.Username, player?.SessionId);
        // The fallback serves free seats. It resets only these two, so other variables from an
        // earlier player's custom data stay on the seat.
        var data = player?.CustomData ?? new() { [SeatVariables.Ready] = "false", [SeatVariables.Avatar] = "" };
        foreach (var (name, value) in data)
            seat.Set(name, MatchLabel.Narrow(value));
    }
}
