/*
 * Registers Evil Seven's network templates and scene, and builds the table. The static getters
 * derive the state of play from the phase and from keys of network objects: the cards owed on the
 * turn, the recipient's seat on the give object. Prompt, highlights, buttons and the action for a
 * lifted card read these same getters, so they change together. Drawing, giving and declaring are
 * instructions on the local player's network object.
 */
using Gamehub.Client.Cards.EvilSeven;
using Gamehub.Client.Cards.Nodes.Hands;
using Gamehub.Client.Cards.Presentation;
using Gamehub.Client.Cards.Presentation.Tricks;
using Gamehub.Client.Netcore.Nodes;
using Gamehub.Client.Toolkit.Clicks;
using Gamehub.Content.Cards.Table;
using Gamehub.Content.Matches;
using Gamehub.Protocol.Cards;
using Gamehub.Protocol.Modes;
using static Gamehub.Content.Cards.Table.TableState;

namespace Gamehub.Content.Cards.EvilSeven;

public static class EvilSevenScene
{
    private static readonly Term Play =
        new("EvilSeven/Play", "Your turn: drag a card up, or draw", "نوبت توست؛ یک ورق را بالا بکش یا از دسته بردار");
    /// <summary>
    /// {Value} is filled from PromptValue, here the number of cards owed, and {Name} in the terms
    /// below from PromptName, the player at the current seat.
    /// </summary>
    private static readonly Term Answer =
        new("EvilSeven/Answer", "Answer with a seven, or draw {Value}", "با هفت جواب بده یا {Value} ورق بردار");
    private static readonly Term DrawnFits = new("EvilSeven/DrawnFits", "The drawn card fits", "ورقِ برداشته‌شده می‌خورد");
    private static readonly Term ChooseRecipient =
        new("EvilSeven/ChooseRecipient", "Choose who gets a card from you", "به چه کسی یک ورق می‌دهی؟");
    private static readonly Term ChooseGift =
        new("EvilSeven/ChooseGift", "Drag up the card to give away", "ورقی را که می‌دهی بالا بکش");
    private static readonly Term Giving =
        new("EvilSeven/Giving", "{Name} is giving a card away", "{Name} دارد یک ورق به دیگری می‌دهد");
    private static readonly Term Draw = new("EvilSeven/Draw", "Draw", "برداشتن");
    private static readonly Term DrawOwed = new("EvilSeven/DrawOwed", "Draw {Value}", "برداشتن {Value} ورق");
    private static readonly Term OwedSum = new("EvilSeven/Owed", "+{Value}", "{Value}+");
    private static readonly Term LastCard = new("EvilSeven/Declare", "Last card!", "تک‌برگ!");

    /// <summary>
    /// Both the pile and the draw button take their place from this point, so moving it moves the
    /// two together.
    /// </summary>
    private static readonly Vector2 s_deck = new(-232, 60);
    private static readonly Getter<GameObject?> s_give = NetworkTemplates.ById(CardObjects.Give);
    /// <summary>
    /// Static initialisers run from top to bottom, so each getter must stand below the ones it is
    /// built from.
    /// </summary>
    private static readonly Getter<double> s_owed = KeyOf(Turn, CardKeys.OwedCards);
    /// <summary>
    /// The test is 0 &lt; owed, so 0 is false and 2 is true.
    /// </summary>
    private static readonly Getter<bool> s_isOwed = new ConditionLess(0, s_owed);
    private static readonly Getter<bool> s_isGiving = Getter.All([IsMyTurn, Phase.Is(CardPhases.Giving)]);
    /// <summary>
    /// Seat 0 counts as no recipient, since only a number above 0 passes.
    /// </summary>
    private static readonly Getter<bool> s_hasRecipient = new ConditionLess(0, KeyOf(s_give, CardKeys.RecipientSeat));
    private static readonly Getter<bool> s_choosesGift = Getter.All([s_isGiving, s_hasRecipient]);

    /// <summary>
    /// Giving has two steps, told apart by the recipient: while none is set this holds and the
    /// seats offer their Give buttons; once one is set, s_choosesGift holds instead. The two are
    /// never true together.
    /// </summary>
    public static Getter<bool> ChoosesRecipient { get; } = Getter.All([s_isGiving, Getter.Not(s_hasRecipient)]);

    public static void Register()
    {
        NetworkTemplates.Add(CardPaths.EvilSevenPlayer, EvilSevenSeat.Build);
        NetworkTemplates.Add(
            CardPaths.Direction, () => NetworkTemplates.Networked(new NetworkDirection { m_SetDirection = SuitOrbit.Direction }));
        NetworkTemplates.Add(CardPaths.Give, () => NetworkTemplates.Networked(new NetworkGiveManager()));
        SceneManager.Register(TableScenes.NameOf(GameIds.EvilSeven), Build);
    }

