/*
 * Builds the score card, with a score row for both teams and, during the tricks, details about the
 * trick, the remaining tries and the ball. Nearly all values are getters that read the networked
 * teams and trick manager; the current ball and the keeper who holds it are kept in variables that
 * events fill. Tally and Side also tie a number to the event of its change, which makes it jump
 * through Pop. The HudFilters passed in decide which rows show, so it must be the same object that
 * the whole screen is later applied with.
 */
using Gamehub.Client.Fistello;
using Gamehub.Client.Fistello.Nodes.Checks;
using Gamehub.Client.Fistello.Nodes.Events.Hub;
using Gamehub.Client.Fistello.Nodes.Hud.Filters;
using Gamehub.Client.Fistello.Nodes.Plays;
using Gamehub.Client.Fistello.Rules.Table;
using Gamehub.Client.Fistello.Rules.Teams;
using Gamehub.Client.Netcore.Players;
using Gamehub.Client.Toolkit.Motions;
using Gamehub.Content.Stage.Figures;
using Gamehub.Protocol.Fistello;
using static Gamehub.Content.Fistello.AtTable;

namespace Gamehub.Content.Fistello.Hud;

/// <summary>The score, the trick and its stage, what the seekers have left, and the ball.</summary>
public static class StatusCard
{
    public const float Width = 248;

    private static readonly Term Us = new("Fistello/Status/Us", "Your team", "تیم تو");
    private static readonly Term Them = new("Fistello/Status/Them", "Rivals", "حریف");
    private static readonly Term Keeps = new("Fistello/Status/Keeps", "hides", "گل‌دار");
    private static readonly Term Seeks = new("Fistello/Status/Seeks", "seeks", "جوینده");
    /// <summary>
    /// The placeholder must match the name given to Param, here Value.
    /// </summary>
    private static readonly Term Target = new("Fistello/Status/Target", "to {Value}", "تا {Value}");
    private static readonly Term Trick = new("Fistello/Status/Trick", "Trick {Value}", "دور {Value}");
    private static readonly Term Golden = new("Fistello/Status/Golden", "Golden trick", "دور طلایی");
    private static readonly Term Filling = new("Fistello/Stage/Filling", "Filling", "پخش گل");
    private static readonly Term Seeking = new("Fistello/Stage/Seeking", "Seeking", "جست‌وجو");
    private static readonly Term Reveal = new("Fistello/Stage/Reveal", "Reveal", "نتیجه");
    private static readonly Term BlankPlays = new("Fistello/Status/BlankPlays", "Blank plays left", "خالی‌بازیِ مانده");
    private static readonly Term Guesses = new("Fistello/Status/Guesses", "Guesses left", "حدسِ مانده");
    private static readonly Term TheBall = new("Fistello/Status/Ball", "Ball", "گل");
    private static readonly Term NextBall = new("Fistello/Status/NextBall", "Next ball", "گلِ بعدی");
    private static readonly Term Normal = new("Fistello/Ball/Normal", "Normal", "معمولی");
    private static readonly Term Big = new("Fistello/Ball/Big", "Big", "درشت");
    private static readonly Term Soundy = new("Fistello/Ball/Soundy", "Soundy", "صدادار");
    private static readonly Term HeldBy = new("Fistello/Status/HeldBy", "Held by", "جای گل");
    /// <summary>
    /// This and RightOf take the same Name parameter, since Holder swaps one for the other on a
    /// single label.
    /// </summary>
    private static readonly Term LeftOf = new("Fistello/Status/LeftOf", "{Name}, left", "دست چپ {Name}");
    private static readonly Term RightOf = new("Fistello/Status/RightOf", "{Name}, right", "دست راست {Name}");
    private static readonly Term Stress = new("Fistello/Status/Stress", "Your stress", "استرس تو");

    public static GameObject Build(HudFilters filters)
    {
        // Written by the ball status event on the card's root; until that comes the ball reads as
        // normal.
        var ball = Variable.Of(BallStatuses.Normal);
        var next = Tricks.Read((NetworkTrickManager trick) => trick.NextTrickBallStatus);
        // Any stage but the first two reads as Reveal, an empty one too. The details that hold
        // this label are shown in the tricks phase alone.
        var stage = TrickStage.Select(
            name => name switch { TrickStages.Filling => Filling, TrickStages.Seeking => Seeking, _ => Reveal });
        // Adds up both teams, so the line need not know which of them is seeking. A team that is
        // missing adds 0: none and 3 give 3.
        var blankPlays = Getter.Of(args => (double)(BlankPlaysOf(MyTeam.Get(args)) + BlankPlaysOf(Rivals.Get(args))));
        // The trick counts attempts used, so what is left is the difference: 3 allowed and 1 used
        // show 2.
        var guesses =
            Tricks.Read((NetworkTrickManager trick) => (double)(trick.MaxFullHandOpenAttempts - trick.FullHandOpenAttemptsUsed));
        var number =
            Label(Trick, TextRole.Strong).Param("Value", Tricks.Read((NetworkTrickManager trick) => (double)trick.CurrentTrick));
        // The trick's number and the golden label stand under opposite filter values, so one
        // replaces the other. The holder and the stress bar are for the keeper role, as the first
        // would tell a seeker where the ball is.
        var details = Column(
            "Details",
            Divider(),
            Row(
                "Trick",
                filters.Show(number, (UiFilters.GoldenTrick, "no")),
                filters.Show(Label(Golden, TextRole.Strong, Tones.AccentText), (UiFilters.GoldenTrick, "yes")),
                Spacer(),
                Label("Stage", stage, TextRole.Strong, Tones.AccentText)).Height(32),
            Line(BlankPlays, FistelloIcons.Swap, Tally(blankPlays, new EventFistelloBlankPlayRemainingChanged())),
            Line(Guesses, FistelloIcons.Full, Tally(guesses, new EventFistelloMaxFullHandOpenAttemptsChanged())),
            Line(TheBall, FistelloIcons.BigBall, Label("Status", ball.Select(StatusName), TextRole.Caption)),
            Line(NextBall, Icons.Time, Label("Status", next.Select(StatusName), TextRole.Caption, Tones.AccentText))
                .ShownWhen(Getter.Not(next.Is(BallStatuses.Normal))),
            filters.Show(Holder(), (UiFilters.Role, FistelloRoles.Keeper)),
            filters.Show(Line(Stress, FistelloIcons.Stress, HudParts.StressBar(Me, 80)), (UiFilters.Role, FistelloRoles.Keeper)))
                .Gap(0);
        // Read from the player's own team, and used as the target for both sides.
        var target = Label(Target, TextRole.Caption, Tones.Muted)
            .Param("Value", MyTeam.Read((NetworkPlayerScore team) => (double)team.MaxScore));
        // The score row stands outside the phase filter, so it is there before the tricks begin,
        // while the details wait for them.
        return Column(
            "Status",
            Row("Score", Side("Us", Us, MyTeam), target, Side("Them", Them, Rivals)),
            filters.Show(details, (UiFilters.Phase, FistelloPhases.Tricks)))
            .Width(Width).Padding(12, 10).Surface(HudParts.Glass, elevation: 8).Border(Tones.Edge)
            .On(new EventFistelloBallStatusChanged { m_SetStatus = ball }, []);
    }

