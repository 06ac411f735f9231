/*
 * Builds the tutorial as a list of steps, each a script that ends when its task is done. The
 * scripts share variables: panels and rival HUDs write the player's choice to them, and the
 * scripts wait on them. Steps build on each other, since the ball dealt in one is moved in the
 * next, and the rival asked for a blank play is the keeper whom the last two calls must find. They
 * therefore have to run in the order of All. Steps that can go wrong loop through Until, with the
 * reason in Remark.
 */
using Gamehub.Client.Fistello;
using Gamehub.Client.Fistello.Nodes.Getters;
using Gamehub.Client.Fistello.Nodes.Hud;
using Gamehub.Client.Fistello.Nodes.Tutorial;
using Gamehub.Client.Toolkit.Flow;
using Gamehub.Content.Fistello.Hud;
using Gamehub.Content.Stage;
using Gamehub.Content.Stage.Figures;
using Gamehub.Content.Stage.Moves;
using Gamehub.Protocol.Fistello;
using static Gamehub.Content.Fistello.Learning.LessonTerms;
using static Gamehub.Content.Fistello.Learning.PracticeTable;

namespace Gamehub.Content.Fistello.Learning;

/// <summary>
/// The tutorial's script: one trick as a keeper, then one as the seeker. A mistake is explained and tried again.
/// </summary>
internal sealed class Lessons
{
    private readonly PracticeTable _table;
    private readonly GameObject _mate;
    private readonly GameObject[] _rivals;
    private readonly PlayChooser _chooser;
    private readonly HandsUpPanel _handsUp;
    private readonly Variable<DataAsset?> _play = Variable.Of<DataAsset?>(null);
    /// <summary>
    /// Raised by MoveTheBall to show the chooser, and lowered by the chooser's own callback.
    /// Lowering it is also the signal that lets the script go on.
    /// </summary>
    private readonly Variable<bool> _isChoosing = Variable.Of(false);
    private readonly Variable<bool> _isRaising = Variable.Of(false);
    /// <summary>
    /// Shared by every step that runs through Until. An attempt must write it, or the loop repeats
    /// for ever.
    /// </summary>
    private readonly Variable<bool> _isDone = Variable.Of(false);
    /// <summary>
    /// Doubles as the signal that a choice was made: Ask empties it, then waits until it is set.
    /// </summary>
    private readonly Variable<GameObject?> _picked = Variable.OfObject();
    private readonly Variable<string> _pickedHand = Variable.Of("");

    /// <summary>The rival whose left hand hides the ball. As in a match, the hands themselves do not tell.</summary>
    private readonly Variable<GameObject?> _keeper = Variable.OfObject();

    public Lessons()
    {
        // The match's answers with their sending replaced: a choice goes to local variables and is
        // never refused. The hand is written before the character, because Ask wakes as soon as a
        // character is there, and Open then reads both.
        Answer[] answers =
        [
            .. ((Answer[])[Answers.HandsUp, Answers.BlankPlay, Answers.OpenEmpty, Answers.OpenFull]).Select(answer => answer with
            {
                Send = (keeper, hand) => [_pickedHand.Becomes(hand), _picked.Becomes(keeper)],
                IsAllowed = _ => true,
            }),
        ];
        _mate = CharacterTemplate.Simulated("Teammate", new Appearance(false, 1, 1), 2, 2);
        _rivals =
        [
            CharacterTemplate.Simulated("First Rival", new Appearance(false, 2, 0), 1, 2, answers),
            CharacterTemplate.Simulated("Second Rival", new Appearance(true, 2, 0), 2, 2, answers),
        ];
        // The table must exist before the chooser and the panel below are made, since Me reads its
        // character from the table.
        _table = new PracticeTable(CharacterTemplate.Simulated("Me", new Appearance(true, 1, 1), 1, 2), [_mate, .. _rivals]);
        // The play is stored before the flag falls. In the other order, the waiting script could
        // go on with the play of the last try.
        _chooser = new PlayChooser(Me, (play, _, _, _) => [_play.Becomes(play), _isChoosing.Becomes(false)]);
        _handsUp = new HandsUpPanel(rise =>
            [new InstructionFistelloTutorialSetHandsUpRise { m_Character = Me, m_LeftRise = rise, m_RightRise = rise }]);
    }

    public IReadOnlyList<GameObject> Roots => _table.Roots;

    /// <summary>Whether the step waits for the player to have read it; its button clears this.</summary>
    public Variable<bool> IsReading { get; } = Variable.Of(false);

    /// <summary>What went wrong in the last try of this step, if anything.</summary>
    public Variable<Term> Remark { get; } = Variable.Of<Term>(null!);

    private GameObject Me => _table.Me;
    /// <summary>
    /// The flag is raised first, then the script waits for the button to lower it. Waiting first
    /// would pass at once, as the flag starts out false.
    /// </summary>
    private InstructionList Read => [IsReading.Becomes(true), new InstructionWaitUntil([Getter.Not(IsReading)])];

