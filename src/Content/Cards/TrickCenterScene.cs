using Gamehub.Client.Cards.Presentation.Tricks;
using Gamehub.Content.Developer;

namespace Gamehub.Content.Cards;


/// <summary>A developer scene in which cards land on a bare table centre.</summary>
public static class TrickCenterScene
{
    public const string Name = "Trick Centre";

    public static readonly Term Title = new("Developer/TrickCenter", "Cards landing on the table", "فرود ورق‌ها روی میز");

    public static GameObject[] Build() =>
    [
        new GameObject("Spawner", new TrickCenterTestSpawner { cardsPerSeat = 3 }),
        Screen("Trick Centre", Page("Page", Title, DeveloperMenu.Leave, Spacer())),
    ];
}
