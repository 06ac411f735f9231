using Gamehub.Protocol.Cards;

namespace Gamehub.Client.Cards.Presentation;

/// <summary>What the nodes expect of a card model: its variables, and a renderer with the back and the face.</summary>
public static class CardModel
{
    public const string OwnerId = "owner-id";
    public const string InstanceId = "instance-id";
    public const string Id = "id";
    public const string Type = "type";
    public const string FaceUp = "face-up";
    public const string ContainerId = "container-id";

    /// <summary>An object whose second material is a veil over the face.</summary>
    public const string Fader = "Fader";

    public const int BackSlot = 0;
    public const int FaceSlot = 1;

    private static readonly string[] s_rankNames = ["ID", Id, "Number", "Value"];

    extension(GameObject model)
    {
        /// <summary>Empty for a model without one.</summary>
        public string CardSuit => model.GetComponent<LocalNameVariables>()?.Get<string>(Type) ?? "";

        /// <summary>0 for a model without one.</summary>
        public int CardRank => model.GetComponent<LocalNameVariables>() is not { } variables
            ? 0
            : s_rankNames.Select(name => variables.Get(name)).FirstOrDefault(value => value is not null) switch
            {
                double number => (int)number,
                "A" => Deck.Ace,
                "J" => Deck.Jack,
                "Q" => Deck.Jack + 1,
                "K" => Deck.King,
                string text when int.TryParse(text, out var number) => number,
                _ => 0,
            };

        public Material? FaderMaterial =>
            (model.GetComponent<LocalNameVariables>()?.Get(Fader) as GameObject)?.GetComponent<Renderer>()?.OwnMaterial(FaceSlot);
    }

    /// <summary>Puts a copy of a material with a texture into a slot. Nothing happens when any of the three is missing.</summary>
    internal static void Print(this Renderer renderer, int slot, Material? material, Texture? texture)
    {
        if (material is null || texture is null || slot >= renderer.Materials.Count)
            return;

        renderer.SetMaterial(slot, material);
        renderer.OwnMaterial(slot)!.Texture = texture;
    }
}