    /// <summary>
    /// The first two panels get their view and condition here. The bar has had both from
    /// PracticeTable, so it is passed on as it is.
    /// </summary>
    public GameObject[] Panels() =>
    [
        _chooser.Root.View().ShownWhen(_isChoosing, fade: true),
        _handsUp.Root.View().ShownWhen(_isRaising, fade: true),
        _table.Bar.Root,
    ];

    /// <summary>
    /// The table is cleared in the first two steps and again when the roles change. The other steps
    /// go on with the hands as the step before left them.
    /// </summary>
    public Lesson[] All() =>
    [
        new(Basics, Welcome, [.. _table.Clear, SetHand(_rivals[0], Words.Right, isOpen: true, hasBall: true), .. Read]),
        new(Basics, LookAround, LookAtTeammate()),
        new(Keeping, Dealing, [SetHand(_mate, Words.Left, isOpen: false, hasBall: true), .. Read, .. Fill()]),
        new(Keeping, BlankPlay, [FaceRivals(), .. Until(MoveTheBall())]),
        new(Keeping, Stressed, [FaceRivals(), .. Read]),
        new(Keeping, RaiseHands, PumpHands()),
        new(Seeking, AskHandsUp, [.. _table.Clear, FaceRivals(), .. Ask(Answers.HandsUp), .. RivalRaisesHands()]),
        new(Seeking, AskBlankPlay, [.. Ask(Answers.BlankPlay), _keeper.Becomes(_picked), .. RivalFumbles()]),
        new(Seeking, CallEmpty, Until(Open(Answers.OpenEmpty, wantsBall: false, ThatWasTheBall))),
        new(Seeking, CallFull, Until(Open(Answers.OpenFull, wantsBall: true, ThatWasEmpty))),
        new(Basics, Farewell, [Gestures.Cheer(_mate), new InstructionPlaySound(Sounds.Victory), .. Read]),
    ];

    /// <summary>
    /// Repeats the attempt until it reports success. The flag is reset first because the previous
    /// loop left it true, which would skip this one. For example, a press in the orange leaves it
    /// false and the attempt starts over, while one in the green ends the loop and plays the sound.
    /// </summary>
    private InstructionList Until(InstructionList attempt) =>
    [
        _isDone.Becomes(false),
        new InstructionWhileConditionActionList { m_Conditions = [Getter.Not(_isDone)], m_Actions = attempt },
        new InstructionPlaySound(Sounds.Success),
    ];

    /// <summary>
    /// Wrapped in a call so that the view turns when the step runs, not when the list is built.
    /// </summary>
    private InstructionCall FaceRivals() => new(() => Seating.FaceTheOtherTeam(_table.View, Me.Transform.Position));

    /// <summary>
    /// Done when the view's forward X passes 0.65, which for a level view is about 41 degrees from
    /// where X is zero. The teammate then looks at where the view is at that moment; Fill ends that
    /// gaze.
    /// </summary>
    private InstructionList LookAtTeammate() =>
    [
        .. _table.Clear,
        new InstructionWaitUntil([Getter.Of(() => _table.View.Transform.Forward.X > 0.65f)]),
        new InstructionCall(() => _mate.GetComponent<Figure>()!.GazeTarget = _table.View.Transform.Position),
        new InstructionPlaySound(Sounds.Success),
        new InstructionWait(1),
    ];

    /// <summary>
    /// Deals the ball with two clips that start together, one for each partner. The ball changes
    /// hands when they meet, and the second wait covers the rest of the filler's clip. If that clip
    /// lasts 2 seconds and they meet at 0.8, the waits are 0.8 and 1.2. Both characters return to
    /// idle at its end.
    /// </summary>
    private InstructionList Fill()
    {
        var gift = HandPlays.Gift;
        Getter<double> meeting = new GetSafeTimeFromBlankPlayData { m_BlankPlayData = HandPlayAssets.Of(gift.Filler) };
        return
        [
            new InstructionCall(() => _mate.GetComponent<Figure>()!.GazeTarget = null),
            .. Begin(Me, HandPlayAssets.Of(gift.Receiver), Words.Right),
            .. Begin(_mate, HandPlayAssets.Of(gift.Filler), Words.Left),
            new InstructionWait(meeting),
            .. _table.Pass(_mate, Words.Left, Me, Words.Right),
            new InstructionWait(meeting.Select(passed => gift.Filler.Seconds - passed)),
            State(Me, CharacterStates.Idle),
            State(_mate, CharacterStates.Idle),
            new InstructionWait(0.2),
        ];
    }

