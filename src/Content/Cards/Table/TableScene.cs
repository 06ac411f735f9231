/*
 * Assembles the parts a card table has in common from what a game supplies through the init
 * properties: its prompt, when a card is to be chosen, how to raise cards and what a lifted card
 * does. Build puts the view, the game's places, the own hand, the screen and the notices together.
 * One drag system, held by the instance, ties them: OwnHand places it in the scene and gives it
 * the hand, HandAreas measures that hand for the toasts, and PromptLine hides while a card is
 * dragged. OwnHand also watches the state of play and marks the cards anew when it changes.
 */
using Gamehub.Client.Cards.Nodes.Commands;
using Gamehub.Client.Cards.Nodes.Hands;
using Gamehub.Client.Cards.Nodes.Turns;
using Gamehub.Client.Cards.Presentation;
using Gamehub.Client.Cards.Presentation.Dragging;
using Gamehub.Client.Cards.Presentation.Hands;
using Gamehub.Client.Cards.Presentation.Nodes;
using Gamehub.Client.Netcore;
using Gamehub.Client.Netcore.Nodes;
using Gamehub.Client.Toolkit.Flow;
using Gamehub.Content.Art.Cards;
using Gamehub.Content.Matches;

namespace Gamehub.Content.Cards.Table;

/// <summary>What the two card tables share. A game adds its places, its panels and what its cards do.</summary>
public sealed class TableScene
{
    public static readonly Term Dealing = new("Cards/Dealing", "Dealing…", "در حال پخش ورق…");
    public static readonly Term OthersTurn = new("Cards/OthersTurn", "{Name} is to play", "نوبت {Name}");

    /// <summary>For while there is nothing to say.</summary>
    public static readonly Term Silence = CommonTerms.Value;

    /// <summary>
    /// Places the prompt line and, 48 higher at -58, the toasts, so that the two move together.
    /// </summary>
    private const float PromptY = -106;

    // The eight corners of a box, from its middle.
    private static readonly Vector3[] s_cornerSigns =
        [.. Enumerable.Range(0, 8).Select(static i => new Vector3((i & 1) * 2 - 1, (i & 2) - 1, (i & 4) / 2 - 1))];

    /// <summary>
    /// Its localPlayerHand stays null until the spawn actions in OwnHand have set it, so readers
    /// must allow for that.
    /// </summary>
    private readonly CardDragSystem _drag = new() { liftAlongPlaneNormal = true, dragLift = 0.2f, playLiftThreshold = 0.15f };

    /// <summary>The instance id of the card that the player has dragged up.</summary>
    public static Getter<string> LiftedCard { get; } = Variable.Local<string>(CardModel.InstanceId, Objects.Target);

    /// <summary>
    /// LiftedCard looks the id up on the target, so this has to run where the card is the target,
    /// as it is in OnCardLifted.
    /// </summary>
    public static Instruction PlayLiftedCard { get; } =
        new InstructionPlayACardByInstanceId { m_PlayerObject = NetworkTemplates.Me, m_InstanceId = LiftedCard };

    /// <summary>Runs with the card as the target.</summary>
    public required InstructionList OnCardLifted { get; init; }

    /// <summary>Whether the player is to choose a card now.</summary>
    public required Getter<bool> ChoosesCard { get; init; }

    /// <summary>Raises the cards to choose from.</summary>
    public required InstructionList Highlight { get; init; }

    /// <summary>The line over the hand, with the parameters "Name" and "Value".</summary>
    public required Getter<Term> Prompt { get; init; }

    public required Getter<string> PromptName { get; init; }
    /// <summary>
    /// A prompt without a {Value} can leave this out.
    /// </summary>
    public Getter<double> PromptValue { get; init; } = 0;
    public bool HasTeams { get; init; }

    /// <summary>Raises the cards of the own hand that pass a test, and lowers the rest.</summary>
    public static Instruction Raise(Func<GameObject, bool> test) => new InstructionCall(run =>
    {
        // Without a hand nothing happens. The flags are all set first and the layout is rebuilt
        // once after them; OwnHand later reads the same flags to decide which cards to dim.
        var hand = TableState.MyHand.Get<CardHandLayout>(run);
        hand?.cards.ForEach(card => card.isSelected = test(card.GameObject));
        hand?.Rebuild(immediate: false);
    });

    /// <summary>
    /// Each call puts the same drag system into the objects it makes, so an instance stands for one
    /// table.
    /// </summary>
    public GameObject[] Build(GameObject[] onTable, params GameObject[] panels) =>
    [
        TableView.Build().OnStart([new InstructionCall(CardSounds.Prepare)]),
        TableSeat.Styles(),
        .. onTable,
        OwnHand(),
        Screen("Table", 1, [PromptLine(), .. panels, TableChatBox.Build(HasTeams)]).Unmirrored(),
        RefusalNotices.Build(),
        MatchHud.Root().With(new ToastPlace(TextAnchor.MiddleCenter, PromptY + 48)),
    ];

