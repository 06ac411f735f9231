/*
 * Sets up the table for a four-player trick game with a trump. Register stores factories for the
 * networked objects and the scene, and these run later, when an object or the scene is wanted.
 * Build joins the shared table with the score board, the trump chooser and one banner, which the
 * board writes to and the scene places. Most of the rest answers questions that the table asks as
 * play goes on: which prompt to show, from where a card slides in, and which cards to dim once a
 * trick is won.
 */
using Gamehub.Client.Cards.Hokm;
using Gamehub.Client.Cards.Nodes.Hands;
using Gamehub.Client.Cards.Nodes.Turns;
using Gamehub.Client.Cards.Presentation.Hands;
using Gamehub.Client.Cards.Presentation.Tricks;
using Gamehub.Client.Cards.Table;
using Gamehub.Client.Netcore.Matches;
using Gamehub.Client.Toolkit.Lookups;
using Gamehub.Content.Art.Cards;
using Gamehub.Content.Cards.Table;
using Gamehub.Content.Matches;
using Gamehub.Protocol.Cards;
using Gamehub.Protocol.Modes;
using static Gamehub.Content.Cards.Table.TableState;

namespace Gamehub.Content.Cards.Hokm;

public static class HokmScene
{
    /// <summary>
    /// The number of seats, by which DimLosers wraps the distance between two of them.
    /// </summary>
    private const int Players = 4;

    private static readonly Term Lead =
        new("Hokm/Lead", "Your lead: drag a card up to play it", "شروع با توست؛ یک ورق را بالا بکش");
    private static readonly Term Follow =
        new("Hokm/Follow", "Your turn: drag a card up to play it", "نوبت توست؛ یک ورق را بالا بکش");
    private static readonly Term Calling = new("Hokm/Calling", "{Name} is choosing the trump", "{Name} دارد حکم می‌کند");
    private static readonly Term TakesTrick = new("Hokm/TakesTrick", "{Name} takes the trick", "این دست را {Name} برد");
    private static readonly Term YouTakeTrick = new("Hokm/YouTakeTrick", "You take the trick", "این دست را تو بردی");
    private static readonly Term Trumped = new("Hokm/Trumped", "Trumped!", "بُرید!");

    /// <summary>
    /// A seat number, with 0 or less meaning that no trick has been won; DimLosers relies on this.
    /// </summary>
    private static readonly Getter<double> s_trickWinner = KeyOf(Turn, CardKeys.TrickWinnerSeat);
    private static readonly Getter<double> s_leader = KeyOf(Turn, CardKeys.LeaderSeat);

    public static void Register()
    {
        // The templates are stored as functions, so each spawn gets an object of its own. They
        // have to be registered before the first of these paths is spawned.
        NetworkTemplates.Add(CardPaths.HokmPlayer, Player);
        NetworkTemplates.Add(CardPaths.Rounds, () => NetworkTemplates.Networked(new NetworkRoundManager()));
        NetworkTemplates.Add(CardPaths.Trump, () => NetworkTemplates.Networked(new NetworkTrumpManager()));
        SceneManager.Register(TableScenes.NameOf(GameIds.Hokm), Build);
    }

    private static GameObject[] Build()
    {
        // The centre and the trick-end handler share this layout. The wait of 0.6 seconds leaves
        // time for the last card's slide of 0.3, and dimming must come after it, because a card
        // clears its own dimming when it sets out.
        var layout = new TrickCenterLayout { radialBias = 0.68f, positionJitterRadius = 0.04f, yawJitterDeg = 7 };
        var center = Places.Center(layout, cardScale: 1.24f, Approach).On(
            new EventInGamePhaseChanged { m_Phase = CardPhases.TrickEnd },
            [new InstructionCall(layout.ResetForNextTrick), new InstructionWait(0.6), new InstructionCall(DimLosers)]);
        var banner = new Callout("Banner", TextRole.Display, seconds: 2.2f);
        // Comparing with false matters: without a hand the expression is null, which is not false,
        // so nothing is raised.
        var noneRaised = Getter.Of(args => MyHand.Get<CardHandLayout>(args)?.cards.Exists(card => card.isSelected) == false);
        // Highlight first selects the cards that follow the lead suit. If that raises none, as
        // when the hand is void in the suit, it raises the whole hand. PromptName takes the larger
        // of two seats, so it names the right player as long as the seat that doesn't apply is 0.
        return new TableScene
        {
            HasTeams = GameList.Hokm.HasTeams,
            OnCardLifted = [TableScene.PlayLiftedCard],
            ChoosesCard = MayPlay,
            Highlight =
            [
                new InstructionSetSelectedCardByLeaderSuit { m_HandCard = MyHand, m_LeaderCardSuit = LeadSuit },
                new InstructionIf([noneRaised], [TableScene.Raise(_ => true)]),
            ],
            Prompt = Getter.Of(Prompt),
            PromptName = NameOf(PlayerAt(Getter.Of(args => Math.Max(CurrentSeat.Get(args), s_trickWinner.Get(args))))),
        }.Build(
            [
                center,
                Places.DrawPile(Places.Middle),
                Places.Tricks(Places.OurTricks, new Vector2(205, -42), TrickStackLayout.RowDirection.LeftToRight),
                Places.Tricks(Places.TheirTricks, new Vector2(-190, 150), TrickStackLayout.RowDirection.RightToLeft),
            ],
            HokmBoard.Build(banner),
            TrumpChooser.Build(),
            banner.Element.At(TextAnchor.MiddleCenter, y: Places.Middle.Y));
    }

