/*
 * Fires its trigger whenever ShopEvents announces a successful purchase; the item's id that comes
 * with the event is not passed on.
 */
namespace Gamehub.Client.Backend.Shop;

[Title("Backend Purchased Shop Item Success (Gamehub)"), Menu("Backend/Shop/Backend Shop Item Purchase Success")]
[Description("Executed when Backend Shop Purchase Success")]
public sealed class EventShopPurchaseSuccess : TriggerEvent
{
    protected override void OnEnable() =>
        Listen<string>(h => ShopEvents.ShopPurchaseItemSuccess += h, h => ShopEvents.ShopPurchaseItemSuccess -= h, _ => Fire());
}
