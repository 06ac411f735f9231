/*
 * Plays the part of a match for the tutorial and the training scene, with instruction lists that
 * set characters, hands and ball directly. Two things are kept in step: what the hands hold, set
 * by SetHand and the swap, and the ball one sees, moved through _ball. Attempt ties them together:
 * it shows the bar, begins the play with the empty hand, starts the marker, and waits out the play
 * whether or not there is a press. A press swaps the hands and sets off _mishap to show the
 * result. Clear should run before the first hand is set, as it empties them all.
 */
using Gamehub.Client.Fistello;
using Gamehub.Client.Fistello.Nodes.Getters;
using Gamehub.Client.Fistello.Nodes.Plays;
using Gamehub.Client.Fistello.Nodes.Tutorial;
using Gamehub.Client.Fistello.Rules.Characters;
using Gamehub.Content.Fistello.Hud;
using Gamehub.Content.Stage;
using Gamehub.Protocol.Fistello;

namespace Gamehub.Content.Fistello.Learning;

/// <summary>A table without a server. Its lists stand in for what a match would send to the characters.</summary>
public sealed class PracticeTable
{
    private readonly BallStaging _ball = new();
    /// <summary>
    /// Shows the bar. Attempt raises it before the play begins and lowers it when the player is
    /// idle again.
    /// </summary>
    private readonly Variable<bool> _isTiming = Variable.Of(false);
    /// <summary>
    /// Carries the actions that show how a transfer went. They are on an object of their own so
    /// that a press can start them and go on without waiting.
    /// </summary>
    private readonly GameObject _mishap = new("Mishap");

    /// <param name="me">The player's character.</param>
    public PracticeTable(GameObject me, params GameObject[] others)
    {
        Me = me;
        Everyone = [me, .. others];
        // Shared by the press, which writes them, and by the actions of _mishap, which read them
        // afterwards to know between which hands the ball went.
        var (from, to) = (Variable.Of(""), Variable.Of(""));
        // What a press does. A result of None changes nothing. Otherwise the ball's hand is read
        // before the swap, since afterwards the same question gives the other hand. The swap is
        // made for a drop as well, so the player still has the ball for the next try.
        Bar = new TimingBar(me, (point, result) =>
        [
            new InstructionFistelloCharacterHandPlaySelectBallTransferPointVisualOnly
            {
                m_Character = me,
                m_SelectedPoint = point,
                m_SetTransferType = result,
            },
            new InstructionIf(
                [Getter.Not(result.Is(TransferTypes.None))],
                [
                    from.Becomes(new GetStringGetBallHandIdFromCharacter { m_Character = me }),
                    to.Becomes(OtherHand(from)),
                    new InstructionFistelloTutorialSwapBall { m_Character = me, m_FromHandId = from, m_ToHandId = to },
                    new InstructionRunActions(_mishap) { m_Wait = false },
                ]),
        ]);
        Bar.Root.View().ShownWhen(_isTiming, fade: true);
        // Filled in after the bar is made, because its conditions read the bar's Result. One of
        // the three applies: a safe ball settles in the new hand, a glimpsed one is shown between
        // the two, and a dropped one falls from the old hand.
        _mishap.With(new Actions
        {
            Instructions =
            [
                new InstructionIf([Bar.Result.Is(TransferTypes.Safe)], _ball.Settle(AtTable.MountOf(me, to))),
                new InstructionIf([Bar.Result.Is(TransferTypes.Danger)], Glimpse(me, from, to)),
                new InstructionIf([Bar.Result.Is(TransferTypes.Drop)], _ball.Drop(AtTable.MountOf(me, from))),
            ],
        });

        // The view is made before the list, as both the list and the spotlight need it.
        View = Seating.View(me);
        Roots = [Seating.Room(), .. Everyone, View, _ball.Root, _mishap, Spotlight.Build(View)];
    }

    public GameObject Me { get; }
    public IReadOnlyList<GameObject> Everyone { get; }
    public GameObject View { get; }

    /// <summary>The scene's objects, less its interface.</summary>
    public IReadOnlyList<GameObject> Roots { get; }

    /// <summary>For the scene's canvas. It shows by itself while the player makes a blank play.</summary>
    public TimingBar Bar { get; }

