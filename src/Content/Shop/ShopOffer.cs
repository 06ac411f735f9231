using Gamehub.Content.Account;
using Gamehub.Content.Items;
using Gamehub.Protocol.Items;

namespace Gamehub.Content.Shop;

/// <summary>One item on sale, as the name variables that the shop's list fills.</summary>
public sealed class ShopOffer(INameVariables variables)
{
    public Variable<string> Collection { get; } = variables.Declare("bundle_collection", "");
    public Variable<string> BundleId { get; } = variables.Declare("bundle_id", "");
    public Variable<string> ItemId { get; } = variables.Declare("item_id", "");
    public Variable<string> Category { get; } = variables.Declare("catalog", "");
    public Variable<string> ServerName { get; } = variables.Declare("name", "");
    public Variable<string> Currency { get; } = variables.Declare("cost_type", "");
    public Variable<double> Price { get; } = variables.Declare("price", 0.0);
    public Variable<string> IconPath { get; } = variables.Declare("image_url", "");
    public Variable<string> Rarity { get; } = variables.Declare("rarity", "");
    public Variable<bool> IsAvailable { get; } = variables.Declare("availability", false);
    public Variable<Color> Light { get; } = variables.Declare("background_color", Color.Clear);

    public Getter<string> Name => ItemNames.Of(ItemId, ServerName);

    public Getter<bool> IsInGems => Currency.Is(Currencies.Gems);

    /// <summary>How much the player lacks to pay for it: 0 when the wallet holds enough.</summary>
    public Getter<double> Shortfall => Getter.Of(args =>
        Math.Max(0, Price.Get(args) - (IsInGems.Get(args) ? Player.Gems : Player.Chips).Get(args)));

    private INameVariables Variables => variables;

    public GameObject Picture(float side) => ItemPicture.Build(Category, IconPath, Light, side);

    public GameObject PriceTag(string name, TextRole role) => Row(
        name,
        Widgets.Picture("Currency", Currency.Select(Sprite? (kind) => kind == Currencies.Gems ? Icons.Gem : Icons.Chip), 24),
        Number("Price", Price, role)).Centered();

    /// <summary>The instruction that makes this a copy of another offer, whose row may be recycled at any time.</summary>
    public Instruction Becomes(ShopOffer other) => new InstructionCall(() =>
    {
        foreach (var name in variables.Names)
            variables.Set(name, other.Variables.Get(name));
    });
}
