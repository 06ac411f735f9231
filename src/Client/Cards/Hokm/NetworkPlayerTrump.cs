/*
 * Mirrors two synced flags into variables and sends the trump choice, either as a named suit or as
 * the teammate's middle card. The command nodes call the request methods.
 */
using Gamehub.Client.Cards.Table;
using Gamehub.Protocol.Cards;

namespace Gamehub.Client.Cards.Hokm;

/// <summary>Whether a player deals or calls the trump, and the call itself.</summary>
public sealed class NetworkPlayerTrump : FlagBehavior
{
    public NetworkPlayerTrump()
    {
        // Lambdas fetch the setters later, since init values are not yet assigned while the
        // constructor runs.
        SyncFlag(CardKeys.IsDealer, value => IsDealer = value, () => m_SetIsDealer);
        SyncFlag(CardKeys.IsTrumpCaller, value => IsTrumpCaller = value, () => m_SetIsTrumpCaller);
    }

    public Setter<bool> m_SetIsDealer { get; init; } = Setter.None<bool>();
    public Setter<bool> m_SetIsTrumpCaller { get; init; } = Setter.None<bool>();
    public bool IsDealer { get; private set; }
    public bool IsTrumpCaller { get; private set; }

    public void RequestChooseTrump(string? suit)
    {
        if (!string.IsNullOrEmpty(suit))
            SendCommand(CardCommands.ChooseTrump, new() { [CardKeys.Suit] = suit });
    }

    public void RequestChooseTrumpTeammateMiddle() => SendCommand(CardCommands.ChooseTrumpTeammateMiddle);

    protected override void OnUpdate()
    {
        // A developer key requests "D". The ownership test keeps the copies of other players'
        // objects on this client from sending it too.
        if (IsOwned && Input.WasDeveloperKeyPressed(Key.Digit1))
            RequestChooseTrump("D");
    }
}
