using Gamehub.Client.Backend.Events;
using Gamehub.Client.Backend.Rpc;
using Gamehub.Client.Backend.Shop;
using Gamehub.Client.Toolkit.Views;
using Gamehub.Content.Account;
using Gamehub.Content.Analytics;
using Gamehub.Protocol.Rpc;
using Gamehub.Services.Analytics;

namespace Gamehub.Content.Shop;

/// <summary>Asks before a purchase, makes it, and tells how it went.</summary>
public static class Checkout
{
    private const string Popup = "Confirm Purchase";

    private static readonly Term Question = new("Shop/Question", "Buy “{Value}”?", "«{Value}» را می‌خری؟");
    private static readonly Term Buy = new("Shop/Confirm", "Buy", "خرید");
    private static readonly Term NoChips =
        new("Shop/NoChips", "Not enough chips. Win matches to earn more.", "سکه کافی نداری. با بردن بازی‌ها سکه جمع کن.");
    private static readonly Term NoGems = new("Shop/NoGems", "Not enough gems.", "الماس کافی نداری.");
    private static readonly Term AlreadyOwned = new("Shop/AlreadyOwned", "You own this already.", "این را قبلاً خریده‌ای.");
    private static readonly Term NotForSale = new("Shop/NotForSale", "This is no longer for sale.", "این مورد دیگر فروشی نیست.");

    private static readonly Term Bought =
        new("Shop/Bought", "“{Value}” is yours. Equip it in the locker.", "«{Value}» مال تو شد. از صندوقچه انتخابش کن.");

    private static readonly ShopOffer s_order = new(GlobalNameVariables.Shared("Order"));

    // An answer that was lost may still have been a sale, so every outcome ends with a look at the account.
    private static Instruction CatchUp => new InstructionTry { m_Try = [.. Player.RefreshWallet, .. Player.RefreshItems] };

    public static void Register() => Dialogs.Add(Popup, () => Dialogs.Dialog(
        Question,
        Column("Order", s_order.Picture(176), s_order.PriceTag("Cost", TextRole.Heading)).Gap(16).Centered(),
        PrimaryButton("Confirm", Buy).Hotkey(Key.Enter),
        SecondaryButton("Cancel", CommonTerms.Cancel).Hotkey(Key.Escape)));

    /// <summary>What a buy button runs; <paramref name="till"/> is the object that <see cref="Build"/> made.</summary>
    public static InstructionList Ask(ShopOffer offer, GameObject till) =>
    [
        new InstructionRequire([Getter.Of(() => !till.GetComponent<Actions>()!.IsRunning)]),
        s_order.Becomes(offer),
        new ShowPopup { m_PopupName = Popup, m_Texts = [s_order.Name], m_Events = [[new InstructionRunActions(till)]] },
    ];

    public static GameObject Build()
    {
        var error = Variable.Of<Exception?>(null);
        var purchase = new InstructionTry
        {
            m_Try =
            [
                new InstructionCallRpcPurchaseItem
                {
                    m_RPC = RpcIds.PurchaseItem,
                    m_BundleCollection = s_order.Collection,
                    m_BundleId = s_order.BundleId,
                    m_ItemId = s_order.ItemId,
                    m_Category = s_order.Category,
                },
            ],
            m_SetError = error,
            m_OnFailed = [new InstructionIf([Getter.Of(() => error.Value is not null)], Refusal(Form.NoAnswer))],
        };
        return Box("Till").Fill().With(new Actions { Instructions = [purchase, CatchUp] })
            .On(new EventShopPurchaseSuccess(), [new InstructionPlaySound(Sounds.Coins), Toasts.Toast(Bought, value: s_order.Name)])
            .On(new EventShopPurchaseSuccess(), [Reports.Spent(s_order.Currency, s_order.Price, Reports.ShopItem, s_order.ItemId)])
            .On(new EventOnBackendError { m_ErrorCode = RpcCodes.NotEnoughChips }, Refusal(NoChips))
            .On(new EventOnBackendError { m_ErrorCode = RpcCodes.NotEnoughGems }, Refusal(NoGems))
            .On(new EventOnBackendError { m_ErrorCode = RpcCodes.AlreadyOwned }, Refusal(AlreadyOwned))
            .On(new EventOnBackendError { m_ErrorCode = RpcCodes.NotForSale }, Refusal(NotForSale))
            .On(new EventOnBackendError { m_ErrorCode = ShopEvents.ERROR_CODE_SHOP_PURCHASE_FAILED }, Refusal(Form.NoAnswer));
    }

    private static InstructionList Refusal(Term why) =>
        [Toasts.Toast(why, isProblem: true), Reports.Problem($"purchase: {why.Key}", AnalyticsErrorSeverity.Info)];
}
