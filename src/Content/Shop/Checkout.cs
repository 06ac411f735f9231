/*
 * Takes a purchase from the buy button to its result. Ask copies the chosen offer into one shared
 * order and opens the dialog that Register has added, so Register has to run first. Confirming
 * runs the actions of the till, the object from Build, which sends the order to the backend and
 * then refreshes the account. Backend events meanwhile reach the till's handlers, which announce a
 * sale or note the reason for a refusal. Since there is a single order, buy buttons should be held
 * back by IsIdle while the till runs.
 */
using Gamehub.Client.Analytics;
using Gamehub.Client.Backend.Events;
using Gamehub.Client.Backend.Rpc;
using Gamehub.Client.Backend.Shop;
using Gamehub.Client.Toolkit.Views;
using Gamehub.Content.Account;
using Gamehub.Content.Ads;
using Gamehub.Content.Analytics;
using Gamehub.Protocol.Ads;
using Gamehub.Protocol.Rpc;

namespace Gamehub.Content.Shop;

/// <summary>Asks before a purchase, makes it, and tells how it went.</summary>
public static class Checkout
{
    /// <summary>
    /// The dialog is added and shown under this one name.
    /// </summary>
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

    /// <summary>
    /// These two are the short captions beside a price; NeedChips and NeedGems say the same at
    /// length in the dialog.
    /// </summary>
    private static readonly Term ChipsShort =
        new("Shop/ChipsShort", "{Value} chips short", "{Value} سکه کم داری");
    private static readonly Term GemsShort = new("Shop/GemsShort", "{Value} gems short", "{Value} الماس کم داری");

    private static readonly Term NeedChips = new(
        "Shop/NeedChips", "You need {Value} more chips: a video or a won match brings them.",
        "{Value} سکهٔ دیگر لازم داری؛ با دیدن ویدیو یا بردن بازی به دستش می‌آوری.");

    private static readonly Term NeedGems =
        new("Shop/NeedGems", "You need {Value} more gems to buy this.", "برای خریدن این {Value} الماس دیگر لازم داری.");

    /// <summary>
    /// The dialog, the request and the messages after it read this copy, not the shop's row, so it
    /// must keep its values until the till has finished.
    /// </summary>
    private static readonly ShopOffer s_order = new(GlobalNameVariables.Shared("Order"));

    // An answer that was lost may still have been a sale, so every outcome ends with a look at the account.
    private static Instruction CatchUp => new InstructionTry { m_Try = [.. Player.RefreshWallet, .. Player.RefreshItems] };

    /// <summary>
    /// The dialog is bound to getters, so it follows the wallet while open. With a price of 120 and
    /// 100 chips, the shortfall is 20: the red line shows and Confirm is off until it reaches 0.
    /// The video button appears only for a lack of chips that one video can cover: a lack equal to
    /// RewardedVideo.Chips still shows it, one chip more hides it.
    /// </summary>
    public static void Register() => Dialogs.Add(Popup, () => Dialogs.Dialog(
        Question,
        Column(
            "Order",
            s_order.Picture(176),
            s_order.PriceTag("Cost", TextRole.Heading),
            Label("Shortfall", s_order.IsInGems.Select(static inGems => inGems ? NeedGems : NeedChips), tone: Tones.DangerText)
                .Param("Value", s_order.Shortfall).Centered().ShownWhen(new ConditionLess(0, s_order.Shortfall)),
            RewardOffer.Button().ShownWhen(Getter.All(
            [
                Getter.Not(s_order.IsInGems),
                new ConditionLess(0, s_order.Shortfall),
                Getter.Not(new ConditionLess(RewardedVideo.Chips, s_order.Shortfall)),
            ]))).Gap(16).Centered(),
        PrimaryButton("Confirm", Buy).Hotkey(Key.Enter).EnabledWhen(s_order.Shortfall.Select(static lack => lack == 0)),
        SecondaryButton("Cancel", CommonTerms.Cancel).Hotkey(Key.Escape)));

    /// <summary>What the player lacks for an offer, as a price tag's caption; empty when the wallet holds enough.</summary>
    public static GameObject Shortfall(ShopOffer offer, Getter<bool> isOwned) => Label(
            "Shortfall", offer.IsInGems.Select(static inGems => inGems ? GemsShort : ChipsShort), TextRole.Caption, Tones.DangerText)
        .Param("Value", offer.Shortfall).ShownWhen(Getter.All([Getter.Not(isOwned), new ConditionLess(0, offer.Shortfall)]));

    /// <summary>What a buy button runs; <paramref name="till"/> is the object that <see cref="Build"/> made.</summary>
    public static InstructionList Ask(ShopOffer offer, GameObject till) =>
    [
        s_order.Becomes(offer),
        new ShowPopup { m_PopupName = Popup, m_Texts = [s_order.Name], m_Events = [[new InstructionRunActions(till)]] },
    ];

    /// <summary>False while a purchase is under way: there is only one order.</summary>
    public static Getter<bool> IsIdle(GameObject till) => Getter.Of(() => !till.GetComponent<Actions>()!.IsRunning);

    /// <summary>
    /// Makes the till, an element that carries the purchase's actions and listens for the backend's
    /// events. The caller has to place it in its page and pass the same object to Ask and IsIdle.
    /// </summary>
    public static GameObject Build()
    {
        // The reason to show if the purchase fails. An error handler below replaces it when the
        // backend names a known cause; otherwise it stays at no answer.
        var why = Variable.Of(Form.NoAnswer);
        // The reason is reset at the start of each attempt, or a lost answer would be explained
        // with the previous refusal. The toast and the report both read it after the failure; a
        // lack of chips is reported as "purchase: Shop/NoChips".
        var purchase = new InstructionTry
        {
            m_Try =
            [
                why.Becomes(Form.NoAnswer),
                new InstructionCallRpcPurchaseItem
                {
                    m_RPC = RpcIds.PurchaseItem,
                    m_BundleCollection = s_order.Collection,
                    m_BundleId = s_order.BundleId,
                    m_ItemId = s_order.ItemId,
                    m_Category = s_order.Category,
                },
            ],
            m_OnFailed =
            [
                Toasts.Toast(why, isProblem: true),
                Reports.Problem(why.Select(static term => $"purchase: {term.Key}"), AnalyticsErrorSeverity.Info),
            ],
        };
        // This hangs on the success event and not on the end of the request, and takes name, price
        // and currency from the shared order.
        InstructionList sold =
        [
            new InstructionPlaySound(Sounds.Coins),
            Toasts.Toast(Bought, value: s_order.Name),
            Reports.Spent(s_order.Currency, s_order.Price, Reports.ShopItem, s_order.ItemId),
        ];
        // The purchase is wrapped in a try, so its failure does not keep CatchUp from running.
        return Box("Till").Fill().With(new Actions { Instructions = [purchase, CatchUp] })
            .On(new EventShopPurchaseSuccess(), sold)
            .On(new EventOnBackendError { m_ErrorCode = RpcCodes.NotEnoughChips }, [why.Becomes(NoChips)])
            .On(new EventOnBackendError { m_ErrorCode = RpcCodes.NotEnoughGems }, [why.Becomes(NoGems)])
            .On(new EventOnBackendError { m_ErrorCode = RpcCodes.AlreadyOwned }, [why.Becomes(AlreadyOwned)])
            .On(new EventOnBackendError { m_ErrorCode = RpcCodes.NotForSale }, [why.Becomes(NotForSale)]);
    }
}
