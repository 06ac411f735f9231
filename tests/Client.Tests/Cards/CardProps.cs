/*
 * Builds card models and hands for the card tests, and compares positions with a small tolerance.
 */
using Gamehub.Client.Cards.Presentation;
using Gamehub.Client.Cards.Presentation.Hands;

namespace Gamehub.Client.Tests.Cards;

internal static class CardProps
{
    /// <summary>A model of a card that is written as "S7" or "H12".</summary>
    public static GameObject Model(string name = "S7")
    {
        var variables = new LocalNameVariables();
        // "H12" is split into the type "H" and the number 12; a name without digits after its
        // first letter fails to parse.
        variables.Declare(CardModel.Type, name[..1]);
        variables.Declare(CardModel.Id, double.Parse(name[1..]));
        return new GameObject(name, new Card3D(), new BoxCollider { Size = new Vector3(0.62f, 0.88f, 0.01f) }, variables);
    }

    /// <summary>
    /// The models become children before the hand is added to the game, so it enters with its cards
    /// already under it.
    /// </summary>
    public static CardHandLayout Holding(this TestGame game, CardHandLayout hand, params IEnumerable<string> cards) =>
        game.Add(new GameObject("Hand", hand).Holding(cards.Select(Model))).GetComponent<CardHandLayout>()!;

    public static void Near(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.002f, $"Expected {expected}, but it is {actual}.");
}