    /// <summary>Shuts and empties every hand.</summary>
    public InstructionList Clear =>
    [
        .. Everyone.SelectMany(character => (Instruction[])
        [
            new InstructionFistelloTutorialSetupTempHands { m_Character = character },
            new InstructionFistelloTutorialSetHandsUpRise { m_Character = character },
            new InstructionFistelloTutorialSetCharacterState { m_Character = character, m_AnimatorObject = character },
            State(character, CharacterStates.Idle),
        ]),
        _ball.PickUp,
    ];

    /// <summary>
    /// Any id but the left one gives left, so an empty id, too, leads to a hand and not to an
    /// error. The answer is worked out at each read and follows the hand it was given.
    /// </summary>
    public static Getter<string> OtherHand(Getter<string> hand) => hand.Select(id => id == Words.Left ? Words.Right : Words.Left);

    public static Instruction State(Getter<GameObject?> character, string state) =>
        new InstructionFistelloTutorialChangeCharacterState { m_Character = character, m_State = state };

    /// <summary>
    /// Changes what the hand holds and whether it is open. It does not move the ball of _ball,
    /// which is why Pass settles that in a separate step.
    /// </summary>
    public static Instruction SetHand(Getter<GameObject?> character, Getter<string> hand, bool isOpen, Getter<bool> hasBall) =>
        new InstructionFistelloTutorialChangeHandOpen
        {
            m_Character = character,
            m_HandId = hand,
            m_IsOpen = isOpen,
            m_HasBall = hasBall,
        };

    /// <summary>
    /// Hands the value to the stress component as an update of its property, the way a change is
    /// reported to it. The character must have that component. The number is read and made whole
    /// when the instruction runs, so a slider counts as it stands at that moment.
    /// </summary>
    public static Instruction Stress(GameObject character, Getter<double> stress) => new InstructionCall(run =>
        character.GetComponent<NetworkCharacterStress>()!.OnPropertyUpdated(FistelloKeys.Stress, stress.GetInt(run)));

    /// <summary>
    /// The length of the play's clip. Begin passes it on as the duration, and Attempt waits half a
    /// second longer: 2.9 seconds for a clip of 2.4.
    /// </summary>
    public static Getter<double> Seconds(Getter<DataAsset?> play) =>
        new GetAnimationLengthFromBlankPlayData { m_BlankPlayData = play };

    /// <summary>Starts a play, and leaves the character playing until it is told otherwise.</summary>
    public static InstructionList Begin(Getter<GameObject?> character, Getter<DataAsset?> play, Getter<string> hand) =>
    [
        State(character, CharacterStates.Playing),
        new InstructionFistelloTutorialStartHandPlay
        {
            m_Character = character,
            m_HandPlayDataId = new GetStringGetIdFromBlankPlayData { m_BlankPlayData = play },
            m_HandId = hand,
            m_Duration = Seconds(play),
            m_PlayData = play,
        },
    ];

    /// <summary>
    /// Shows the ball on its way and leaves the hands' contents alone. A caller that wants the ball
    /// to have moved must see to that itself, as the press does with its swap.
    /// </summary>
    public InstructionList Glimpse(Getter<GameObject?> character, Getter<string> from, Getter<string> to) =>
        _ball.Glimpse(AtTable.MountOf(character, from), AtTable.MountOf(character, to));

    /// <summary>Hands the ball over at once, in the middle of a play.</summary>
    public InstructionList Pass(GameObject from, string fromHand, GameObject to, string toHand) =>
    [
        SetHand(from, fromHand, isOpen: false, hasBall: false),
        SetHand(to, toHand, isOpen: false, hasBall: true),
        .. _ball.Settle(AtTable.MountOf(to, toHand)),
    ];

    /// <summary>
    /// The player makes a blank play with the empty hand. When the list ends, the bar's result tells how it went.
    /// </summary>
    public InstructionList Attempt(Getter<DataAsset?> play) =>
    [
        _isTiming.Becomes(true),
        .. Begin(Me, play, OtherHand(new GetStringGetBallHandIdFromCharacter { m_Character = Me })),
        .. Bar.Start(play),
        new InstructionWait(Seconds(play).Select(seconds => seconds + 0.5)),
        State(Me, CharacterStates.Idle),
        _isTiming.Becomes(false),
        _ball.PickUp,
    ];
}