    /// <summary>
    /// One try at a hidden transfer. The old remark goes away once a play is chosen, so it does not
    /// hang over the new try. The bar's result is read after Attempt has ended, when no press can
    /// change it any more. A try without a press leaves the result empty and falls to the last
    /// case, WasKept.
    /// </summary>
    private InstructionList MoveTheBall() =>
    [
        .. _chooser.Refresh,
        _isChoosing.Becomes(true),
        new InstructionWaitUntil([Getter.Not(_isChoosing)]),
        Remark.Becomes(Getter.None<Term>()),
        .. _table.Attempt(_play),
        _isDone.Becomes(_table.Bar.Result.Is(TransferTypes.Safe)),
        Remark.Becomes(_table.Bar.Result.Select(result => result switch
        {
            TransferTypes.Safe => null!,
            TransferTypes.Danger => WasSeen,
            TransferTypes.Drop => WasDropped,
            _ => WasKept,
        })),
    ];

    /// <summary>
    /// The panel is activated before it is shown, and stays active for 0.8 seconds after the goal
    /// is passed. The player's hands are left up on purpose of the next step, which begins with
    /// Clear and so brings the character back to idle.
    /// </summary>
    private InstructionList PumpHands() =>
    [
        State(Me, CharacterStates.HandsUp),
        _handsUp.Activate(true),
        _isRaising.Becomes(true),
        new InstructionWaitUntil([new ConditionLess(_handsUp.Goal, _handsUp.Value)]),
        _isRaising.Becomes(false),
        new InstructionPlaySound(Sounds.Success),
        new InstructionWait(0.8),
        _handsUp.Activate(false),
    ];

    /// <summary>Offers a request on the rivals' own HUD, and waits for the choice.</summary>
    private InstructionList Ask(Answer answer) =>
    [
        _picked.Becomes(Objects.None),
        new InstructionFistelloSetupCharactersHud { m_Characters = ListVariable.Of(_rivals), m_RequestId = answer.RequestId },
        new InstructionWaitUntil([_picked.Select(picked => picked is not null)]),
        new InstructionFistelloTearDownCharactersHud { m_Characters = ListVariable.Of(_rivals) },
    ];

    /// <summary>
    /// Acts on whoever Ask has just put in _picked, so it must follow an Ask.
    /// </summary>
    private InstructionList RivalRaisesHands() =>
    [
        State(_picked, CharacterStates.HandsUp),
        new InstructionFistelloTutorialLerpHandsUpRise
        {
            m_Character = _picked,
            m_LeftEnd = 1,
            m_RightEnd = 1,
            m_LeftLerpSpeed = 0.7,
        },
        new InstructionWait(0.8),
        State(_picked, CharacterStates.Idle),
        new InstructionWait(0.4),
    ];

    /// <summary>
    /// Shows the ball moving from the keeper's right hand to the left. No hand is told that it has
    /// the ball: its place is known from _keeper and the rule that it is the left one. Reversing
    /// the glimpse would make the check in Open wrong.
    /// </summary>
    private InstructionList RivalFumbles()
    {
        var play = HandPlays.Knock;
        // The window's end is a share of the play, so it is multiplied by the length. With an end
        // at 0.5 and a play of 3 seconds, the glimpse starts after 1.5 seconds, just as the unseen
        // part is over.
        var tooLate = play.Windows[0].InvisibleMax * play.Seconds;
        return
        [
            .. Begin(_keeper, HandPlayAssets.Of(play), Words.Left),
            new InstructionWait(tooLate),
            .. _table.Glimpse(_keeper, Words.Right, Words.Left),
            new InstructionWait(0.7),
            State(_keeper, CharacterStates.Idle),
        ];
    }

    /// <summary>
    /// One call on a rival's hand, for ruling out and for finding alike. If the player rules out
    /// the keeper's left hand, isBall is true where false was wanted: the remark is set, the hand
    /// stays open for 1.6 seconds, then shuts, and Until asks again. A right call leaves the hand
    /// open. The flag is written before the remark, which is worked out from it.
    /// </summary>
    private InstructionList Open(Answer call, bool wantsBall, Term otherwise)
    {
        // Worked out when it is read, so it follows the latest choice. Of the rivals' four hands,
        // just the keeper's left one makes it true.
        var isBall = Getter.All([_picked.Is(_keeper), _pickedHand.Is(Words.Left)]);
        return
        [
            .. Ask(call),
            Gestures.ReachFor(Me, AtTable.MountOf(_picked, _pickedHand)),
            new InstructionPlaySound(FistelloSounds.Slap),
            SetHand(_picked, _pickedHand, isOpen: true, isBall),
            _isDone.Becomes(isBall.Is(wantsBall)),
            Remark.Becomes(_isDone.Select(isRight => isRight ? null! : otherwise)),
            new InstructionWait(1.6),
            new InstructionIf([Getter.Not(_isDone)], [SetHand(_picked, _pickedHand, isOpen: false, hasBall: false)]),
        ];
    }
}
