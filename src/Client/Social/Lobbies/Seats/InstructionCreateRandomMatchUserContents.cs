/*
 * Fills seats with the match maker's users, in the order of the list. Entries that read as null
 * and the local player are dropped before the rest are paired with the seats after the first.
 */
using Gamehub.Client.Backend.Records;
using Gamehub.Services.Json;

namespace Gamehub.Client.Social.Lobbies.Seats;

/// <summary>Shows the match maker's users on a list of seats, whose first seat is the local player's and is left alone.</summary>
[Menu("Custom/Hud/Menu/Random MatchMake/Setup Random Match Contents")]
public sealed class InstructionCreateRandomMatchUserContents : InstantInstruction
{
    public Getter<ListVariable?> m_Presences { get; init; } = Getter.None<ListVariable?>();
    public Getter<ListVariable?> m_Contents { get; init; } = Getter.None<ListVariable?>();
    public Getter<string> MyUserId { get; init; } = "";

    protected override void Execute(ListRun run)
    {
        var others = m_Presences.Items<string>(run).Select(JsonFormat.Records.Read<MyMatchmakerUser>).OfType<MyMatchmakerUser>()
            .Where(user => user.Presence?.UserId != MyUserId.Get(run));
        // Pairing ends with the shorter side: of five users and four seats, three users are shown.
        // Seats left over keep their contents.
        foreach (var (user, seat) in others.Zip(SeatVariables.In(m_Contents, run).Skip(1)))
        {
            if (seat is null)
                continue;

            seat.Occupy(user.Presence?.UserId, user.Presence?.Username, user.Presence?.SessionId);
            seat.Set(SeatVariables.Ready, true);
            // Written last, so a property can replace a value set above.
            foreach (var (name, value) in user.StringProperties ?? [])
                seat.Set(name, value);
        }
    }
}
