namespace Gamehub.Protocol.Fistello;

/// <summary>
/// A moment at which two hands meet, as shares of a play's length. A swap is unseen strictly inside the invisible range, and
/// glimpsed in the rest of the visible one.
/// </summary>
public sealed record SwapWindow(float VisibleMin, float InvisibleMin, float InvisibleMax, float VisibleMax)
{
    public float Center => (InvisibleMin + InvisibleMax) / 2;
}

/// <summary>A movement of one character. A blank play's difficulty starts at 1; a half of a filling has none.</summary>
public sealed record HandPlay(string Id, float Seconds, int Difficulty, params SwapWindow[] Windows);

/// <summary>Two movements of one length that teammates make together, each with the hand that is nearer to the other.</summary>
public sealed record Filling(string Id, HandPlay Filler, HandPlay Receiver);

/// <summary>Every hand play. The client animates by these lengths and windows, and the server judges by them.</summary>
public static class HandPlays
{
    public static HandPlay Cover { get; } = new("BlankPlay_Cover", 3.4f, 1, Around(0.60f, 0.075f, 0.14f));
    public static HandPlay Knock { get; } = new("BlankPlay_Knock", 3.2f, 2, Around(0.58f, 0.065f, 0.125f));
    public static HandPlay Pour { get; } = new("BlankPlay_Pour", 3.4f, 3, Around(0.55f, 0.055f, 0.105f));
    public static HandPlay Scissors { get; } = new(
        "BlankPlay_Scissors", 4, 4, Around(0.38f, 0.04f, 0.08f), Around(0.72f, 0.04f, 0.08f));
    public static HandPlay Mill { get; } = new(
        "BlankPlay_Mill", 4, 5, Around(0.40f, 0.034f, 0.07f), Around(0.72f, 0.034f, 0.07f));
    public static HandPlay Falcon { get; } = new("BlankPlay_Falcon", 3.2f, 6, Around(0.66f, 0.035f, 0.07f));
    public static HandPlay Drum { get; } = new(
        "BlankPlay_Drum", 4, 7, Around(0.44f, 0.024f, 0.05f), Around(0.80f, 0.024f, 0.05f));

    public static Filling Gift { get; } = Paired("Filling_Gift", 3.6f, Around(0.56f, 0.09f, 0.16f));
    public static Filling Toast { get; } = Paired("Filling_Toast", 3.4f, Around(0.56f, 0.08f, 0.15f));

    /// <summary>In the order of difficulty.</summary>
    public static IReadOnlyList<HandPlay> BlankPlays { get; } = [Cover, Knock, Pour, Scissors, Mill, Falcon, Drum];

    /// <summary>The blank plays that every player has; the others are sold in the shop.</summary>
    public static IReadOnlyList<HandPlay> Starters { get; } = [Cover, Knock, Scissors];

    public static IReadOnlyList<Filling> Fillings { get; } = [Gift, Toast];

    /// <summary>The blank plays, and then both halves of each filling.</summary>
    public static IReadOnlyList<HandPlay> All { get; } =
        [.. BlankPlays, .. Fillings.SelectMany(filling => (HandPlay[])[filling.Filler, filling.Receiver])];

    /// <summary>The client's resource of a play or a filling, which is also the visual of a play's item.</summary>
    public static string PathOf(string id) => $"In-Game/HandPlay/{id}";

    /// <summary>The client's resource of the icon of a play or a filling.</summary>
    public static string IconPathOf(string id) => $"In-Game/HandPlayIcons/{id}";

    private static SwapWindow Around(float center, float unseen, float glimpsed) =>
        new(center - glimpsed, center - unseen, center + unseen, center + glimpsed);

    private static Filling Paired(string id, float seconds, SwapWindow window) =>
        new(id, new HandPlay($"{id}_Filler", seconds, 0, window), new HandPlay($"{id}_Receiver", seconds, 0, window));
}
