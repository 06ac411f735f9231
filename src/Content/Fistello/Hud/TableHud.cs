/*
 * Assembles the match screen from its panels and ties each to the conditions under which it shows.
 * One HudFilters takes the conditions through Show, and Apply then runs them for the player's
 * character and team. SeekerMoves and the transfer bar are made first because they are shared: the
 * prompts read the aim and CanPress, while the screen holds their controls. The smaller builders
 * below join a panel to the command it runs, and the panels for requests are refreshed when the
 * request comes or goes.
 */
using Gamehub.Client.Fistello.Nodes.Events.Hub;
using Gamehub.Client.Fistello.Nodes.Hud.Filters;
using Gamehub.Client.Fistello.Nodes.Plays;
using Gamehub.Client.Fistello.Nodes.Requests;
using Gamehub.Client.Fistello.Rules.Plays;
using Gamehub.Client.Toolkit.Values;
using Gamehub.Protocol.Fistello;
using static Gamehub.Content.Fistello.AtTable;

namespace Gamehub.Content.Fistello.Hud;

/// <summary>Everything on the screen in a match: which panel shows when, and which nodes its controls run.</summary>
public static class TableHud
{
    private static readonly Term Volunteer = new("Fistello/Volunteer", "I will seek", "من جوینده می‌شوم");

    private static readonly Term Golden =
        new("Fistello/GoldenTrick", "The golden trick: whoever takes it wins the match!", "دور طلایی: هر که ببرد، بازی را برده!");

    public static GameObject Build()
    {
        var filters = new HudFilters();
        var moves = new SeekerMoves();
        var bar = TransferBar();
        // Several accepted values go into one filter as a list joined by commas.
        var inMatch = (UiFilters.Phase, $"{FistelloPhases.CoinToss},{FistelloPhases.SelectCards},{FistelloPhases.Tricks}");
        // The plays in which the player has a bar to press: the blank plays, and of each filling
        // the filler's part. The receiver's part is left out, matching the check in TransferBar.
        var ledPlays = string.Join(
            ',', HandPlays.BlankPlays.Concat(HandPlays.Fillings.Select(filling => filling.Filler)).Select(play => play.Id));
        var inTricks = (UiFilters.Phase, FistelloPhases.Tricks);
        var status = filters.Show(StatusCard.Build(filters).Mirrored().At(TextAnchor.UpperRight, -16, -16), inMatch);
        var feed = filters.Show(Feed.Build().Mirrored().At(TextAnchor.LowerRight, -16, 16), inTricks);
        // The corners are unmirrored as a whole, so the status and the feed stay on the right in a
        // right-to-left language, and their contents are mirrored again one by one.
        var screen = Screen(
            "Table Hud",
            Box(
                "Corners",
                Box("Readouts", status, feed).Fill().Untouchable(),
                filters.Show(
                    CardTray.Build().Mirrored(),
                    (UiFilters.Stage, $"{TrickStages.Filling},{TrickStages.Seeking}"),
                    (UiFilters.CharacterState, CharacterStates.Idle))).Fill().Unmirrored(),
            filters.Show(new Prompts(moves.Aim, bar.CanPress).Build(), inMatch),
            filters.Show(CardPicker.Build(), (UiFilters.Phase, FistelloPhases.SelectCards)),
            filters.Show(FillingPanel.Build(), (UiFilters.Request, FistelloRequests.Fill)),
            filters.Show(
                VolunteerButton(), (UiFilters.Stage, TrickStages.Filling), (UiFilters.TeamType, FistelloRoles.Seeker),
                (UiFilters.SeekerLock, "empty")),
            filters.Show(moves.Seeking(), (UiFilters.Request, FistelloRequests.Seek)),
            filters.Show(
                moves.Advising(),
                (UiFilters.Stage, TrickStages.Seeking),
                (UiFilters.Role, FistelloRoles.Adviser),
                (UiFilters.Penalty, "normal")),
            filters.Show(BlankPlay(), (UiFilters.Request, FistelloRequests.BlankPlay)),
            filters.Show(bar.Root, (UiFilters.CharacterState, CharacterStates.Playing), (UiFilters.HandPlayPrefix, ledPlays)),
            filters.Show(HandsUp(), (UiFilters.Request, FistelloRequests.HandsUp)),
            filters.Show(PenaltyHand(), (UiFilters.Request, FistelloRequests.PenaltyHand), (UiFilters.Penalty, "in_penalty")),
            filters.Show(RevealBanner.Build(), inTricks, (UiFilters.Stage, TrickStages.Reveal)),
            moves.Aiming());
        // Apply comes after every Show, as it works on what they have gathered. The golden trick
        // is announced when the flag turns true; the condition keeps the change back to false
        // silent.
        return filters.Apply(screen, Me, MyTeam)
            .On(new EventOnChange<bool>(IsGolden), [new InstructionIf([IsGolden], [Toasts.Toast(Golden)])]);
    }

