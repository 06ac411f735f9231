using Gamehub.Client.Cards.Presentation.Nodes;
using Gamehub.Client.Cards.Presentation.Tricks;
using Gamehub.Content.Art.Cards;
using Gamehub.Content.Cards.Table;
using Gamehub.Content.Developer;
using Gamehub.Protocol.Cards;

namespace Gamehub.Content.Cards;

/// <summary>A developer scene in which cards land on a bare table centre.</summary>
public static class TrickCenterScene
{
    public const string Name = "Trick Centre";

    public static readonly Term Title = new("Developer/TrickCenter", "Cards landing on the table", "فرود ورق‌ها روی میز");

    public static GameObject[] Build() =>
    [
        new GameObject("Spawner", new TrickCenterTestSpawner { cardsPerSeat = 3, cardPrototype = GameObject.Template(Card) }),
        Screen("Trick Centre", Page("Page", Title, DeveloperMenu.Leave, Spacer())),
    ];

    private static GameObject Card()
    {
        var print = new Material { Texture = CardBacks.Default.Texture, IsLit = false, IsCrisp = true };
        var face = CardFaces.Of(Deck.Suits[Random.Shared.Next(Deck.Suits.Count)], Random.Shared.Next(Deck.Ace, Deck.King + 1))!;
        var dress = new InstructionCardSetupModelMaterial
        {
            m_Model = Objects.Self,
            m_Texture = face.Texture,
            m_MaterialFront = print,
        };

        // The spawner takes a face to look along z, which is the other way round from the tables' cards.
        return new GameObject("Card").Holding(
            new GameObject("Body", new Renderer(CardTemplate.Shape, print, print)).Posed(default, new Vector3(0, 180, 0)).OnStart(
                [dress]));
    }
}
