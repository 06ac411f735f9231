using Gamehub.Client.Netcore;

namespace Gamehub.Client.Cards.Table;

/// <summary>Marks where the deck lies. It shows nothing itself: a deal is seen through the containers' cards.</summary>
public sealed class NetworkDealer : NetworkBehavior
{
    public Transform? DeckVisualRoot { get; set; }

    public void ShowShuffleAnimation() { }

    public void ShowDealToSeat(int seat, CardData card) { }
}
