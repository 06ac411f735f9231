/*
 * Moves the single ball between hands, in sight of the local player, without giving away more than
 * they know. Hub events record who holds it and in which hand, and whenever the ball comes to rest
 * or its known place changes, Settle puts it there. While a play runs or the ball lies dropped
 * that rule is held back, and the event handlers from Watch move it with Settle, Glimpse or Drop.
 * Watch therefore has to be called for each character whose plays should show, and Root has to be
 * in the scene.
 */
using Gamehub.Client.Fistello;
using Gamehub.Client.Fistello.Nodes.Checks;
using Gamehub.Client.Fistello.Nodes.Events.Hub;
using Gamehub.Client.Fistello.Nodes.Events.Own;
using Gamehub.Client.Fistello.Nodes.Staging;
using Gamehub.Client.Fistello.Rules.Characters;
using Gamehub.Client.Toolkit.Motions;
using Gamehub.Content.Fistello.Hud;
using Gamehub.Content.Stage;
using Gamehub.Protocol.Fistello;

namespace Gamehub.Content.Fistello;

/// <summary>
/// The one ball of a scene. It lies in the hand that the player knows to hold it, under a pin, and is nowhere otherwise. During a
/// play it moves when the clip reaches the swap, not when the news of it comes.
/// </summary>
public sealed class BallStaging
{
    /// <summary>
    /// How far above the midpoint between the two hands the ball rises when it is glimpsed.
    /// </summary>
    private const float GlimpseHeight = 0.085f;
    private const float BigScale = 1.5f;

    private readonly GameObject _ball;
    /// <summary>
    /// An empty object that marks the top of the hop, because Fly can only aim at an object and not
    /// at a point.
    /// </summary>
    private readonly GameObject _glint = new("Glint");
    /// <summary>
    /// The holder and the hand are written together by one event, so they always describe the same
    /// news.
    /// </summary>
    private readonly Variable<GameObject?> _keeper = Variable.OfObject();
    private readonly Variable<GameObject?> _mount = Variable.OfObject();
    /// <summary>
    /// The character whose hand play ran last; its state tells whether that play is still going on.
    /// </summary>
    private readonly Variable<GameObject?> _actor = Variable.OfObject();
    /// <summary>
    /// True from a drop until PickUp. Meanwhile the ball stays on the table, whatever the news
    /// about the hands.
    /// </summary>
    private readonly Variable<bool> _isLoose = Variable.Of(false);
    private readonly Getter<bool> _isKnown;

    public BallStaging()
    {
        _ball = Props.Ball(AtTable.IsGolden).Inactive();
        // Decides whether the ball is shown at all: Settle and the end of Glimpse set its
        // visibility from this.
        _isKnown = new ConditionCharacterHasBallInAnyHand { m_Character = _keeper };
        // False before the first play, when there is no actor to read a state from.
        var isPlayRunning = _actor.Read((NetworkCharacterState actor) => actor.State == CharacterStates.Playing);
        var isAtRest = Getter.Not(Getter.Any([_isLoose, isPlayRunning]));
        // Both parts are watched as one value, so a change in either is noticed. Say the ball goes
        // from hand A to B in a play: (true, A) becomes (false, A), the news makes it (false, B),
        // and the handler stops at its requirement both times. When the play ends, (true, B)
        // settles the ball in B.
        var rest = Getter.Of(args => (IsAtRest: isAtRest.Get(args), Place: _isKnown.Get(args) ? _mount.Value : null));
        // The handler for a hand play has no instructions because it is there only to store the
        // actor. The one for the filling stage picks up a dropped ball, which changes the resting
        // state and so settles the ball again.
        Root = new GameObject("Ball Staging").Holding(_ball, _glint, Pin())
            .On(new EventFistelloCharacterHandsFullChanged(), [_keeper.Becomes(Objects.Self), _mount.Becomes(Objects.Target)])
            .On(new EventFistelloAnyHandPlayRun { m_SetHandPlayObject = _actor }, [])
            .On(new EventFistelloTrickStageChanged(), [new InstructionIf([AtTable.TrickStage.Is(TrickStages.Filling)], [PickUp])])
            .On(new EventOnChange<(bool, GameObject?)>(rest), [new InstructionRequire([isAtRest]), .. Settle(_mount)])
            .Bind(Is(BallStatuses.Big), (_, isBig) => _ball.Transform.LocalScale = new Vector3(isBig ? BigScale : 1));
    }

    /// <summary>A root of the scene.</summary>
    public GameObject Root { get; }

    /// <summary>Takes a dropped ball off the table, and back to where it is held.</summary>
    public Instruction PickUp => _isLoose.Becomes(false);

