/*
 * Builds the banner that names the winner of a trick and, beneath it, what the trick brought. Both
 * labels read getters over the table's state, so the banner keeps none of its own. The prize line
 * puts the end of the match before any prize of the single trick.
 */
using Gamehub.Client.Fistello.Rules.Table;
using Gamehub.Client.Netcore.Players;
using Gamehub.Protocol.Fistello;
using Gamehub.Protocol.Realtime;
using static Gamehub.Content.Fistello.AtTable;

namespace Gamehub.Content.Fistello.Hud;

/// <summary>Who has taken the trick, and what they get for it.</summary>
public static class RevealBanner
{
    private static readonly Term Won = new("Fistello/Reveal/Won", "Your team takes the trick!", "این دور را بردید!");
    private static readonly Term Lost = new("Fistello/Reveal/Lost", "The rivals take the trick", "این دور را حریف برد");
    private static readonly Term Point =
        new("Fistello/Reveal/Point", "One point, and the ball stays with the keepers.", "یک امتیاز؛ گل هم پیش همان تیم می‌ماند.");
    private static readonly Term TheBall = new(
        "Fistello/Reveal/Ball",
        "No point, but the seekers win the ball and hide it next.",
        "بی‌امتیاز؛ ولی گل به جوینده‌ها می‌رسد.");
    private static readonly Term Double = new(
        "Fistello/Reveal/Double", "Two points and the ball, for a guess with no hand open.", "دو امتیاز و گل، برای حدسِ یک‌ضرب.");
    private static readonly Term Match = new("Fistello/Reveal/Match", "That decides the match.", "بازی همین‌جا تمام شد.");

    public static GameObject Build()
    {
        var isDecided = Getter.Any([HasEnough(MyTeam), HasEnough(Rivals)]);
        // The order matters: a decided match hides the prize, and FoundAtOnce is tested before the
        // teams are compared. If winner and keeper are both team 1 the prize is Point; if team 2
        // won against keeper team 1 it is TheBall, which also covers a missing trick manager.
        var prize = Getter.Of(args => isDecided.Get(args) ? Match : Tricks.Get<NetworkTrickManager>(args) switch
        {
            { LastOutcome: TrickOutcomes.FoundAtOnce } => Double,
            { } trick when trick.LastWinnerTeam == trick.LastKeeperTeam => Point,
            _ => TheBall,
        });
        return Column(
            "Reveal",
            Label("Winner", WeWonTheTrick.Select(won => won ? Won : Lost), TextRole.Heading, Tones.AccentText).Centered(),
            Label("Prize", prize).Centered()).Gap(0).Docked().Padding(32, 12).With(new Notice());
    }

    /// <summary>
    /// Reaching the maximum is enough: 7 of 7 is true, 6 of 7 is false.
    /// </summary>
    private static Getter<bool> HasEnough(Getter<GameObject?> team) =>
        team.Read((NetworkPlayerScore score) => score.Score >= score.MaxScore);
}
