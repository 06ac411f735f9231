/*
 * Turns the reason codes with which the server refuses a request into translated notices. Toast
 * maps a code to its term through TermOf and shows it as a problem. Require uses the same path for
 * conditions checked on the client: it shows the toast first and then fails on purpose, because
 * nothing after the failed instruction would run.
 */
using Gamehub.Protocol.Matches;

namespace Gamehub.Content.Matches;

/// <summary>The server's reasons for not letting a player into a match or do something in a lobby, in words.</summary>
public static class RefusalTerms
{
    /// <summary>
    /// The fallback for a code that TermOf does not know, so it names no cause.
    /// </summary>
    private static readonly Term Other =
        new("Refusal/Other", "That did not work. Please try again.", "انجام نشد. لطفاً دوباره تلاش کن.");
    /// <summary>
    /// WithdrawGone passes this same term to take the line away, so the toast and the withdrawal
    /// must go on sharing it.
    /// </summary>
    private static readonly Term Gone = new("Refusal/Gone", "That table is no longer open.", "این میز دیگر برقرار نیست.");
    private static readonly Term Chips = new("Refusal/Chips", "Not enough chips", "سکه‌هایت کافی نیست");
    /// <summary>
    /// This speaks of the player's own match; MemberCannotPlay covers the same trouble when it is
    /// another member's.
    /// </summary>
    private static readonly Term Playing =
        new("Refusal/Playing", "You are still in another match.", "هنوز در یک بازی دیگر هستی.");
    private static readonly Term Full = new("Refusal/Full", "That lobby is full.", "این لابی پر شده است.");
    private static readonly Term Level =
        new("Refusal/Level", "Your level is too low for that lobby.", "سطح تو برای این لابی کافی نیست.");
    private static readonly Term Kicked =
        new("Refusal/Kicked", "The host removed you from the lobby.", "میزبان تو را از لابی بیرون کرد.");
    private static readonly Term HostOnly =
        new("Refusal/HostOnly", "Only the host can do that.", "فقط میزبان می‌تواند این کار را بکند.");
    private static readonly Term NotReady = new("Refusal/NotReady", "Not everyone is ready yet.", "هنوز همه آماده نیستند.");
    private static readonly Term SeatTaken = new("Refusal/SeatTaken", "That seat is taken.", "این صندلی پر است.");
    /// <summary>
    /// Worded for chat messages, so the code behind it does not suit a limit on other actions.
    /// </summary>
    private static readonly Term TooFast = new("Refusal/TooFast", "You are writing too fast.", "کمی آرام‌تر پیام بفرست.");

    private static readonly Term ServerFull = new(
        "Refusal/ServerFull", "The server is full. Please try again in a while.", "سرور پر است. کمی بعد دوباره تلاش کن.");

    private static readonly Term TooManyRooms = new(
        "Refusal/TooManyRooms",
        "Too many lobbies and tables are open from here. Close one first.",
        "از این‌جا لابی‌ها و میزهای زیادی باز است. اول یکی را ببند.");

    /// <summary>
    /// One code stands for two causes, so the text has to name both.
    /// </summary>
    private static readonly Term MemberCannotPlay = new(
        "Refusal/MemberCannotPlay",
        "A player has too few chips, or is still in another match.",
        "یکی از بازیکن‌ها سکهٔ کافی ندارد یا هنوز در بازی دیگری است.");

    /// <summary>Takes away the line that the table has gone, for a notice that says more.</summary>
    public static Instruction WithdrawGone => Toasts.Withdraw(Gone);

    /// <summary>
    /// Takes a getter, so that a reason stored in a variable by an earlier instruction can be shown
    /// as well as a fixed one.
    /// </summary>
    public static Instruction Toast(Getter<string> reason) => Toasts.Toast(reason.Select(TermOf), isProblem: true);

    /// <summary>Stops the list, and says why, unless the conditions hold.</summary>
    public static Instruction Require(ConditionList conditions, string reason) =>
        new InstructionIf(conditions, [], [Toast(reason), new InstructionRequire([false])]);

    /// <summary>
    /// The match is exact and case-sensitive, and an unknown, empty or null reason gives Other. A
    /// new code in MatchRefusals therefore still shows a notice, but needs a term and an arm here
    /// to say why.
    /// </summary>
    private static Term TermOf(string reason) => reason switch
    {
        MatchRefusals.NoSuchMatch => Gone,
        MatchRefusals.NotEnoughChips => Chips,
        MatchRefusals.AlreadyPlaying => Playing,
        MatchRefusals.LobbyFull => Full,
        MatchRefusals.LevelTooLow => Level,
        MatchRefusals.Kicked => Kicked,
        MatchRefusals.HostOnly => HostOnly,
        MatchRefusals.NotReady => NotReady,
        MatchRefusals.MemberCannotPlay => MemberCannotPlay,
        MatchRefusals.SeatTaken => SeatTaken,
        MatchRefusals.TooFast => TooFast,
        MatchRefusals.ServerFull => ServerFull,
        MatchRefusals.TooManyRooms => TooManyRooms,
        _ => Other,
    };
}
