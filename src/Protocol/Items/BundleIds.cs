namespace Gamehub.Protocol.Items;

/// <summary>The shop's bundles. A bundle has at most <see cref="MostItems"/> items, in slots from 0.</summary>
public static class BundleIds
{
    public const int MostItems = 4;

    public const string Avatars = "avatars";
    public const string Frames = "frames";
    public const string Effects = "effects";
    public const string CardBacks = "card_backs";
    public const string Characters = "characters";
    public const string BlankPlays = "blank_plays";
}