    /// <summary>The box round the cards of the player's own hand on the screen, which toasts keep off.</summary>
    private IEnumerable<(Vector2 Min, Vector2 Max)> HandAreas()
    {
        // Each card gives eight corners, its centre plus half its size times a sign: number 5 has
        // the signs (1, -1, 1). Cards without a renderer, a missing camera and corners behind the
        // camera all drop out on the way.
        var corners = (_drag.localPlayerHand?.cards ?? []).Select(card => card.GetComponentInChildren<Renderer>())
            .OfType<Renderer>()
            .SelectMany(static card => s_cornerSigns.Select(sign => card.Bounds.Center + card.Bounds.Size / 2 * sign))
            .Select(static corner => Camera.Main?.WorldToScreenPoint(corner)).OfType<Vector3>().Where(static at => at.Z > 0)
            .Select(static at => at.XY).ToList();
        // Aggregate without a seed throws on an empty list, so no corners must mean no box.
        return corners.Count == 0 ? [] : [(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max))];
    }

    private GameObject OwnHand()
    {
        // Filled anew by the spawn actions, as the input of the loop that runs each player's own
        // actions.
        var players = ListVariable.Of<GameObject>();
        // Serves twice: its change triggers the ticking, and its value is tested against the limit
        // for hurrying.
        var secondsLeft = new GetDecimalGetRemainingTurnTime { m_NetworkTurnManager = TableState.Turn };

        // The turn, its phase, the last card and the hand arrive one after the other, so the highlight watches them all.
        var sight = Getter.Of(args => (
            ChoosesCard.Get(args),
            TableState.Phase.Get(args),
            TableState.LeadSuit.Get(args),
            TableState.LastRank.Value,
            _drag.localPlayerHand?.cards.Count));
        // The spawn actions go on only for the turn manager; they run the players' actions, hand
        // the own cards to the drag system and then lay out the table. On a change of sight, the
        // cards must be marked before they are dimmed, since dimming reads isSelected. With seven
        // cards to choose from and three raised, four go dim; when no choice is due, none does.
        return new GameObject("Own Hand", _drag, new CardHover(_drag), new ToastObstacle(HandAreas))
            .On(new EventNetworkObjectSpawn(),
            [
                new InstructionRequire([Objects.Target.Is(TableState.Turn)]),
                new InstructionCall(() => players.Fill(ClientNetwork.Instance!.Players.Select(player => player.GameObject))),
                new InstructionVariablesLoop
                {
                    m_ListVariable = players,
                    m_Actions = [new InstructionRunActions(Objects.Target)],
                },
                new InstructionSetLocalCardHandToCardDragSystem
                {
                    m_CardDragSystem = Objects.Self,
                    m_CardHandLayout = TableState.MyHand,
                },
                .. CardTraffic.LayOutTable,
            ])
            .On(new PlayedACardFromHand { m_CardDragSystem = Objects.Self }, OnCardLifted)
            .On(Changes(Prompt), [RefusalNotices.WithdrawMoves])
            .On(
                new EventOnTurnChanged(),
                [new InstructionRequire([TableState.IsMyTurn]), new InstructionPlaySound(Sounds.YourTurn)])
            .On(new EventOnChange<double>(secondsLeft),
            [
                new InstructionRequire([TableState.IsMyTurn, new ConditionLess(secondsLeft, MatchHud.HurrySeconds)]),
                new InstructionPlaySound(Sounds.Tick),
            ])
            .On(Changes(sight),
            [
                new InstructionIf(
                    [ChoosesCard], Highlight, [new InstructionSetSelectedCardByLeaderSuit { m_HandCard = TableState.MyHand }]),
                new InstructionCall(run =>
                    _drag.localPlayerHand?.cards.ForEach(
                        card => CardTemplate.Dim(card.GameObject, ChoosesCard.Get(run) && !card.isSelected))),
            ]);

        // Lets the compiler infer the type, which a constructor call cannot do and which would be
        // long to write for the tuple in sight.
        static EventOnChange<T> Changes<T>(Getter<T> watched) => new(watched);
    }

    private GameObject PromptLine()
    {
        // The parameters are bound here once, so whichever term Prompt gives can use {Name} and
        // {Value}.
        var words = Label("Words", Prompt, TextRole.Strong).Param("Name", PromptName).Param("Value", PromptValue).Lines(1);
        // Needs both the player's own turn and a share of the phase above zero, so it goes when
        // the time is up.
        var countdown = MatchHud.Countdown().Padding(8, 0).Height(28).Surface(Tones.Panel, Looks.Round)
            .ShownWhen(Getter.All([TableState.IsMyTurn, new ConditionLess(0, MatchHud.PhaseShare)]));
        // Silence is recognised by reference: another term with the same words would still show
        // the line. With no active card, isDragging is null, which counts as not dragging.
        return Row("Prompt", words, countdown).Padding(16, 0).Height(36).MaxWidth(720)
            .Surface(Tones.Panel.Faded(0.92f), Looks.Round, elevation: 6)
            .Mirrored().Untouchable().At(TextAnchor.MiddleCenter, y: PromptY)
            .Bind(TableState.IsMyTurn, (line, isMine) =>
            {
                // The line and its words change colour together, as each text colour belongs to
                // one background.
                line.Tint(isMine ? Color.Hex(0xF2B134) : Tones.Panel.Faded(0.92f));
                words.Tint(isMine ? Color.Hex(0x23201A) : Tones.Text);
            })
            .ShownWhen(Getter.Of(args => !ReferenceEquals(Prompt.Get(args), Silence) && _drag.ActiveCard?.isDragging != true));
    }
}
