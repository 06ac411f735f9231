namespace Gamehub.Content.Kit;

/// <summary>On the screen from which what the toasts offer is followed: it takes the offers away when the screen goes.</summary>
public sealed class OffersEndHere : Component
{
    protected override void OnDisable() => Toasts.WithdrawOffers();
}
