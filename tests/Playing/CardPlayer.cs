using Gamehub.Client.Cards.Nodes.Models;
using Gamehub.Client.Cards.Presentation;
using Gamehub.Client.Cards.Presentation.Dragging;
using Gamehub.Client.Cards.Presentation.Hands;
using Gamehub.Client.Cards.Table;
using Gamehub.Client.Netcore;
using Gamehub.Content.Art.Cards;
using Gamehub.Content.Cards.Table;
using Gamehub.Content.Matches;
using Gamehub.Protocol.Cards;
using Gamehub.Protocol.Items;
using Gamehub.Server.Cards;
using Gamehub.Server.Matches.Replication;
using Gamehub.Server.Matches.Rooms;
using Gamehub.Server.Matches.Rules;

namespace Gamehub.Playing;

/// <summary>
/// A player at a card table, who plays with the pointer and holds the table against the server's whenever it is at rest.
/// </summary>
public sealed class CardPlayer(Journey game, GameRoom room)
{
    private const double Speed = 20;

    private static readonly Args s_args = new();

    private string _agreed = "";

    /// <summary>How many different tables have been seen to agree.</summary>
    public int Agreements { get; private set; }

    public List<Card3D> Hand => TableState.MyHand.Get<CardHandLayout>(s_args)!.cards;
    public bool IsOver => MatchHud.IsOver.Get(s_args);

    public static string NameOf(Card3D card) => $"{card.GameObject.CardSuit}{card.GameObject.CardRank}";

    public static void Require(bool holds, string what)
    {
        if (!holds)
            throw new InvalidOperationException($"It is not so that {what}.");
    }

    public T OnServer<T>(Func<CardRules, T> read) => room.Inspect(match => read((CardRules)match.Rules))!;

    public void AwaitTurn() => Await("it is the player's turn", () => IsOver || TableState.IsMyTurn.Get(s_args));

    /// <summary>Waits until a condition holds while the cards are at rest, checking every table at rest on the way.</summary>
    public void Await(string what, Func<bool> condition)
    {
        game.Until(what, () => Agrees() && condition(), realSeconds: 60, Speed);
        game.Advance(0.3);
    }

    /// <summary>Takes a card by its corner, which shows in any fan, and drags it up.</summary>
    public void Drag(Card3D card)
    {
        var drag = game.See("Own Hand").GetComponent<CardDragSystem>()!;
        game.Until("the last card is back in the hand", () => drag.ActiveCard is null);
        var corner = Camera.Main!.WorldToScreenPoint(card.Transform.TransformPoint(new Vector3(-0.25f, 0.2f, 0))).XY;
        game.Drag(corner, corner + new Vector2(0, 130 * Canvas.Scale));
    }

    public void Drag(string name) => Drag(Find(name));

    /// <summary>Drags a card up, and waits until it has left the hand.</summary>
    public void Play(Card3D card)
    {
        var hand = card.Transform.Parent;
        Drag(card);
        game.Until($"{NameOf(card)} has left the hand", () => card.Transform.Parent != hand);
    }

    public void Play(string name) => Play(Find(name));

    /// <summary>
    /// Makes a place of the server's hold exactly these cards, such as "S7 H12"; what it held goes into the deck.
    /// </summary>
    public void Rig(Func<CardRules, Pile> place, string names) => OnServer(rules =>
    {
        var pile = place(rules);
        pile.MoveAll(rules.Stock);
        foreach (var name in names.Split(' '))
        {
            var (from, card) = rules.Piles.SelectMany(held => held, (held, one) => (held, one))
                .Single(at => $"{at.one.Suit}{at.one.Rank}" == name);
            from.Move(card, pile);
        }

        rules.Table.Publish();
        return true;
    });

    /// <summary>Sends a command for another seat, and requires that it is accepted.</summary>
    public void Command(int seat, string name, Func<CardRules, Props>? args = null)
    {
        var refusal = room.Inspect(match =>
        {
            var sender = match.Table.Seats[seat - 1];
            return match.Command(sender, new Command(sender.ObjectId, name, args?.Invoke((CardRules)match.Rules) ?? []));
        });
        Require(refusal is null, $"{name} is accepted ({refusal})");
    }

    private Card3D Find(string name) => Hand.Find(card => NameOf(card) == name)
        ?? throw new InvalidOperationException($"{name} is not among {string.Join(' ', Hand.Select(NameOf))}.");

    private bool Agrees()
    {
        var models =
            TableState.Models.OfType<CardObject>().ToDictionary(entry => entry.CardData.instanceId, entry => entry.Object);
        if (models.Count != 52 || models.Values.Any(model => model.GetComponent<Actions>()!.IsRunning))
            return false;

        // While a message is on its way, the mirror is behind the server.
        var piles = OnServer(rules => rules.Piles.Select(pile => (pile.Id, Cards: pile.ToArray())).ToArray());
        var table = string.Join('|', piles.Select(pile => string.Join(' ', pile.Cards.Select(card => card.InstanceId))));
        var mirrored = piles.Select(pile => Mirror(pile.Id)?.Cards.Items.Select(card => card.instanceId) ?? []);
        if (table != string.Join('|', mirrored.Select(ids => string.Join(' ', ids))))
        {
            // The turn's time must not race away meanwhile.
            Thread.Sleep(10);
            return false;
        }

        // A card wears the back that its holder has equipped; one that nobody holds wears this player's.
        var backs = OnServer(rules => rules.Table.Seats.ToDictionary(
            seat => seat.UserId,
            seat => Resources.Load<Sprite>(
                seat.Equipment.FirstOrDefault(item => item.Catalog == ItemCategories.CardBack)?.Visual ?? CardBacks.DefaultPath)));

        foreach (var (id, cards) in piles)
        {
            var holder = Mirror(id)!.networkObject!.OwnerId ?? "";
            var place = Places.Of(id, holder).Get(s_args)!;
            var back = (backs.GetValueOrDefault(holder) ?? backs[ClientNetwork.Instance!.LocalUserId!])!.Texture;
            var isSeen = id == CardPlaces.Center || place == TableState.MyHand.Get(s_args);
            var shown = place.Transform.Children.Select(child => child.GameObject).Where(child => !child.IsDoomed).ToArray();
            Require(
                shown.ToHashSet().SetEquals(cards.Select(card => models[card.InstanceId])), $"{place} shows the cards of {id}");
            Require(
                id != CardPlaces.Center || shown.SequenceEqual(cards.Select(card => models[card.InstanceId])),
                "the centre is in order");
            foreach (var card in cards)
            {
                var model = models[card.InstanceId];
                var materials = model.GetComponentInChildren<Renderer>()!.Materials;
                var face = materials[CardModel.FaceSlot].Texture;
                Require(
                    isSeen == Vector3.Dot(model.Transform.Forward, TableView.Rotation * Vector3.Forward) > 0,
                    $"{card} lies the right way up");
                Require(!isSeen || face == CardFaces.Of(card.Suit, card.Rank)!.Texture, $"{card} wears its face");
                Require(
                    materials[CardModel.BackSlot].Texture == back,
                    $"{card} wears the back of {(holder.Length > 0 ? holder : "this player")}");
            }
        }

        Agreements += table == _agreed ? 0 : 1;
        _agreed = table;
        return true;

        static NetworkCardContainer? Mirror(string id) => TableState.ContainerOf(id).Get<NetworkCardContainer>(s_args);
    }
}