    private static GameObject[] Build()
    {
        var layout = new TrickCenterLayout { radialBias = 0, positionJitterRadius = 0.13f, yawJitterDeg = 24 };
        var give = new InstructionNetworkPlayerRequestGiveChooseCardByInstanceId
        {
            m_NetworkObject = NetworkTemplates.Me,
            m_InstanceId = TableScene.LiftedCard,
        };
        var raiseFitting = new InstructionSetSelectedCardByEvilSevenRules
        {
            m_HandCard = MyHand,
            m_LeaderCardSuit = LeadSuit,
            m_TurnManager = Turn,
        };
        // One list serves both the click on the pile and the button, so both ask for the same
        // draw.
        InstructionList draw = [new InstructionPlayDrawCard { m_NetworkObject = NetworkTemplates.Me }];
        // Lifting a card gives it away while a gift is being chosen and plays it otherwise, so
        // ChoosesCard must admit both cases. Highlight asks in the same order: a gift may be any
        // card, so all are raised; cards owed raise just what AnswersOwed accepts; otherwise
        // raiseFitting decides. With 2 cards owed on your turn, for example, only sevens rise, the
        // prompt and the button's label both carry 2, and the badge reads +2.
        return new TableScene
        {
            OnCardLifted = [new InstructionIf([s_choosesGift], [give], [TableScene.PlayLiftedCard])],
            ChoosesCard = Getter.Any([MayPlay, s_choosesGift]),
            Highlight =
            [
                new InstructionIf(
                    [s_choosesGift],
                    [TableScene.Raise(_ => true)],
                    [new InstructionIf([s_isOwed], [TableScene.Raise(AnswersOwed)], [raiseFitting])]),
            ],
            Prompt = Getter.Of(Prompt),
            PromptName = NameOf(PlayerAt(CurrentSeat)),
            PromptValue = s_owed,
        }.Build(
            [
                Places.Center(layout, cardScale: 1.25f, _ => (Vector3.Up * 0.22f, TableView.FaceUp)),
                Places.DrawPile(s_deck).With(
                    new BoxCollider { Size = new Vector3(0.7f, 0.95f, 0.6f) },
                    new ClickableObject
                    {
                        m_ClickInstructins = draw,
                        m_AllowedFormats = ClickFormatMask.Single | ClickFormatMask.Hold,
                    }),
                SuitOrbit.Build(),
                new GameObject("Clicks", new ClickRaycasterController()),
            ],
            PrimaryButton("Draw", Draw).Param("Value", s_owed).Expose(out Localize label)
                .Bind(s_isOwed, (_, isOwed) => label.Term = (isOwed ? DrawOwed : Draw).Key)
                .At(TextAnchor.MiddleCenter, s_deck.X - 6, s_deck.Y - 82).OnClick(draw).ShownWhen(MayPlay, fade: true),
            Row("Owed", Label(OwedSum, TextRole.Display, Color.White).Param("Value", s_owed)).Centered().Padding(16, 0).Height(56)
                .Surface(Tones.Danger, Looks.Round, elevation: 10).Border(Color.White.Faded(0.6f), 2).Untouchable()
                .At(TextAnchor.MiddleCenter, 210, Places.Middle.Y).ShownWhen(s_isOwed, fade: true),
            DangerButton("Declare", LastCard, Icons.Bell).Mirrored().At(TextAnchor.MiddleCenter, 190, -250).Hotkey(Key.Space)
                .OnClick([new InstructionNetworkPlayerSingleCardDeclare { m_NetworkObject = NetworkTemplates.Me }])
                .ShownWhen(new GetBoolGetBoolValueFromNetworkObject
                {
                    m_NetworkObject = NetworkTemplates.Me,
                    m_Key = CardKeys.SingleCardNeeds,
                }));
    }

    /// <summary>
    /// While cards are owed only a seven may be played. The highlight node cannot say so, since it always raises the jacks.
    /// </summary>
    public static bool AnswersOwed(GameObject card) => card.CardRank == Effects.Draw;

    /// <summary>
    /// Arms are tried from top to bottom, so those guarded by the local player's turn must stand
    /// before the plain ones for the same phase. In Giving, the giver reads ChooseRecipient, then
    /// ChooseGift once a seat is set, while the others read Giving. Drawing makes no such
    /// distinction, and a phase not listed gives Silence.
    /// </summary>
    private static Term Prompt(Args args) => Phase.Get(args) switch
    {
        CardPhases.Dealing => TableScene.Dealing,
        CardPhases.Playing when IsMyTurn.Get(args) => s_isOwed.Get(args) ? Answer : Play,
        CardPhases.Playing => TableScene.OthersTurn,
        CardPhases.Drawing => DrawnFits,
        CardPhases.Giving when IsMyTurn.Get(args) => s_hasRecipient.Get(args) ? ChooseGift : ChooseRecipient,
        CardPhases.Giving => Giving,
        _ => TableScene.Silence,
    };
}
