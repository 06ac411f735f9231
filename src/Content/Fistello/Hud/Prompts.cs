/*
 * Builds the line at the top that tells the player what to do or whom to wait for, with a
 * countdown beside it. Build wraps Choose in a getter, and the parts of the line each select one
 * field of the Prompt it returns. Choose tests the cases by precedence: before the tricks, the
 * reveal, the player's own play, an aim or a request, and last the lines for those who watch.
 * Nothing is stored here: the lines follow from the networked table and from the aim and canPress
 * getters passed in.
 */
using Gamehub.Client.Fistello.Nodes.Getters;
using Gamehub.Client.Fistello.Rules.Characters;
using Gamehub.Client.Fistello.Rules.Table;
using Gamehub.Client.Fistello.Rules.Teams;
using Gamehub.Client.Netcore;
using Gamehub.Client.Netcore.Matches;
using Gamehub.Content.Matches;
using Gamehub.Protocol.Fistello;
using static Gamehub.Content.Fistello.AtTable;

namespace Gamehub.Content.Fistello.Hud;

/// <summary>Works out, from what the player can see, the one thing that they are to do now.</summary>
internal sealed class Prompts(Getter<string> aim, Getter<bool> canPress)
{
    public GameObject Build()
    {
        var now = Getter.Of(Choose);
        Getter<string> time = new GetStringGetStageRemainingTime { m_TrickManager = Tricks };
        var phaseTime = MatchHud.PhaseTime;
        // The stage's own clock runs while a trick stage is set; with an empty stage the clock of
        // the match phase takes its place.
        var left = Getter.Of(args => (TrickStage.Get(args).Length > 0 ? time : phaseTime).Get(args));
        // An end of zero means no deadline. Without the first test, zero minus the server's time
        // would be far below HurrySeconds and the line would hurry for no reason.
        var isRunningOut = Tricks.Read((NetworkTrickManager trick) =>
            trick.StageEndsAtSec > 0 && trick.StageEndsAtSec - NetworkTime.GetServerNowSec() < MatchHud.HurrySeconds);
        // The Press prompt is the player's own move too, but it shows while canPress is true, so
        // it does not hurry.
        var hurries = Getter.All([now.Select(prompt => prompt.IsMyMove), isRunningOut, Getter.Not(canPress)]);
        // The tick hangs on the stage's remaining time, not on the phase clock that may be
        // showing, and hurries is tested at each change.
        var timer = MatchHud.Countdown(left, hurries).Width(78)
            .On(new EventOnChange<string>(time), [new InstructionIf([hurries], [new InstructionPlaySound(Sounds.Tick)])]);
        return PromptLine.Build(
            now.Select(prompt => prompt.Term),
            NameOf(now.Select(prompt => prompt.About)),
            now.Select(prompt => prompt.IsMyMove),
            timer);
    }

    private static Prompt Mine(Term term) => new(term, null, IsMyMove: true);

    private static Prompt About(Term term, NetworkObject? character) => new(term, character?.GameObject, IsMyMove: false);

    /// <summary>
    /// A character without the request component counts as not asked, as the null carries through
    /// to the test.
    /// </summary>
    private static bool IsAsked(NetworkObject character) =>
        character.GetComponent<NetworkCharacterRequest>()?.CurrentRequestId is not null;

    /// <summary>The keeper who has been asked for something, or whose hands are moving.</summary>
    private static NetworkObject? BusyOne(NetworkTeamMembers? keepers)
    {
        // With no team the comparison with null is false, so the loop is skipped and the result is
        // null. The first busy keeper in member order wins.
        for (var i = 0; i < keepers?.Members.Count; i++)
        {
            var keeper = ClientNetwork.Instance?.Find(keepers.Members[i]);
            if (keeper is not null
                && (IsAsked(keeper) || keeper.GetComponent<NetworkCharacterState>()?.State == CharacterStates.Playing))
            {
                return keeper;
            }
        }

        return null;
    }

    /// <summary>
    /// No picker means that the card phase has not begun: the toss is awaited first, then its
    /// result is told. The lock is tested before IsMine, so a picker whose choice is locked reads
    /// Picked and not Pick.
    /// </summary>
    private static Prompt BeforeTricks(Args args) => Picker.Get(args) switch
    {
        null when !CoinToss.HasLanded.Get(args) => About(PromptTerms.Toss, null),
        null => About(CoinToss.WeWon.Get(args) ? PromptTerms.TossWon : PromptTerms.TossLost, null),
        _ when CardPicker.IsLocked.Get(args) => About(PromptTerms.Picked, null),
        _ when CardPicker.IsMine.Get(args) => Mine(PromptTerms.Pick),
        _ => About(PromptTerms.SuggestCard, MyTeam.Get<NetworkTeamMembers>(args)?.GetCurrentDealer()),
    };

