/*
 * Turns a failure to get into the game into a title and a message for the player. The static
 * properties serve callers that already know the cause, while Of works from an exception. Of first
 * looks at the exception's type, then lets BackendFailures sort what is left, and falls back on
 * Faulty, so each error yields an obstacle. The Blocked card in EntranceCards shows the result.
 */
using Gamehub.Client.Backend.Base;
using Gamehub.Content.Account;

namespace Gamehub.Content.Loading;

/// <summary>Why the player cannot get in, in plain words. A message may name the server's "Address".</summary>
public sealed record Obstacle(Term Title, Term Message)
{
    /// <summary>
    /// The title tells only the kind of trouble. CannotConnect heads everything that comes from Of,
    /// and UpdateNeeded heads both version mismatches, whichever side is behind.
    /// </summary>
    private static readonly Term CannotConnect = new("Obstacle/CannotConnect", "Cannot connect", "اتصال برقرار نشد");
    private static readonly Term BackSoon = new("Obstacle/BackSoon", "Back soon", "به‌زودی برمی‌گردیم");
    private static readonly Term UpdateNeeded = new("Obstacle/UpdateNeeded", "Update needed", "به‌روزرسانی لازم است");

    /// <summary>
    /// The placeholder must be spelled Address in both languages, because the Blocked card fills in
    /// host and port under that name.
    /// </summary>
    private static readonly Term Unreachable = new(
        "Obstacle/Unreachable",
        "The server at {Address} cannot be reached. Check that it is running and that you are online.",
        "سرور {Address} در دسترس نیست. مطمئن شو که سرور روشن است و به شبکه وصلی.");

    /// <summary>
    /// Of gives this for a TimeoutException and also for null, so a missing error reads as a slow
    /// server and not as a fault.
    /// </summary>
    private static readonly Term Slow = new(
        "Obstacle/Slow",
        "The server at {Address} is taking too long to answer.",
        "پاسخ سرور {Address} بیش از حد طول کشید.");

    private static readonly Term Busy = new(
        "Obstacle/Busy", "The server is busy. Try again in a moment.", "سرور شلوغ است. چند لحظه بعد دوباره تلاش کن.");

    private static readonly Term WrongKey = new(
        "Obstacle/WrongKey",
        "The server at {Address} asks for another server key. Ask its host for it.",
        "سرور {Address} کلید دیگری می‌خواهد. کلید را از میزبان بگیر.");

    private static readonly Term PortTaken = new(
        "Obstacle/PortTaken",
        "Another program is using the port of {Address}, which the game needs. Close that program and try again.",
        "برنامهٔ دیگری درگاه {Address} را که بازی لازم دارد گرفته است. آن را ببند و دوباره تلاش کن.");

    /// <summary>
    /// Stands for each LocalServerException whose state is not PortTaken; Of tests that narrower
    /// case first.
    /// </summary>
    private static readonly Term NotStarted = new(
        "Obstacle/NotStarted",
        "The game's own server could not start. The file gamehub.log in the game's data folder says why.",
        "سرور داخلی بازی راه نیفتاد. دلیلش در فایل gamehub.log در پوشهٔ داده‌های بازی آمده است.");

    private static readonly Term Stranger = new(
        "Obstacle/Stranger",
        "What answers at {Address} is another program, not a Gamehub server.",
        "برنامه‌ای که در {Address} پاسخ می‌دهد سرور گیم‌هاب نیست.");

    private static readonly Term Faulty = new(
        "Obstacle/Faulty", "The server ran into a problem. Please try again.", "سرور به مشکل خورد. لطفاً دوباره تلاش کن.");

    private static readonly Term UnderMaintenance = new(
        "Obstacle/Maintenance", "The server is closed for maintenance.", "سرور برای تعمیر و نگهداری بسته است.");

    private static readonly Term GameTooOld = new(
        "Obstacle/GameTooOld",
        "This server needs a newer version of the game. Update it to play here.",
        "این سرور نسخهٔ تازه‌تری از بازی را می‌خواهد. بازی را به‌روز کن.");

    private static readonly Term ServerTooOld = new(
        "Obstacle/ServerTooOld",
        "This server is older than your game. Ask its host to update it.",
        "این سرور از بازی تو قدیمی‌تر است. از میزبان بخواه آن را به‌روز کند.");

    /// <summary>
    /// Static initialisers run in the order of the text, so these properties must stay below the
    /// terms they use. Moved above them, they would be built with null titles and messages.
    /// </summary>
    public static Obstacle Maintenance { get; } = new(BackSoon, UnderMaintenance);

    public static Obstacle NewerServer { get; } = new(UpdateNeeded, GameTooOld);

    public static Obstacle OlderServer { get; } = new(UpdateNeeded, ServerTooOld);

    /// <summary>
    /// Equal to what Of returns when no case fits: both join CannotConnect with Faulty, and records
    /// compare by value.
    /// </summary>
    public static Obstacle ServerFault { get; } = new(CannotConnect, Faulty);

    /// <param name="error">Null when the connect node has stopped its list, as it does after a time-out.</param>
    public static Obstacle Of(Exception? error) => new(CannotConnect, error switch
    {
        null or TimeoutException => Slow,
        LocalServerException { State: LocalServerState.PortTaken } => PortTaken,
        LocalServerException => NotStarted,
        _ => BackendFailures.Of(error) switch
        {
            BackendFailure.Stranger => Stranger,
            BackendFailure.WrongKey => WrongKey,
            BackendFailure.Busy => Busy,
            BackendFailure.Unreachable => Unreachable,
            _ => Faulty,
        },
    });
}