    // Hokm is played to the right.
    private static GameObject Player()
    {
        // Written by the networked trump component below and read by the crown and the card back,
        // which show and hide with them.
        var isDealer = Variable.Of(false);
        var isCaller = Variable.Of(false);
        var seat = new TableSeat(
            isClockwise: false,
            new NetworkPlayCard(),
            new NetworkPlayerTeam(),
            new NetworkPlayerTrump { m_SetIsDealer = isDealer, m_SetIsTrumpCaller = isCaller });
        var crown = Row("Crown", Icon(Icons.Crown, Color.Hex(0x23201A), 20)).Centered().Size(30)
            .Surface(Color.Hex(0xF2B134), Looks.Round, 4);
        var deck = Picture("Dealer", CardBacks.Default).Size(20, 28);
        // The wait of 0.3 seconds equals a card's slide to the centre, so the burst, the sound and
        // the call come as the trumping card lands.
        return seat.With(crown.ShownWhen(isCaller), 38, 36).With(deck.ShownWhen(isDealer), 38, 36).Player.On(
            new EventPlayerPlayedACard { m_PlayerNetworkObject = Objects.Self, m_OnlyTrumping = true },
            [
                new InstructionWait(0.3),
                Flourishes.Burst(Color.Hex(0xFFC94D)),
                new InstructionPlaySound(CardSounds.Trump),
                seat.Call.Show(Trumped),
            ]);
    }

    /// <summary>
    /// The order of cases counts: Playing on this player's turn must come before the general
    /// Playing. During TrumpCall this player's own turn falls through to Silence, since the trump
    /// chooser is then on screen with its own heading.
    /// </summary>
    private static Term Prompt(Args args) => Phase.Get(args) switch
    {
        CardPhases.Dealing => TableScene.Dealing,
        CardPhases.TrumpCall when !IsMyTurn.Get(args) => Calling,
        CardPhases.Playing when IsMyTurn.Get(args) => LeadSuit.Get(args).Length == 0 ? Lead : Follow,
        CardPhases.Playing => TableScene.OthersTurn,
        CardPhases.TrickEnd => s_trickWinner.Get(args) == MySeat.Get(args) ? YouTakeTrick : TakesTrick,
        _ => TableScene.Silence,
    };

    /// <summary>A card comes in leaning towards its player, which is the side on which the centre then lays it.</summary>
    private static (Vector3, Quaternion) Approach(int index)
    {
        var args = new Args();
        // The card at an index was played by the seat that many places after the leader. Each seat
        // away from this player turns the side by -90 degrees. With leader 2, index 3 and this
        // player at 1, the difference is 4, or -360 degrees, which is this player's own side; so
        // the seats need no wrapping here.
        var side = Quaternion.Euler(0, -90 * (s_leader.GetInt(args) + index - MySeat.GetInt(args)), 0) * -Vector3.Forward;
        // The card starts 0.85 out and 0.2 up from its place. It is first laid face up, then
        // tilted by about 14 degrees, the angle whose tangent is 0.25.
        return (
            side * 0.85f + Vector3.Up * 0.2f,
            Quaternion.FromToRotation(-Vector3.Up, side * 0.25f - Vector3.Up) * TableView.FaceUp);
    }

    private static void DimLosers(ListRun run)
    {
        // Gives the winner's index among the cards in the order of play. With winner 1 and leader
        // 3 it is (1 - 3 + 4) % 4 = 2, the third card; adding Players keeps the remainder from
        // going negative. It depends on the centre's children being in that order.
        var winning = (s_trickWinner.GetInt(run) - s_leader.GetInt(run) + Players) % Players;
        // Without a winner the list is empty and no card changes. With one, the centre must exist.
        var trick = s_trickWinner.Get(run) > 0 ? TagGameObject.Find(CardPlaces.Center)!.Transform.Children : [];
        foreach (var (index, card) in trick.Index())
            CardTemplate.Dim(card.GameObject, index != winning);
    }
}