    /// <summary>For a keeper, whose teammates' hands are not always in view.</summary>
    private static GameObject Holder()
    {
        // Set to the object that raised the hands event. The name and the hand both derive from
        // it, so they change together.
        var keeper = Variable.OfObject();
        // Asks about the right hand alone; a false answer is worded as the left.
        var isRight = new ConditionCharacterHandHasBall { m_Character = keeper, m_HandIdPattern = Words.Right };
        var hand = Label("Hand", isRight.Select(right => right ? RightOf : LeftOf), TextRole.Caption, Tones.AccentText);
        return Line(HeldBy, FistelloIcons.Fist, hand.Lines(1).MaxWidth(132).Param("Name", NameOf(keeper)))
            .On(new EventFistelloCharacterHandsFullChanged(), [keeper.Becomes(Objects.Self)]);
    }

    /// <summary>
    /// The number is taken out through As because the trigger that sits on it has to scale that
    /// same object.
    /// </summary>
    private static GameObject Tally(Getter<double> count, TriggerEvent changed) =>
        Number("Count", count).As(out var number).On(changed, Pop(number));

    /// <summary>
    /// The first step enlarges the number to 1.6 and the second eases it back over 0.7 seconds. In
    /// the reverse order it would stay large.
    /// </summary>
    private static InstructionList Pop(GameObject number) =>
    [
        new InstructionTransformChangeScaleDecimalDuration { m_Transform = number, m_Scale = new Vector3(1.6f) },
        new InstructionTransformChangeScaleDecimalDuration { m_Transform = number, m_Duration = 0.7, m_Easing = Ease.OutBack },
    ];

    /// <summary>
    /// Zero for no team or no rules component, so the sum works before the teams have arrived.
    /// </summary>
    private static int BlankPlaysOf(GameObject? team) => team?.GetComponent<NetworkTeamTrickRules>()?.BlankPlayRemaining ?? 0;

    /// <summary>
    /// An unknown status reads as Normal.
    /// </summary>
    private static Term StatusName(string status) =>
        status switch { BallStatuses.Big => Big, BallStatuses.Soundy => Soundy, _ => Normal };

    /// <summary>
    /// The row takes its name from the last part of the key: Fistello/Status/Guesses gives Guesses.
    /// </summary>
    private static GameObject Line(Term label, Sprite icon, GameObject value) =>
        Row(label.Key.Split('/')[^1], Icon(icon, Tones.Muted, 16), Label(label, TextRole.Caption, Tones.Muted).Grow(), value)
            .Height(24);

    private static GameObject Side(string name, Term label, Getter<GameObject?> team)
    {
        // Empty while the team has no role, which hides the role label below.
        var role = team.Read((NetworkTeamTrickRules rules) => rules.TrickRole ?? "");
        // The colour is bound to the team's id, so it follows when the team becomes known. It is
        // mixed 15% towards black: a channel of 0.8 becomes 0.68.
        var points = Row(
            "Points",
            Number("Value", team.Read((NetworkPlayerScore score) => (double)score.Score), TextRole.Heading, Color.White))
            .Centered().Size(56, 36).Surface(Color.Clear, 10)
            .Bind(TeamIdOf(team), (box, id) => box.Tint(Color.Lerp(Appearance.TeamColor((int)id), Color.Black, 0.15f)));
        // Whatever is not Keeper reads as Seeks, the empty role too, so the label must stay hidden
        // while the role is empty.
        var part =
            Label("Role", role.Select(word => word == FistelloRoles.Keeper ? Keeps : Seeks), TextRole.Caption, Tones.Muted);
        // The score event is filtered by this side's team id; without that, both numbers would
        // jump at each point.
        return Column(
            name,
            Label(label, TextRole.Caption).Set<Text>(text => text.IsBold = true),
            points,
            part.ShownWhen(Getter.Not(role.Is(""))))
            .Gap(0).Stretch(false).Centered().Grow()
            .On(new EventFistelloTeamScoreChanged { m_FilterTeamId = TeamIdOf(team) }, Pop(points));
    }
}