    /// <summary>
    /// While the ball is being filled, a busy keeper only switches the line, and the dealer is the
    /// one named. In later stages the busy keeper is named.
    /// </summary>
    private static Prompt AsKeeper(string stage, NetworkTeamMembers? keepers, NetworkTeamMembers? seekers) =>
        (stage, BusyOne(keepers)) switch
        {
            (TrickStages.Filling, null) => About(PromptTerms.AwaitSeeker, null),
            (TrickStages.Filling, _) => About(PromptTerms.MateFills, keepers?.GetCurrentDealer()),
            (_, null) => About(PromptTerms.Hide, seekers?.GetCurrentSeeker()),
            (_, var mate) => About(PromptTerms.MateAsked, mate),
        };

    /// <summary>
    /// A missing seekers team also leads to Volunteer, because its seeker id reads as null. Past
    /// the filling, a keeper who is both asked and playing gets the line for the answer.
    /// </summary>
    private static Prompt AsSeeker(string stage, NetworkTeamMembers? keepers, NetworkTeamMembers? seekers) => stage switch
    {
        TrickStages.Filling when seekers?.CurrentSeekerCharacterId is null => Mine(PromptTerms.Volunteer),
        TrickStages.Filling => About(PromptTerms.WatchFilling, keepers?.GetCurrentDealer()),
        // Each clock has its own line: the window for an answer hands over to the play's own clock, which may be shorter.
        _ when BusyOne(keepers) is { } keeper => About(IsAsked(keeper) ? PromptTerms.AwaitAnswer : PromptTerms.Watch, keeper),
        _ => About(PromptTerms.Advise, seekers?.GetCurrentSeeker()),
    };

    private Prompt Choose(Args args)
    {
        var stage = TrickStage.Get(args);
        var me = Me.Get(args);
        if (stage.Length == 0)
            return BeforeTricks(args);

        if (stage == TrickStages.Reveal)
            return About(PromptTerms.Reveal, null);

        // Tested before the aim and the request, so neither can cover the line for a play that is
        // already running.
        if (me?.GetComponent<NetworkCharacterState>()?.State == CharacterStates.Playing)
            return canPress.Get(args) ? Mine(PromptTerms.Press) : About(PromptTerms.Act, null);

        // The local aim goes before the server's request. With a Seek request open and
        // RequestOpenHandEmpty aimed, the line is AimEmpty; once the aim is cleared, ForMove finds
        // nothing for it and Seek returns.
        if ((ForMove(aim.Get(args)) ?? ForMove(me?.GetComponent<NetworkCharacterRequest>()?.CurrentRequestId)) is { } move)
            return Mine(move);

        var mine = MyTeam.Get<NetworkTeamMembers>(args);
        var rivals = Rivals.Get<NetworkTeamMembers>(args);
        // Both methods take the keepers first, so the player's team and the rivals swap places. A
        // player without a role component is treated as a seeker.
        return me?.GetComponent<NetworkCharacterRole>()?.HasRole(FistelloRoles.Keeper) == true
            ? AsKeeper(stage, mine, rivals)
            : AsSeeker(stage, rivals, mine);
    }

    /// <summary>
    /// Null for an unknown id lets Choose go on to its next case. The suggestion ids are properties
    /// of Answer objects, not constants, so they need a when clause.
    /// </summary>
    private static Term? ForMove(string? requestId) => requestId switch
    {
        FistelloRequests.Fill => PromptTerms.Fill,
        FistelloRequests.Seek => PromptTerms.Seek,
        FistelloRequests.BlankPlay => PromptTerms.BlankPlay,
        FistelloRequests.HandsUp => PromptTerms.HandsUp,
        FistelloRequests.PenaltyCharacter => PromptTerms.PenaltyCharacter,
        FistelloRequests.PenaltyHand => PromptTerms.PenaltyHand,
        FistelloRequests.AntennaCharacter => PromptTerms.AntennaCharacter,
        FistelloRequests.AntennaHand => PromptTerms.AntennaHand,
        FistelloCommands.RequestBlankPlay => PromptTerms.AimBlankPlay,
        FistelloCommands.RequestHandsUp => PromptTerms.AimHandsUp,
        FistelloCommands.RequestOpenHandEmpty => PromptTerms.AimEmpty,
        FistelloCommands.RequestOpenHandFull => PromptTerms.AimFull,
        not null when requestId == Answers.SuggestAsk.RequestId || requestId == Answers.SuggestEmpty.RequestId
            || requestId == Answers.SuggestFull.RequestId => PromptTerms.AimSuggestion,
        _ => null,
    };

    /// <summary>
    /// About is null when the line names nobody. IsMyMove marks the line and also permits the
    /// hurry.
    /// </summary>
    private readonly record struct Prompt(Term Term, GameObject? About, bool IsMyMove);
}
