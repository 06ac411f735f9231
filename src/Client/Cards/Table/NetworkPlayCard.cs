/*
 * Turns a player's choices into server commands and passes on the server's report of a played
 * card. The Request methods only send, and nothing is stored here, so the outcome of a move is
 * learned through OnClientRpc. That method raises its own event first and then the shared in-game
 * one, to which NetworkTurnManager listens.
 */
using Gamehub.Client.Netcore;
using Gamehub.Protocol.Cards;
using static Gamehub.Client.Netcore.NetworkBehaviorUtility;

namespace Gamehub.Client.Cards.Table;

/// <summary>A player's card commands, and the server's word that this player has played.</summary>
public class NetworkPlayCard : NetworkBehavior
{
    public delegate void PlayedHandler(string? instanceId, string? suit, int rank, string? leadSuit, string? trumpSuit);

    public event PlayedHandler? OnPlayerPlayedCard;

    /// <summary>Without an id the server chooses the move.</summary>
    public void RequestPlayCard(string? instanceId) =>
        SendCommand(CardCommands.Play, instanceId is null ? null : new() { [CardKeys.InstanceId] = instanceId });

    public void RequestAutoPlay() => RequestPlayCard(null);

    public void RequestDrawCard() => SendCommand(CardCommands.Draw);

    public void RequestGiveChooseRecipient(int seat) => SendCommand(CardCommands.GiveRecipient, new() { [CardKeys.Seat] = seat });

    public void RequestGiveChooseIndex(int index) => SendCommand(CardCommands.GiveIndex, new() { [CardKeys.Index] = index });

    public void RequestGiveChooseInstanceId(string? instanceId) =>
        SendCommand(CardCommands.GiveInstanceId, new() { [CardKeys.InstanceId] = instanceId });

    public override void OnClientRpc(string rpcName, IReadOnlyDictionary<string, object?> args)
    {
        if (rpcName != CardCalls.CardPlayed)
            return;

        // The card is a map of its own within the arguments, while the suits, seat and trick count
        // lie beside it. If it is missing, the rank becomes 0 and the report still goes out.
        var card = AsMap(args.GetValueOrDefault(CardKeys.Card));
        var instanceId = Text(card, CardKeys.InstanceId);
        var suit = Text(card, CardKeys.Type);
        var rank = Whole(card, CardKeys.Rank);
        var lead = Text(args, CardKeys.LeadSuit);
        var trump = Text(args, CardKeys.TrumpSuit);
        // The try also covers the listeners of both events. When one throws, those after it are
        // not called, the shared event is skipped if the first one failed, and a warning is
        // logged.
        try
        {
            OnPlayerPlayedCard?.Invoke(instanceId, suit, rank, lead, trump);
            InGameEventsHelper.OnCardPlayedCall(
                Whole(args, CardKeys.Seat), instanceId, suit, rank, lead, trump, Whole(args, CardKeys.TrickCount));
        }
        catch (Exception error)
        {
            Log.Warning($"CardPlayed RPC parse error: {error.Message}");
        }
    }

    protected override void OnUpdate()
    {
        // Ownership is checked because this component may stand on several players' objects, and
        // one key press should send only for the local player's.
        if (IsOwned && Input.WasDeveloperKeyPressed(Key.A))
            RequestGiveChooseRecipient(2);
        if (IsOwned && Input.WasDeveloperKeyPressed(Key.B))
            RequestGiveChooseIndex(1);
    }

    private static string? Text(IReadOnlyDictionary<string, object?>? map, string key) => AsText(map?.GetValueOrDefault(key));

    /// <summary>
    /// Only an int, a long or a string is converted. A missing map, a missing key or a value of
    /// another type gives 0, so 0 can also mean that nothing was sent.
    /// </summary>
    private static int Whole(IReadOnlyDictionary<string, object?>? map, string key) =>
        map?.GetValueOrDefault(key) is (int or long or string) and var value ? ToInt(value) : 0;
}
