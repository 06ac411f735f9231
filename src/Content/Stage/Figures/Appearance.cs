namespace Gamehub.Content.Stage.Figures;

/// <summary>Who a figure is. Each gender has three variants, with their own skin, hair and headwear.</summary>
public readonly record struct Appearance(bool IsMale, int TeamId, int Variant)
{
    public const int Variants = 3;

    internal static Color Gold => Color.Hex(0xF0BC4A);
    internal static Color Linen => Color.Hex(0xF7EEDA);

    internal Color Cloth => TeamColor(TeamId);

    /// <summary>The variant within 0 to 2, whatever number it was given as.</summary>
    internal int Style => (int)((uint)Variant % Variants);

    internal Color Skin => Color.Hex((IsMale, Style) switch
    {
        (true, 0) => 0xE9B083,
        (true, 1) => 0xD39565,
        (true, _) => 0xF0BE98,
        (false, 0) => 0xF6C7A3,
        (false, 1) => 0xE3A87E,
        (false, _) => 0xF2BD94,
    });

    internal Color Hair => Color.Hex((IsMale, Style) switch
    {
        (true, 2) => 0xC9C6C4,
        (true, 1) => 0x45291A,
        (false, 2) => 0x7A3A20,
        _ => 0x2E2126,
    });

    /// <summary>Team 1 wears lapis blue, and team 2 pomegranate red.</summary>
    public static Color TeamColor(int teamId) => Color.Hex(teamId == 2 ? 0xE0485Fu : 0x3C8BEBu);
}
