/*
 * Gives the card table's interface its readings of the match as getters, which are evaluated on
 * each read and not when they are built. The fixed ones start from the turn object and the local
 * player; the functions build the same kind of getter for any player, seat or id passed in as a
 * getter. While an object is missing they mostly yield a neutral value, such as 0, -1 or an empty
 * string, so callers can be built before the match has spawned. The static properties initialise
 * from top to bottom and some take earlier ones as input, so their order has to be kept.
 */
using Gamehub.Client.Cards.Nodes.Hands;
using Gamehub.Client.Cards.Nodes.Models;
using Gamehub.Client.Cards.Table;
using Gamehub.Client.Netcore;
using Gamehub.Client.Netcore.Matches;
using Gamehub.Client.Netcore.Nodes;
using Gamehub.Client.Netcore.Players;
using Gamehub.Content.Matches;
using Gamehub.Protocol.Cards;

namespace Gamehub.Content.Cards.Table;

/// <summary>What the parts of a card table read of the match.</summary>
public static class TableState
{
    /// <summary>
    /// Shared by name, so anything that asks for the same set of variables sees the same values.
    /// </summary>
    private static readonly GlobalNameVariables s_shared = GlobalNameVariables.Shared("Card Table");

    /// <summary>A <see cref="CardObject"/> for each card in play.</summary>
    public static ListVariable Models { get; } = ListVariable.Shared<object>();

    public static Variable<double> LastRank { get; } = s_shared.Declare("last-rank", 0.0);

    /// <summary>
    /// Looked up by id on each read; CurrentSeat and LeadSuit both depend on it.
    /// </summary>
    public static Getter<GameObject?> Turn { get; } = NetworkTemplates.ById(CardObjects.Turn);
    public static Getter<string> Phase => MatchHud.PhaseName;
    public static Getter<string> LeadSuit { get; } = Getter.Of(args => Turn.Get<NetworkTurnManager>(args)?.LeadSuit ?? "");
    /// <summary>
    /// -1 while there is no turn object, which matches no seat number that SeatOf gives to a
    /// missing player.
    /// </summary>
    public static Getter<double> CurrentSeat { get; } = KeyOf(Turn, CardKeys.CurrentSeat);
    public static Getter<double> MySeat { get; } = SeatOf(NetworkTemplates.Me);
    /// <summary>
    /// 0 while there is no client network.
    /// </summary>
    public static Getter<double> PlayerCount { get; } = Getter.Of(() => (double)(ClientNetwork.Instance?.Players.Count ?? 0));
    public static Getter<double> MyTeam { get; } = TeamOf(NetworkTemplates.Me);
    public static Getter<GameObject?> MyHand { get; } = HandOf(NetworkTemplates.Me);
    /// <summary>
    /// A local player without a seat reads as 0, and a current seat of 0 would then count as their
    /// turn. The first condition rules that out.
    /// </summary>
    public static Getter<bool> IsMyTurn { get; } = Getter.All([new ConditionLess(0, MySeat), CurrentSeat.Is(MySeat)]);
    public static Getter<bool> MayPlay { get; } = Getter.All([IsMyTurn, Phase.Is(CardPhases.Playing)]);

    /// <summary>A whole number among an object's keys; -1 while there is no such object.</summary>
    public static Getter<double> KeyOf(Getter<GameObject?> holder, string key) =>
        new GetIntegerGetIntValueFromNetworkObject { m_NetworkObject = holder, m_Key = key };

    public static Getter<GameObject?> PlayerAt(Getter<double> seat) =>
        new PropertyGetGameObjectFindPlayerByNumber { m_Number = seat };

    public static Getter<GameObject?> PlayerOf(Getter<string> userId) =>
        new PropertyGetGameObjectFindPlayerByOwnerId { m_OwnerId = userId };

    public static Getter<GameObject?> HandOf(Getter<GameObject?> player) =>
        new PropertyGetGameObjectFindCardHandLayoutByPlayer { m_NetworkPlayer = player };

    /// <summary>
    /// 0 stands for a player whose object or information is missing, so real seats are told apart
    /// by being above 0.
    /// </summary>
    public static Getter<double> SeatOf(Getter<GameObject?> player) =>
        Getter.Of(args => (double)(player.Get<NetworkPlayerInformation>(args)?.Number ?? 0));

    /// <summary>
    /// Also 0 for a player without a team component, which makes two such players compare as equal.
    /// </summary>
    public static Getter<double> TeamOf(Getter<GameObject?> player) =>
        Getter.Of(args => (double)(player.Get<NetworkPlayerTeam>(args)?.TeamId ?? 0));

    /// <summary>
    /// Takes the display name, the username if that is null or empty, and an empty string if there
    /// is neither or no player.
    /// </summary>
    public static Getter<string> NameOf(Getter<GameObject?> player) => Getter.Of(args =>
        player.Get<NetworkPlayerInformation>(args) is { } who
            ? (who.DisplayName is { Length: > 0 } name ? name : who.Username) ?? ""
            : "");

    /// <summary>
    /// Searches only the shared Models list, so a card has to be in it to be found.
    /// </summary>
    public static Getter<GameObject?> ModelOf(Getter<string> instanceId) =>
        new PropertyGetGameObjectFindCardObjectByInstanceId { m_InstanceId = instanceId, m_CardList = Models };

    public static Getter<GameObject?> ContainerOf(Getter<string> containerId) =>
        new PropertyGetGameObjectFindCardContainerByContainerId { m_ContainerId = containerId };
}
