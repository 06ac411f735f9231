/*
 * Builds the score panel in the upper right corner, with the trump line above one line for each
 * team. The lines read match state through getters, while the rounds won and the points gained
 * live in variables attached to the panel, which the round instruction and event receive as their
 * target. Three handlers complete it: one loads the standing when the round object spawns, one
 * announces a finished round, and one announces a called trump. Announcements go through the
 * banner that the scene passes in and places itself.
 */
using Gamehub.Client.Cards.Hokm;
using Gamehub.Client.Cards.Table;
using Gamehub.Client.Netcore.Matches;
using Gamehub.Client.Netcore.Nodes;
using Gamehub.Content.Art.Cards;
using Gamehub.Content.Cards.Table;
using Gamehub.Content.Matches;
using Gamehub.Protocol.Cards;
using static Gamehub.Content.Cards.Table.TableState;

namespace Gamehub.Content.Cards.Hokm;

/// <summary>The trump and its caller, and both teams' tricks and rounds.</summary>
public static class HokmBoard
{
    private static readonly Term TrumpIs = new("Hokm/TrumpIs", "Trump: {Value}", "حکم: {Value}");
    private static readonly Term NoTrump = new("Hokm/NoTrump", "No trump yet", "هنوز حکم نشده");
    private static readonly Term Caller = new("Hokm/Caller", "Caller: {Name}", "حاکم: {Name}");
    private static readonly Term Us = new("Hokm/Us", "Us", "ما");
    private static readonly Term Them = new("Hokm/Them", "Them", "حریف");
    private static readonly Term Tricks = new("Hokm/Tricks", "Tricks", "دست");
    private static readonly Term Rounds = new("Hokm/Rounds", "Rounds", "دور");
    private static readonly Term OutOf = new("Hokm/OutOf", "{Count} of {Target}", "{Count} از {Target}");
    private static readonly Term WeWon = new("Hokm/WeWon", "Our round!", "این دور را بردیم!");
    private static readonly Term TheyWon = new("Hokm/TheyWon", "Their round", "این دور را حریف برد");
    private static readonly Term WeSwept =
        new("Hokm/WeSwept", "Seven to none: {Value} points for us!", "کوت کردیم! {Value} امتیاز برای ما");
    private static readonly Term TheySwept =
        new("Hokm/TheySwept", "Seven to none: {Value} points for them", "کوت شدیم؛ {Value} امتیاز برای حریف");

    /// <summary>
    /// These are getters and not objects, so they are looked up when read and can give null while
    /// the networked object is absent.
    /// </summary>
    private static readonly Getter<GameObject?> s_rounds = NetworkTemplates.ById(CardObjects.Rounds);
    private static readonly Getter<GameObject?> s_trump = NetworkTemplates.ById(CardObjects.Trump);

    public static GameObject Build(Callout banner)
    {
        var teams = new LocalNameVariables();
        // The names carry the team numbers 1 and 2, while the arrays start at 0, so team 1 is at
        // index 0. Nothing here assigns them: the panel is handed to the round instruction and
        // event, which find them by name.
        Variable<double>[] won = [teams.Declare("1", 0.0), teams.Declare("2", 0.0)];
        Variable<double>[] gained = [teams.Declare("1_Count", 0.0), teams.Declare("2_Count", 0.0)];
        // Set by the rounds event and checked before the banner, so that a standing which arrives
        // with the spawn isn't announced as a fresh win.
        var isAtSpawn = Variable.Of(false);
        var called = Variable.Of("");
        var winner = KeyOf(s_rounds, CardKeys.RoundWinner);
        // Reads the points of the team that won the round. Any winner other than 1 is read as team
        // 2.
        var points = Getter.Of(args => gained[winner.Get(args) == 1 ? 0 : 1].Value);
        var isOurs = winner.Is(MyTeam);
        // More than one point counts as a sweep. With team 2 as winner, 2 points gained and this
        // player in team 1, the banner says TheySwept with the value 2; with 1 point it says
        // TheyWon.
        var verdict =
            Getter.Of(args => points.Get(args) > 1 ? isOurs.Get(args) ? WeSwept : TheySwept : isOurs.Get(args) ? WeWon : TheyWon);
        // The other team's number is 3 minus ours, so 1 gives 2 and 2 gives 1. That only holds
        // once a team is known, and the panel stays hidden while MyTeam is 0. The variables must
        // be attached to this same object, since the handlers name it as Objects.Self.
        return Column(
                "Board",
                TrumpLine(),
                Divider(),
                Row("Heads", Spacer(), Head(Tricks, 98), Head(Rounds, 56)),
                TeamLine("Us", Us, Tones.Primary, MyTeam, won),
                TeamLine("Them", Them, Tones.Danger, MyTeam.Select(team => 3 - team), won))
            .Gap(4).Panel(12).Width(248).Mirrored().At(TextAnchor.UpperRight, -16, -16)
            .ShownWhen(new ConditionLess(0, MyTeam), fade: true)
            .With(teams)
            .On(new EventNetworkObjectSpawn(),
            [
                new InstructionRequire([Objects.Target.Is(s_rounds)]),
                new InstructionGetGameRoundAndSet { m_NetworkRoundManager = s_rounds, m_SetVariableTeams = Objects.Self },
            ])
            .On(new EventRoundManagerRoundsChanged { m_SetVariableTeams = Objects.Self, m_SetInitVarialbes = isAtSpawn },
            [
                new InstructionRequire([Getter.Not(isAtSpawn)]),
                banner.Show(verdict, points.Select(count => $"{count}")),
                new InstructionPlaySound(isOurs.Select<AudioClip?>(ours => ours ? Sounds.Success : CardSounds.Penalty)),
            ])
            .On(new TrumpCallerChanged { m_SetTrumpSuit = called },
            [
                // At a rejoin the trump is spawned before the phase, and is no news.
                new InstructionRequire([Phase.Is(CardPhases.TrumpCall)]),
                banner.Show(TrumpIs, called.Select(SuitName), called.Select(SuitArt.Sign)),
                new InstructionPlaySound(CardSounds.Trump),
            ]);
    }