    /// <summary>
    /// Selects the player's own character as seeker. The filters show it in the filling stage, to
    /// the seekers' team, while the seeker's place is empty.
    /// </summary>
    private static GameObject VolunteerButton() => Row(
        "Volunteering",
        PrimaryButton("Volunteer", Volunteer, FistelloIcons.Eye).Height(56).Hotkey(Key.Enter)
            .OnClick([new InstructionCharacterCommandSelectAsSeeker { m_Character = Me }])).Docked();

    private static TimingBar TransferBar()
    {
        var bar = new TimingBar(
            Me,
            (_, type) =>
                [new InstructionFistelloCharacterHandPlaySelectBallTransferPoint { m_Character = Me, m_SetTransferType = type }]);
        var playId = Variable.Of("");
        // The last entry in HandPlays is taken as the play that is running.
        var isReceiving = Me.Read((NetworkHandPlay plays) => plays.HandPlays[^1].HandPlayType == HandPlayTypes.FillingReceive);

        // Without cached points the player did not start the play: the server did when their time ran out, or they have rejoined.
        var isLedByMe = Me.Read((NetworkHandPlay plays) =>
            plays.ActiveSwapPoints.Count > 0 && plays.HandPlays[^1].InitiatorUserId == plays.networkObject!.OwnerId);
        // The event reports plays of any character, so the first step ends the list unless the
        // target is the player and the play is not a receiving one. The event has stored the
        // play's id by then, and the bar loads its data by that id. CanPress is cleared after
        // Start, so that Start cannot turn it on again for a play that the player does not lead.
        bar.Root.On(new EventFistelloAnyHandPlayRun { m_SetPlayDataId = playId },
        [
            new InstructionRequire([Objects.Target.Is(Me), Getter.Not(isReceiving)]),
            .. bar.Start(GetScriptableObjectResourceLoad.Create(playId.Select(HandPlays.PathOf))),
            new InstructionIf([Getter.Not(isLedByMe)], [bar.CanPress.Becomes(false)]),
        ]);
        return bar;
    }

    /// <summary>
    /// The chooser collects the play, its duration and the hand, and its callback starts the play
    /// with them. Refresh runs at each change of the request, so a choice from an earlier one does
    /// not linger.
    /// </summary>
    private static GameObject BlankPlay()
    {
        var chooser = new PlayChooser(Me, (play, id, seconds, handId) =>
        [
            new InstructionFistelloCharacterHandPlayStart
            {
                m_Character = Me,
                m_PlayData = play,
                m_HandPlayDataId = id,
                m_Duration = seconds,
                m_HandId = handId,
            },
        ]);
        return chooser.Root.Timed(Me, FistelloRequests.BlankPlay).On(Asked(FistelloRequests.BlankPlay), chooser.Refresh);
    }

    /// <summary>
    /// One value drives both hands: each change is sent twice, for the left and for the right.
    /// Activate gets the request's present state, so the panel is switched off by the same trigger
    /// when the request ends.
    /// </summary>
    private static GameObject HandsUp()
    {
        var panel = new HandsUpPanel(rise =>
        [
            new InstructionFistelloCharacterHandRiseValueSet { m_Character = Me, m_RiseValue = rise, m_IsRight = false },
            new InstructionFistelloCharacterHandRiseValueSet { m_Character = Me, m_RiseValue = rise, m_IsRight = true },
        ]);
        return panel.Root.Timed(Me, FistelloRequests.HandsUp)
            .On(Asked(FistelloRequests.HandsUp), [panel.Activate(HasRequest(Me, FistelloRequests.HandsUp))]);
    }

    /// <summary>
    /// A click sends the hand at once, with no step to confirm, so the buttons do not mark a
    /// choice.
    /// </summary>
    private static GameObject PenaltyHand()
    {
        var hands = new HandButtons(
            Me,
            marksChoice: false,
            chosen: handId => [new InstructionFistelloPenaltySelectHand { m_Requester = Me, m_HandId = handId }]);
        return Row("Penalty", hands.Root).Docked().Timed(Me, FistelloRequests.PenaltyHand)
            .On(Asked(FistelloRequests.PenaltyHand), hands.Refresh);
    }

    /// <summary>A request that is there when the player rejoins raises no event, so its coming and going is watched.</summary>
    private static EventOnChange<bool> Asked(string request) => new(HasRequest(Me, request));
}
