using Gamehub.Client.Backend.Events;
using Gamehub.Client.Toolkit.Views;

namespace Gamehub.Content.Matches;

/// <summary>At home, tells a player whose seat is still at a table, and leads back to it.</summary>
public static class RejoinOffer
{
    private const string Popup = "Rejoin Offer";

    private static readonly Term Title = new("Rejoin/Title", "Your match is still going", "بازی‌ات هنوز ادامه دارد");
    private static readonly Term Rejoin = new("Rejoin/Rejoin", "Back to the table", "برگشت سر میز");
    private static readonly Term GiveUp = new("Rejoin/GiveUp", "Give up", "تسلیم");

    private static readonly Term Message = new(
        "Rejoin/Message",
        "Your seat is waiting for you. If you give up, you lose the chips that you paid to enter.",
        "صندلی‌ات منتظر توست. اگر تسلیم شوی، سکه‌های ورودی را از دست می‌دهی.");

    // Esc does nothing here: neither answer should be given by accident.
    public static void Register() => Dialogs.Add(Popup, () => Dialogs.Dialog(
        Title, Dialogs.Body(Message), PrimaryButton("Rejoin", Rejoin).Hotkey(Key.Enter), SecondaryButton("Give Up", GiveUp)));

    public static GameObject Build()
    {
        var matchId = Variable.Of("");
        var isAsking = Variable.Of(false);
        ConditionList isFree = [ConnectionKeeper.IsConnected, TableScenes.MatchId.Is(""), Getter.Not(isAsking)];
        var ask = new ShowPopup
        {
            m_PopupName = Popup,
            m_Events =
                [[TableScenes.MatchId.Becomes(matchId), TableScenes.Enter], [.. TableScenes.GiveUp, isAsking.Becomes(false)]],
        };
        InstructionList offer =
        [
            new InstructionRequire(isFree),
            new InstructionTry { m_Try = [matchId.Becomes(""), TableScenes.ReadInProgress(matchId)] },
            new InstructionIf([Getter.Not(matchId.Is("")), .. isFree], [isAsking.Becomes(true), ask]),
        ];

        // A player who comes home is on the way to no table, even if another scene cut in just as a match was found.
        return new GameObject("Rejoin Watcher").OnStart([TableScenes.MatchId.Becomes(""), .. offer])
            .On(new OnBackendConnected(), offer);
    }
}
