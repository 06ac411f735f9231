using Gamehub.Client.Backend.Events;
using Gamehub.Client.Toolkit.Views;
using Gamehub.Content.Matches;
using Gamehub.Protocol.Realtime;
using Gamehub.Protocol.Social;

namespace Gamehub.Content.Social.Notifications;

/// <summary>Tells a player whose match the server could not finish that it is over, and that the entry has come back.</summary>
public static class RefundNotice
{
    private const string Popup = "Refund Notice";

    private static readonly Term Title = new("Refund/Title", "Your match has ended", "بازی‌ات تمام شد");

    private static readonly Term Message = new(
        "Refund/Message",
        "The server stopped during your match. The entry of {Value} chips has come back to you.",
        "سرور وسط بازی‌ات از کار افتاد. {Value} سکهٔ ورودی به تو برگشت.");

    public static void Register() => Dialogs.Add(Popup, () => Dialogs.Dialog(
        Title, Dialogs.Body(Message), PrimaryButton("Ok", CommonTerms.Ok).Hotkey(Key.Enter).Hotkey(Key.Escape)));

    /// <summary>At home, as the rejoin offer is: a table scene would take the popup away with it.</summary>
    public static GameObject Build()
    {
        InstructionList announce = [new InstructionRequire([ConnectionKeeper.IsConnected]), new InstructionTry { m_Try = Announce() }];
        return new GameObject("Refund Watcher").OnStart(announce).On(new OnBackendConnected(), announce);
    }

    /// <summary>
    /// Shows the refunds among the inbox's notifications, all in one, and has them deleted, since the player now knows.
    /// </summary>
    private static InstructionList Announce()
    {
        var (chips, read) = (Variable.Of(0.0), ListVariable.Of<string>());
        return
        [
            .. Inbox.Load(),
            new InstructionCall(() =>
            {
                var refunds = Inbox.Notifications.OfType<Notification>()
                    .Where(one => one.Code == NotificationCodes.EntryRefunded).DistinctBy(one => one.Id).ToList();
                chips.Value = refunds.Sum(one => NotificationLook.Read<EntryRefundedContent>(one)?.chips ?? 0);
                read.Fill(refunds.Select(one => one.Id));
            }),
            new InstructionIf(
                [Getter.Of(() => read.Count > 0)],
                [
                    RefusalTerms.WithdrawGone,
                    new ShowPopup { m_PopupName = Popup, m_Texts = ["", Getter.Of(() => $"{chips.Value:0}")] },
                    .. Inbox.Read(Getter.Of<ListVariable?>(() => read)),
                ]),
        ];
    }
}
