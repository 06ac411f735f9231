namespace Gamehub.Client.Backend.Shop;

public static class ShopEvents
{
    /// <summary>The backend error's code when a purchase gets no usable answer.</summary>
    public const string ERROR_CODE_SHOP_PURCHASE_FAILED = "flow exception";

    /// <summary>Carries the item's id.</summary>
    public static event Action<string>? ShopPurchaseItemSuccess;

    public static void OnShopPurchaseItemSuccess(string itemId) => ShopPurchaseItemSuccess?.Invoke(itemId);
}
