/*
 * Builds the fixed list of items once, when the class is first used, and shares the same immutable
 * records with every caller. Small factory methods set the category and derive the resource paths,
 * so that an entry states little more than its id, name and rarity. Static initializers run from
 * top to bottom, so Starters and All must stay below the items that they list; above them they
 * would collect nulls. A new item needs both its property and a place in All, because nothing
 * gathers the properties by itself.
 */
using Gamehub.Protocol.Fistello;
using static Gamehub.Protocol.Items.Rarities;

namespace Gamehub.Protocol.Items;

/// <summary>Every item. The server prices and grants them by these ids; the client draws them under these paths.</summary>
public static class ItemCatalog
{
    /// <summary>
    /// Calls Picture directly, because its file is named by ItemPaths.DefaultAvatar and not by the
    /// item's id, which Avatar would append.
    /// </summary>
    public static Item DefaultAvatar { get; } = Picture(
        "QYR-avatar-d-001", ItemCategories.Avatar, "Newcomer", Common, ItemPaths.AvatarFolder + ItemPaths.DefaultAvatar);

    public static Item TeaMaster { get; } = Avatar("QYR-avatar-m-002", "Tea Master", Common);
    public static Item Poet { get; } = Avatar("QYR-avatar-f-003", "Poet", Common);
    public static Item Champion { get; } = Avatar("QYR-avatar-m-004", "Champion", Rare);
    public static Item Queen { get; } = Avatar("QYR-avatar-f-005", "Queen", Epic);

    /// <summary>
    /// Bypasses Frame for the same reason as the default avatar. The underscore in "avatar_frame"
    /// keeps the id at four parts between hyphens.
    /// </summary>
    public static Item DefaultFrame { get; } = Picture(
        "QYR-avatar_frame-d-001", ItemCategories.Frame, "Plain Frame", Common, ItemPaths.FrameFolder + ItemPaths.DefaultFrame);

    public static Item TileFrame { get; } = Frame("QYR-avatar_frame-s-002", "Turquoise Tiles", Common);
    public static Item PomegranateFrame { get; } = Frame("QYR-avatar_frame-s-003", "Pomegranate", Rare);
    public static Item GoldFrame { get; } = Frame("QYR-avatar_frame-s-004", "Golden Star", Epic);

    public static Item Lamplight { get; } = Effect("QYR-avatar_effect-s-001", "Lamplight", Common);
    public static Item RosePetals { get; } = Effect("QYR-avatar_effect-s-002", "Rose Petals", Rare);
    public static Item Starfall { get; } = Effect("QYR-avatar_effect-s-003", "Starfall", Epic);

    /// <summary>
    /// The last argument names the artwork. It is independent of the id, so a renamed id leaves the
    /// path as it was.
    /// </summary>
    public static Item DefaultCardBack { get; } = CardBack("QYR-card_back-d-001", "Classic", Common, "Default");
    public static Item RubyCardBack { get; } = CardBack("QYR-card_back-s-002", "Ruby", Common, "Ruby");
    public static Item TurquoiseCardBack { get; } = CardBack("QYR-card_back-s-003", "Turquoise", Common, "Turquoise");
    public static Item SaffronCardBack { get; } = CardBack("QYR-card_back-s-004", "Saffron", Rare, "Saffron");
    public static Item MidnightCardBack { get; } = CardBack("QYR-card_back-s-005", "Midnight", Epic, "Midnight");

    /// <summary>
    /// The third part of the id, "m" here and "f" for Shirin, carries meaning, so keep it in that
    /// place.
    /// </summary>
    public static Item Rostam { get; } = Character("QYR-character-m-001", "Rostam");
    public static Item Shirin { get; } = Character("QYR-character-f-002", "Shirin");

    /// <summary>
    /// Only the plays outside HandPlays.Starters are items. Cover, Knock and Scissors have no
    /// entry, since every player has them.
    /// </summary>
    public static Item Pour { get; } = BlankPlay(HandPlays.Pour, "Pour", Common);
    public static Item Mill { get; } = BlankPlay(HandPlays.Mill, "Mill", Rare);
    public static Item Falcon { get; } = BlankPlay(HandPlays.Falcon, "Falcon", Rare);
    public static Item Drum { get; } = BlankPlay(HandPlays.Drum, "Drum", Epic);

    /// <summary>What a new account owns and has equipped.</summary>
    public static IReadOnlyList<Item> Starters { get; } = [DefaultAvatar, DefaultFrame, DefaultCardBack];

    /// <summary>
    /// Grouped by category, with the default first where there is one. An item left out here still
    /// exists as a property, but code that walks this list does not meet it.
    /// </summary>
    public static IReadOnlyList<Item> All { get; } =
    [
        DefaultAvatar, TeaMaster, Poet, Champion, Queen,
        DefaultFrame, TileFrame, PomegranateFrame, GoldFrame,
        Lamplight, RosePetals, Starfall,
        DefaultCardBack, RubyCardBack, TurquoiseCardBack, SaffronCardBack, MidnightCardBack,
        Rostam, Shirin,
        Pour, Mill, Falcon, Drum,
    ];

    private static Item Avatar(string id, string name, string rarity) =>
        Picture(id, ItemCategories.Avatar, name, rarity, ItemPaths.AvatarFolder + id);

    private static Item Frame(string id, string name, string rarity) =>
        Picture(id, ItemCategories.Frame, name, rarity, ItemPaths.FrameFolder + id);

    private static Item Effect(string id, string name, string rarity) =>
        Picture(id, ItemCategories.Effect, name, rarity, ItemPaths.EffectFolder + id);

    /// <summary>
    /// Takes no rarity, because both characters are Rare.
    /// </summary>
    private static Item Character(string id, string name) =>
        Picture(id, ItemCategories.Character, name, Rare, ItemPaths.CharacterFolder + id);

    /// <summary>
    /// Uses one path for icon and visual, and does not put ItemPaths.Icons before it as Picture
    /// does: Ruby gives ItemPaths.CardBacks followed by "Ruby" twice.
    /// </summary>
    private static Item CardBack(string id, string name, string rarity, string design) =>
        new(id, ItemCategories.CardBack, name, rarity, ItemPaths.CardBacks + design, ItemPaths.CardBacks + design);

    /// <summary>
    /// Reuses the play's id as the item's id, so an owned item leads straight to its play. Drum
    /// gives the id "BlankPlay_Drum", the icon "In-Game/HandPlayIcons/BlankPlay_Drum" and the
    /// visual "In-Game/HandPlay/BlankPlay_Drum".
    /// </summary>
    private static Item BlankPlay(HandPlay play, string name, string rarity) =>
        new(play.Id, ItemCategories.BlankPlay, name, rarity, HandPlays.IconPathOf(play.Id), HandPlays.PathOf(play.Id));

    /// <summary>
    /// Serves the items whose picture in the shop is also what is shown when equipped, so one path
    /// fills both Icon and Visual.
    /// </summary>
    private static Item Picture(string id, string category, string name, string rarity, string path) =>
        new(id, category, name, rarity, ItemPaths.Icons + path, ItemPaths.Icons + path);
}
