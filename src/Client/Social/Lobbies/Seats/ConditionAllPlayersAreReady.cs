namespace Gamehub.Client.Social.Lobbies.Seats;

/// <summary>Holds when there are seats and every occupied one is ready.</summary>
[Menu("Custom/Hud/Lobby/All Players Are Ready")]
public sealed class ConditionAllPlayersAreReady : Condition
{
    public Getter<ListVariable?> m_List { get; init; } = Getter.None<ListVariable?>();

    protected override bool Check(Args args) => SeatVariables.In(m_List, args) is [_, ..] seats
        && seats.All(seat => seat?.Get(SeatVariables.UserId) is null or "" || seat.Get(SeatVariables.Ready) is true);
}
