using Gamehub.Client.Netcore;
using Gamehub.Protocol.Cards;
using static Gamehub.Client.Netcore.NetworkBehaviorUtility;

namespace Gamehub.Client.Cards.EvilSeven;

/// <summary>The window in which one player gives a card to another.</summary>
public sealed class NetworkGiveManager : NetworkBehavior
{
    public NetworkGiveManager()
    {
        Sync(CardKeys.Active, ToBool, value => Active = value).Always().Raises(isActive =>
        {
            if (!isActive)
                OnGiveCompleted?.Invoke();
        });
        Sync(CardKeys.CallerSeat, ToInt, value => CallerSeat = value);
        Sync(CardKeys.CallerUserId, AsText, value => CallerUserId = value);
        Sync(CardKeys.RecipientSeat, ToInt, value => RecipientSeat = value).Always().Raises(_ => AnnounceRecipient());
        Sync(CardKeys.DonorHandSize, ToInt, value => DonorHandSize = value).Always().Raises(_ =>
        {
            if (RecipientSeat > 0)
                AskForCard();
        });
        Sync(CardKeys.PhaseEndsAt, ToNullableDouble, value => PhaseEndsAt = value ?? 0);
        Sync(CardKeys.CallTimeoutSec, ToFloatNullable, value => CallTimeoutSec = value ?? 0);
    }

    /// <summary>
    /// The window's end and length, and the giver's seat and user id. Raised only for a window that is open at the spawn.
    /// </summary>
    public event Action<double?, float?, int?, string?>? OnGiveWindowStarted;

    /// <summary>The giver is to choose the card, out of so many.</summary>
    public event Action<int>? OnGiveIndexRequired;

    public event Action? OnGiveCompleted;

    public bool Active { get; private set; }
    public int CallerSeat { get; private set; }
    public string? CallerUserId { get; private set; }

    /// <summary>0 until the giver has chosen.</summary>
    public int RecipientSeat { get; private set; }

    public int DonorHandSize { get; private set; }

    /// <summary>Unix seconds on the server's clock.</summary>
    public double PhaseEndsAt { get; private set; }

    public float CallTimeoutSec { get; private set; }

    public override void OnClientStart()
    {
        base.OnClientStart();
        if (!Active)
            return;

        OnGiveWindowStarted?.Invoke(PhaseEndsAt, CallTimeoutSec, CallerSeat, CallerUserId);
        AnnounceRecipient();
    }

    private void AnnounceRecipient()
    {
        InGameEventsHelper.OnGiveCardRecipientChosenCall(RecipientSeat);
        AskForCard();
    }

    private void AskForCard()
    {
        if (DonorHandSize >= Deck.FewestToChooseGift)
            OnGiveIndexRequired?.Invoke(DonorHandSize);
    }
}
