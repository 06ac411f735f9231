namespace Gamehub.Server.Matches.Rules;

/// <summary>A bot that makes the same moves as another, after a pause shortened by the match's pace.</summary>
internal sealed class PacedBot(IBot bot, double pace) : IBot
{
    /// <summary>The bot itself at the usual pace.</summary>
    public static IBot Of(IBot bot, double pace) => pace == 1 ? bot : new PacedBot(bot, pace);

    public BotMove? Decide(View view) => bot.Decide(view) is { } move ? move with { Pause = move.Pause / pace } : null;
}
