namespace Gamehub.Protocol.Items;

/// <summary>The kinds of item. Each is also the name of the one slot that takes it, except for blank plays.</summary>
public static class ItemCategories
{
    public const string Avatar = "avatar";
    public const string Frame = "avatar_frame";
    public const string Effect = "avatar_effect";
    public const string CardBack = "card_back";
    public const string Character = "character";
    public const string BlankPlay = "hand_play_blank_play";

    public static IReadOnlyList<string> SlotsFor(string category) => category == BlankPlay ? BlankPlaySlots.All : [category];
}
