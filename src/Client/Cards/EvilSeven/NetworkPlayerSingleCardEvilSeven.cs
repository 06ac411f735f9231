/*
 * Mirrors three synced flags into variables and sends the declare and punish requests as commands.
 * The requests leave the flags alone; those change when their synced values arrive. News of a
 * punishment comes in as a remote call and goes on through InGameEventsHelper, where
 * EventEvilSevenPlayerPunishedForSingleCard listens.
 */
using Gamehub.Client.Cards.Table;
using Gamehub.Client.Netcore;
using Gamehub.Protocol.Cards;
using static Gamehub.Client.Netcore.NetworkBehaviorUtility;

namespace Gamehub.Client.Cards.EvilSeven;

/// <summary>Whether a player is down to one card and has said so; declaring, punishing, and the news of being punished.</summary>
public sealed class NetworkPlayerSingleCardEvilSeven : FlagBehavior
{
    public NetworkPlayerSingleCardEvilSeven()
    {
        // The setters are passed as lambdas because init values are assigned after the constructor
        // has run; read directly here, each would still be Setter.None.
        SyncFlag(CardKeys.SingleCardNeeds, value => SingleCardNeeds = value, () => m_SetSingleCardNeeds);
        SyncFlag(CardKeys.SingleCardDeclared, value => SingleCardDeclared = value, () => m_SetSingleCardDeclared);
        SyncFlag(CardKeys.SingleCardPunishable, value => SingleCardPunishable = value, () => m_SetSingleCardPunishable);
    }

    public Setter<bool> m_SetSingleCardNeeds { get; init; } = Setter.None<bool>();
    public Setter<bool> m_SetSingleCardDeclared { get; init; } = Setter.None<bool>();
    public Setter<bool> m_SetSingleCardPunishable { get; init; } = Setter.None<bool>();
    public bool SingleCardNeeds { get; private set; }
    public bool SingleCardDeclared { get; private set; }
    public bool SingleCardPunishable { get; private set; }

    public void RequestSingleCardDeclare() => SendCommand(CardCommands.Declare);

    /// <summary>
    /// Shares the Punish command with RequestSingleCardPunishUser; the argument key tells whether a
    /// seat or a user id is meant.
    /// </summary>
    public void RequestSingleCardPunishSeat(int seat) => SendCommand(CardCommands.Punish, new() { [CardKeys.Seat] = seat });

    public void RequestSingleCardPunishUser(string? userId)
    {
        if (!string.IsNullOrEmpty(userId))
            SendCommand(CardCommands.Punish, new() { [CardKeys.UserId] = userId });
    }

    public override void OnClientRpc(string rpcName, IReadOnlyDictionary<string, object?> args)
    {
        if (rpcName != CardCalls.PunishedBy)
            return;

        // The seat and user id in the arguments are the punisher's. The punished one is the owner
        // of this object, or null when it has no network object.
        InGameEventsHelper.PlayerPunishedForSingleCardCall(
            TextForm(args.GetValueOrDefault(CardKeys.UserId)),
            ToInt(args.GetValueOrDefault(CardKeys.Seat)), networkObject?.OwnerId);
    }
}