    /// <summary>Stages the real transfers in a character's plays.</summary>
    public GameObject Watch(GameObject character)
    {
        // Each watched character has its own set of these variables, so the events of one do not
        // overwrite those of another.
        var outcome = Variable.Of("");
        var handId = Variable.Of("");
        var targetHandId = Variable.Of("");
        var receiver = Variable.OfObject();
        var target = AtTable.MountOf(receiver, targetHandId);
        // The hand opposite the target: a target id that ends in left selects the right hand, and
        // any other the left.
        var otherHand = AtTable.HandOf(character, targetHandId.Select(id => id.EndsIn(Words.Left)));
        // When the receiver is the character itself, the ball passes between its own two hands, so
        // it comes from the one opposite the target. Otherwise it comes from the hand named by the
        // event.
        var source =
            AtTable.MountOf(character, Getter.Of(args => receiver.Value == character ? otherHand.Get(args) : handId.Value));
        // Writes its findings into the variables before the instructions run; the getters above
        // read them only then.
        var swapped = new EventFistelloCharacterHandPlayBallSwapChanged
        {
            m_Character = character,
            m_SetOutcome = outcome,
            m_SetHandId = handId,
            m_SetTargetHandId = targetHandId,
            m_SetTargetCharacter = receiver,
        };
        // A safe outcome puts the ball into the target hand at once, and a dangerous one lets it
        // be seen on the way. The click depends on the ball's status alone and comes with any
        // outcome. The event for a drop carries no target of its own here, so the ball falls from
        // the target that the last swap stored.
        return character
            .On(swapped,
            [
                new InstructionIf([Is(BallStatuses.Soundy)], [new InstructionPlaySound(FistelloSounds.Click)]),
                new InstructionIf([outcome.Is(TransferTypes.Safe)], Settle(target)),
                new InstructionIf([outcome.Is(TransferTypes.Danger)], Glimpse(source, target)),
            ])
            .On(new EventFistelloCharacterHandPlayBallDropped { m_Character = character }, Drop(target));
    }

    /// <summary>The ball hops into sight between two hands.</summary>
    public InstructionList Glimpse(Getter<GameObject?> from, Getter<GameObject?> to) =>
    [
        new InstructionCall(run => _glint.Transform.Position =
            (from.Position().Get(run) + to.Position().Get(run)) / 2 + GlimpseHeight * Vector3.Up),
        new InstructionSetActive(_ball, true),
        new InstructionPlaySound(FistelloSounds.Glimpse),
        Fly(from, 0),
        Fly(_glint, 0.18, Ease.OutQuad),
        new InstructionWait(0.15),
        Fly(to, 0.25, Ease.InQuad),
        new InstructionSetActive(_ball, _isKnown),
    ];

    /// <summary>The ball falls from a hand and bounces to the middle of the table, and lies there until picked up.</summary>
    public InstructionList Drop(Getter<GameObject?> from) =>
    [
        _isLoose.Becomes(true),
        new InstructionSetActive(_ball, true),
        Fly(from, 0),
        new InstructionCall(() => _ball.Transform.SetParent(Root.Transform, keepWorldPose: true)),
        new InstructionPlaySound(FistelloSounds.Bounce),
        new InstructionMoveFallNaturalBounce
        {
            targetObject = _ball,
            targetY = Props.BallRadius,
            fallSpeed = 4,
            bounceCount = 3,
            bounceHeight = 0.12f,
            bounceDistance = 0.14f,
            bounceDuration = 0.28f,
        },
    ];

    private static ConditionBallStatusIs Is(string status) => new() { m_Ball = AtTable.Ball, m_BallStatus = status };

    /// <summary>Puts the ball into a hand at once.</summary>
    public InstructionList Settle(Getter<GameObject?> mount) => [new InstructionSetActive(_ball, _isKnown), Fly(mount, 0)];

    /// <summary>
    /// Zero seconds puts the ball there at once, which Settle uses, and with which Glimpse and Drop
    /// first bring it to their starting hand.
    /// </summary>
    private InstructionTransferBall Fly(Getter<GameObject?> to, double seconds, Ease ease = Ease.Linear) =>
        new() { m_Transform = _ball, m_Target = to, m_TransferDuration = seconds, m_Transition = new(ease) };

    private GameObject Pin()
    {
        // Follows the ball's visibility in the hierarchy, so the pin also hides when something
        // above the ball is inactive.
        var pin = Picture("Ball Pin", FistelloIcons.Pin).Size(32, 42).At(TextAnchor.LowerCenter, y: 16)
            .ShownWhen(Getter.Of(() => _ball.IsActiveInHierarchy));
        // The pin copies the ball's position instead of being its child, so it neither turns with
        // the hand nor grows with a big ball.
        return HudParts.Floating("Pin Place", default, pin, isInFront: true)
            .Bind(Getter.Of(() => _ball.Transform.Position), (place, at) => place.Transform.Position = at + 0.02f * Vector3.Up);
    }
}
