/*
 * Builds the panel beside the locker's shelves, which shows the equipped look for the chosen
 * category, the player's name and a line on what the kind is for. The views for all kinds are
 * built at once, and the category only decides which of them is visible. Worn pictures follow the
 * equipment events by themselves.
 */
using Gamehub.Client.Toolkit.Getters;
using Gamehub.Content.Account;
using Gamehub.Protocol.Items;

namespace Gamehub.Content.Locker;

/// <summary>The locker's side panel: what the player has on now, of the kind that is being chosen.</summary>
internal static class Mirror
{
    /// <summary>
    /// The card back is drawn at 208 + 48 = 256, which has to fit the panel's width of 304.
    /// </summary>
    private const float Side = 208;

    private static readonly Term AvatarUse =
        new("Locker/AvatarUse", "How other players see you.", "بقیهٔ بازیکن‌ها تو را این‌طور می‌بینند.");
    private static readonly Term CardBackUse =
        new("Locker/CardBackUse", "The back of your cards in Hokm and Evil Seven.", "پشت ورق‌هایت در حکم و هفت خبیث.");
    private static readonly Term CharacterUse =
        new("Locker/CharacterUse", "Who sits at the Fistello table for you.", "کسی که در گل یا پوچ جای تو می‌نشیند.");

    private static readonly Term BlankPlayUse = new(
        "Locker/BlankPlayUse",
        "The moves that you take into Fistello, beside those that everyone knows.",
        "حرکت‌هایی که علاوه بر حرکت‌های همگانی، با خودت به گل یا پوچ می‌بری.");

    public static GameObject Build(Getter<string> category)
    {
        // The chosen term is both the text and the key by which the views below are shown. A
        // category without an arm falls to AvatarUse, and so shows the avatar.
        var use = category.Select(static kind => kind switch
        {
            ItemCategories.CardBack => CardBackUse,
            ItemCategories.Character => CharacterUse,
            ItemCategories.BlankPlay => BlankPlayUse,
            _ => AvatarUse,
        });
        // The avatar comes from the player's profile getter, while the other kinds read their
        // slots through Worn.
        return Column(
            "Mirror",
            Avatar("Avatar", Player.Avatar, Side).ShownWhen(use.Is(AvatarUse)),
            Worn(ItemCategories.CardBack, Side + 48, Icons.Chest).ShownWhen(use.Is(CardBackUse)),
            Worn(ItemCategories.Character, Side, Icons.Person).ShownWhen(use.Is(CharacterUse)),
            Grid("Places", 72, 80, [.. BlankPlaySlots.All.Select(Place)]).Gap(8).ShownWhen(use.Is(BlankPlayUse)),
            Spacer(16),
            Label("Name", Player.DisplayName, TextRole.Heading).Verbatim().Lines(1).Centered(),
            Flourish(),
            Label("Use", use, tone: Tones.Muted).Align(TextAnchor.UpperCenter).Height(112))
            .Centered().Panel().Width(304);
    }

    /// <summary>
    /// Card backs and characters pass their category as the slot, and blank plays pass one of their
    /// several slots.
    /// </summary>
    private static GameObject Worn(string slot, float side, Sprite whenEmpty)
    {
        // The path is stored on each equipment event, since finding it reads JSON. When it yields
        // no sprite, the fallback icon stands in at half the size, such as 32 for a side of 64.
        var path = Variable.Of("");
        var picture = new GetSpriteResourceLoad { m_Path = path };
        return Box(
            slot,
            Picture("Item", picture, side).At(TextAnchor.MiddleCenter),
            Icon(whenEmpty, Tones.Edge, side / 2).At(TextAnchor.MiddleCenter)
                .ShownWhen(Getter.Not(new ConditionSpriteExist { m_SpriteA = picture })))
            .Size(side).OnEquipment([path.Becomes(Equipment.IconIn(slot))]);
    }

    private static GameObject Place(string slot) => Row("Place", Worn(slot, 64, Icons.Minus)).Centered().Surface(Tones.Sunken);
}