    /// <summary>
    /// Gives an empty text for a string that is no suit letter, so labels can bind to it before a
    /// trump exists.
    /// </summary>
    private static string SuitName(string suit) => SuitNames.Of(suit)?.Text ?? "";

    private static GameObject TrumpLine()
    {
        // Empty until a trump is called. The label then falls back to NoTrump and the badge to the
        // undecided sign.
        var suit = new GetStringGetStringValueFromNetworkObject { m_NetworkObject = s_trump, m_Key = CardKeys.TrumpSuit };
        var caller = NameOf(PlayerOf(new GetStringGetTrumpCallerId { m_NetworkObjectTrumpManager = s_trump }));
        return Row(
            "Trump",
            Callout.SuitBadge("Sign", suit.Select<Sprite?>(letter => SuitArt.Sign(letter) ?? SuitArt.Undecided), 48),
            Column(
                "Words",
                Label("Suit", suit.Select(letter => letter.Length > 0 ? TrumpIs : NoTrump), TextRole.Strong)
                    .Param("Value", suit.Select(SuitName)),
                Label(Caller, TextRole.Caption, Tones.Muted).Param("Name", caller).Lines(1)).Gap(0).Grow()).Gap(12).Height(56);
    }

    /// <summary>
    /// The widths passed in must equal those of the columns in TeamLine, 98 for tricks and 56 for
    /// rounds, or the headings no longer stand over their numbers.
    /// </summary>
    private static GameObject Head(Term title, float width) =>
        Label(title, TextRole.Caption, Tones.Muted).Centered().Width(width);

    /// <summary>
    /// The team comes as a getter and is read anew at each evaluation, so a line built before the
    /// teams are known shows the right numbers later.
    /// </summary>
    private static GameObject TeamLine(string name, Term title, Tone tone, Getter<double> team, Variable<double>[] won)
    {
        // Counts 0 both when there is no round object yet and when the team has no entry.
        var tricks =
            Getter.Of(args => s_rounds.Get<NetworkRoundManager>(args)?.TeamTricks.GetValueOrDefault(team.GetInt(args)) ?? 0);
        var target = Getter.Of(
            args => (double)(NetworkTemplates.Config.Get<NetworkMatchConfig>(args)?.GetIntRule(CardKeys.TargetRounds, 0) ?? 0));
        // Seven pips, one for each trick needed to win a round. A pip is lit when its index is
        // below the count, so 3 tricks light pips 0, 1 and 2. Seven widths of 11 and six gaps of
        // 3.5 make up the row's 98.
        var pips = Enumerable.Range(0, 7)
            .Select(pip => Box("Pip").Size(11, 16).Surface(Tones.Sunken, radius: 3).Border(Tones.Edge)
            .Bind(tricks.Select(count => count > pip), (box, isTaken) => box.Tint(isTaken ? tone : Tones.Sunken)));
        return Row(
            name,
            Label(title, TextRole.Strong).Grow(),
            Row("Tricks", [.. pips]).Gap(3.5f).Width(98),
            Label(OutOf).Named("Rounds").Param("Count", Getter.Of(args => won[team.Get(args) == 1 ? 0 : 1].Value))
                .Param("Target", target)
                .Centered().Width(56));
    }
}
