namespace Gamehub.Content.Stage;

/// <summary>The brass and glass of the tea house. Each piece is built into a mesh, standing on a point.</summary>
internal static class Tableware
{
    private static readonly Color s_brass = Color.Hex(0xD9A03C);
    private static readonly Color s_china = Color.Hex(0xF5EEDF);

    public static Material Polished { get; } = new() { Name = "Polished", Gloss = 0.6f };

    extension(MeshBuilder mesh)
    {
        /// <summary>A waisted glass of tea on its saucer.</summary>
        public MeshBuilder TeaGlass(Vector3 at) => mesh.At(at, scale: new Vector3(0.01f))
            .Painted(point => point.Y > 1 ? s_brass : s_china).Lathe(14, new(0, 0.3f), new(3, 0.3f), new(5.2f, 1))
            .Painted(s_brass).Lathe(14, new(5.2f, 1), new(5.6f, 1.1f), new(3, 0))
            .Painted(point => Color.Lerp(Color.Hex(0x7E1A10), Color.Hex(0xD9692A), point.Y / 7))
            .Lathe(10, new(0, 6.6f), new(2.3f, 6.6f), new(1.7f, 4.4f), new(2.3f, 2), new(1.6f, 0.3f))
            .Painted(Color.Hex(0xF3D9A4)).Lathe(10, new(2.3f, 6.6f), new(2.6f, 7.8f), new(2.75f, 7.8f), new(2.35f, 6.5f));

        /// <summary>A samovar with its teapot on top.</summary>
        public MeshBuilder Samovar(Vector3 at) => mesh.At(at, scale: new Vector3(0.01f))
            .Painted(s_brass).Lathe(
                14,
                new(0, 56), new(8, 56), new(6, 51), new(14, 47), new(17, 42), new(18, 32), new(15, 21), new(6, 14), new(5, 8),
                new(13, 3), new(14, 0))
            .Tube(6, 6, t => new Vector3(16 + 8 * MathF.Sin(t * MathF.PI), 42 - 14 * t, 0), _ => 1.3f, Vector3.Forward)
            .Tube(6, 6, t => new Vector3(-16 - 8 * MathF.Sin(t * MathF.PI), 42 - 14 * t, 0), _ => 1.3f, Vector3.Forward)
            .Painted(point => MathF.Abs(point.Y - 63) < 1 ? Color.Hex(0xB3303F) : s_china)
            .Lathe(10, new(0, 73), new(2, 72), new(1.5f, 70), new(6, 68), new(9, 63), new(8, 59), new(5, 56))
            .Painted(s_china).Tube(6, 3, t => new Vector3(7 + 8 * t, 61 + 7 * t * t, 0), t => 2 - t, Vector3.Forward);

        /// <summary>A lantern of coloured glass, hanging on a chain with its middle at a point.</summary>
        public MeshBuilder Lantern(Vector3 at, Color glass) => mesh.At(at, scale: new Vector3(0.01f))
            .Painted(Color.Hex(0x6B4516))
            .Lathe(8, new(0.4f, 150), new(0.4f, 19), new(3, 16), new(4, 12), new(8.5f, 8))
            .Lathe(8, new(7, -9), new(3, -12), new(0, -17))
            .Painted(point => Color.Lerp(Color.Hex(0xFFF3C8), glass, MathF.Abs(point.Y) / 7))
            .Lathe(8, new(8, 8), new(10.5f, 4), new(11, 0), new(10, -5), new(6.5f, -9));
    }
}
