/*
 * Ties ids to translated names. Register adds one term for each entry of the Persian table, with
 * the item's own Name as the English text, and Of looks an id up in TermKeysById and translates
 * the key it finds. Items, blank plays and bundles share that one lookup. Of does the lookup and
 * the translation inside its getter, so both happen anew at each evaluation.
 */
using Gamehub.Protocol.Fistello;
using Gamehub.Protocol.Items;
using static Gamehub.Protocol.Items.ItemCatalog;

namespace Gamehub.Content.Items;

/// <summary>What the items, their kinds and the shop's bundles are called in the player's language.</summary>
public static class ItemNames
{
    private static readonly Term Avatars = new("Items/Avatars", "Avatars", "آواتارها");
    private static readonly Term Frames = new("Items/Frames", "Frames", "قاب‌ها");
    private static readonly Term Effects = new("Items/Effects", "Effects", "جلوه‌ها");
    private static readonly Term CardBacks = new("Items/CardBacks", "Card backs", "پشت ورق");
    private static readonly Term Characters = new("Items/Characters", "Characters", "شخصیت‌ها");
    private static readonly Term BlankPlays = new("Items/BlankPlays", "Blank plays", "خالی‌بازی‌ها");

    /// <summary>
    /// An item missing from this table gets no term and no key here, so Of shows the caller's
    /// fallback text for it.
    /// </summary>
    private static readonly (Item Item, string Persian)[] s_persian =
    [
        (DefaultAvatar, "تازه‌وارد"), (TeaMaster, "قهوه‌چی"), (Poet, "شاعر"), (Champion, "پهلوان"), (Queen, "شهبانو"),
        (DefaultFrame, "قاب ساده"), (TileFrame, "کاشی فیروزه"), (PomegranateFrame, "انار"), (GoldFrame, "شمسهٔ زرین"),
        (Lamplight, "چراغانی"), (RosePetals, "گل‌باران"), (Starfall, "شهاب‌باران"),
        (DefaultCardBack, "کلاسیک"), (RubyCardBack, "یاقوتی"), (TurquoiseCardBack, "فیروزه‌ای"),
        (SaffronCardBack, "زعفرانی"), (MidnightCardBack, "نیمه‌شب"),
        (Rostam, "رستم"), (Shirin, "شیرین"),
    ];

    /// <summary>
    /// Ties each category to its shop bundle and to the one title that serves both. Only the bundle
    /// id goes into the lookup below.
    /// </summary>
    public static IReadOnlyList<(string Category, string BundleId, Term Title)> Kinds { get; } =
    [
        (ItemCategories.Avatar, BundleIds.Avatars, Avatars),
        (ItemCategories.Frame, BundleIds.Frames, Frames),
        (ItemCategories.Effect, BundleIds.Effects, Effects),
        (ItemCategories.CardBack, BundleIds.CardBacks, CardBacks),
        (ItemCategories.Character, BundleIds.Characters, Characters),
        (ItemCategories.BlankPlay, BundleIds.BlankPlays, BlankPlays),
    ];

    /// <summary>
    /// Must stay below s_persian and Kinds, since static initializers run in textual order and this
    /// one reads both at once. Ids have to be unique across items, blank plays and bundles: the
    /// constructor throws on a duplicate key, and the whole class would then fail to initialize.
    /// </summary>
    private static Dictionary<string, string> TermKeysById { get; } = new(
    [
        .. s_persian.Select(entry => KeyValuePair.Create(entry.Item.Id, KeyOf(entry.Item))),
        .. HandPlays.BlankPlays.Select(play => KeyValuePair.Create(play.Id, $"HandPlay/{play.Id}")),
        .. Kinds.Select(kind => KeyValuePair.Create(kind.BundleId, kind.Title.Key)),
    ]);

    public static void Register() =>
        Localization.Add(s_persian.Select(entry => new Term(KeyOf(entry.Item), entry.Item.Name, entry.Persian)));

    /// <summary>The name of an item or a bundle; <paramref name="otherwise"/> for one that a newer server has added.</summary>
    public static Getter<string> Of(Getter<string> id, Getter<string> otherwise) =>
        Getter.Of(
            args => TermKeysById.TryGetValue(id.Get(args), out var key) ? Localization.Translate(key) : otherwise.Get(args));

    /// <summary>
    /// Register and the lookup both take their keys from here, so that the key added is the key
    /// asked for.
    /// </summary>
    private static string KeyOf(Item item) => $"Item/{item.Id}";
}
