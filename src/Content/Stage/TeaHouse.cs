/*
 * Builds the tea house as meshes and materials, and Room puts them together round a lamp. Walls,
 * furnishings and lanterns are the same for every room, so they are built on first use and kept;
 * tables are kept by size, and the tea is built on each call. The builders place things by bay, a
 * twelfth of the circle, through Round. Each NextMaterial in a builder starts the part drawn with
 * the next material that Room hands to the Renderer, so the two orders must match.
 */
using static Gamehub.Content.Art.Sketch;

namespace Gamehub.Content.Stage;

/// <summary>The room in which every game is played. It is in metres, and its origin is the middle of the table top.</summary>
public static class TeaHouse
{
    /// <summary>The height of the floor.</summary>
    public const float Floor = -0.36f;

    /// <summary>
    /// From the middle to the middle of a wall panel; the corners between panels lie further out,
    /// at about 3.0.
    /// </summary>
    private const float Radius = 2.9f;
    private const float WallHeight = 3;
    /// <summary>
    /// Must stay even, since niches and windows alternate and the last bay meets the first. The
    /// samovars' bays, 1.5 and 7.5, face each other only while there are 12.
    /// </summary>
    private const int Bays = 12;

    /// <summary>
    /// The size is key enough, because the corner radius, the mesh and the cloth all follow from
    /// it.
    /// </summary>
    private static readonly Dictionary<Vector2, (Mesh Mesh, Material Cloth)> s_tables = [];
    private static readonly Material s_wood = new() { Name = "Wood", Color = Color.Hex(0x6E4023), Gloss = 0.2f };
    private static readonly Material s_painted = new() { Name = "Painted", IsLit = false };

    /// <summary>
    /// The light fades to nothing at the circle's rim, so the square that carries it shows no edge.
    /// </summary>
    private static readonly Material s_glow = new()
    {
        IsLit = false,
        IsAdditive = true,
        Texture = new Texture(64, 64, canvas => canvas.Fill(
            Circle(32, 32, 32),
            Radial(new(32, 32), 32, Color.Hex(0xFFB85C, 0.7f), Color.Hex(0xFF9A3C, 0.2f), Color.Hex(0xFF9A3C, 0)))),
    };

    /// <summary>What a camera shows where there is nothing: the dark under the roof.</summary>
    public static Color Dusk { get; } = Color.Hex(0x140E14);

    private static Mesh Walls => field ??= BuildWalls();
    private static Mesh Furnishings => field ??= BuildFurnishings();
    private static Mesh Lanterns => field ??= BuildLanterns();

    /// <summary>The room with its lamp and its table. Scale the object to play in other units.</summary>
    /// <param name="tableSize">Along x and z.</param>
    /// <param name="teaGlasses">Where on the table, in x and z, a glass of tea stands.</param>
    public static GameObject Room(Vector2 tableSize, params Vector2[] teaGlasses)
    {
        if (!s_tables.TryGetValue(tableSize, out var table))
            s_tables[tableSize] = table = BuildTable(tableSize);

        // The range ends short of the walls, 2.9 m out, so walls and carpet are unlit and carry
        // their brightness as paint from Lamplit.
        var lamp = new Light
        {
            Color = Color.Hex(0xFFE2B4),
            Intensity = 0.85f,
            Range = 1.9f,
            Ambient = new Color(0.36f, 0.31f, 0.33f),
            Fill = new Color(0.30f, 0.27f, 0.24f),
        };
        // A glass's Y is the table's z. All glasses go into one mesh, which stands at height 0,
        // the table top.
        var tea = teaGlasses.Aggregate(new MeshBuilder(), (mesh, at) => mesh.TeaGlass(new Vector3(at.X, 0, at.Y)));
        return new GameObject("Tea House").Holding(
            new GameObject("Lamp", lamp).Posed(new Vector3(0, 1.25f, 0)),
            new GameObject("Table", new Renderer(table.Mesh, table.Cloth, s_wood)),
            new GameObject("Tea", new Renderer(tea.Build("Tea"), Tableware.Polished)),
            new GameObject("Walls", new Renderer(Walls, Baked(Tilework.Niche), Baked(Tilework.Window), Baked(Textiles.Carpet))),
            new GameObject(
                "Furnishings", new Renderer(Furnishings, new Material { Texture = Textiles.Bolster }, Tableware.Polished)),
            new GameObject("Lanterns", new Renderer(Lanterns, s_painted, s_glow)));
    }

    private static Material Baked(Texture texture) => new() { Texture = texture, IsLit = false };

    /// <summary>
    /// Bay 0 lies along +z and each bay adds 30 degrees. Fractions are allowed: a half, such as
    /// 1.5, points at the corner between two panels.
    /// </summary>
    private static Vector3 Round(float bay, float radius, float height) =>
        Quaternion.Euler(0, bay * 360 / Bays, 0) * new Vector3(0, height, radius);

    private static Color Lamplit(float brightness) => new(brightness, 0.9f * brightness, 0.82f * brightness);

    private static (Mesh, Material) BuildTable(Vector2 size)
    {
        // For the Fistello table, 2.3 by 0.96, this is about 0.21 m. The mesh and the cloth get
        // the same radius, so that the woven border follows the edge.
        var corner = 0.22f * MathF.Min(size.X, size.Y);
        var outline = Shapes.RoundedOutline(size.X, size.Y, corner, 8);
        Vector3 Rim(float u, float scale, float height)
        {
            // Walks the outline backwards, which sets the side the faces turn to. At u = 0 the
            // place equals the outline's length, and the remainder wraps it to the first point.
            var place = (1 - u) * outline.Length;
            var point = Vector2.Lerp(outline[(int)place % outline.Length], outline[((int)place + 1) % outline.Length], place % 1);
            return new Vector3(point.X * scale, height, point.Y * scale);
        }

        // The top is a grid whose corners are drawn in to the outline, so that the lamp's pool of light is round and smooth.
        Vector3 Top(float u, float v)
        {
            var point = new Vector2(u - 0.5f, 0.5f - v) * size;
            // The nearest point of the inner rectangle, one corner radius in from each edge. What
            // lies beyond it is zero inside, along one axis at an edge, and along both in a
            // corner.
            var core = Vector2.Clamp(point, new Vector2(corner) - size / 2, size / 2 - new Vector2(corner));
            var beyond = point - core;
            // Only corners move: each square there is pressed into a quarter disc. With a radius
            // of 0.21, its outermost point (0.21, 0.21) comes in to about (0.15, 0.15). Zero is
            // kept apart because it has no direction to normalize.
            var drawnIn = beyond == default
                ? point
                : core + Vector2.Normalize(beyond) * MathF.Max(MathF.Abs(beyond.X), MathF.Abs(beyond.Y));
            return new Vector3(drawnIn.X, 0, drawnIn.Y);
        }

        // The cloth is mapped from the drawn-in points, not from u and v, so its pattern is not
        // squeezed at the corners. The rim starts 1 mm below the top and slightly inside it,
        // bulges, and ends 6 cm down.
        var mesh = new MeshBuilder()
            .Sheet(24, 16, Top, point => new Vector2(0.5f + point.X / size.X, 0.5f - point.Z / size.Y))
            .NextMaterial()
            .Sheet(
                outline.Length,
                4,
                (u, v) => Rim(u, 0.985f + 0.05f * MathF.Sin(v * MathF.PI), -0.031f + 0.03f * MathF.Cos(v * MathF.PI)));
        foreach (var side in (Vector2[])[new(1, 1), new(1, -1), new(-1, -1), new(-1, 1)])
        {
            // Half a corner radius in from both edges, which is still inside the rounded outline.
            // The leg's top, at −0.04, ends within the height of the rim.
            var foot = side * (size / 2 - new Vector2(corner / 2));
            mesh.At(new Vector3(foot.X, Floor, foot.Y))
                .Lathe(8, new(0.04f, 0.32f), new(0.03f, 0.24f), new(0.055f, 0.17f), new(0.025f, 0.05f), new(0.04f, 0));
        }

        return (mesh.Build("Table"), new Material { Name = "Cloth", Texture = Textiles.Cloth(size, corner) });
    }

    private static Mesh BuildWalls()
    {
        // The side of a twelve-sided room, about 1.55 m, so that neighbouring panels meet edge to
        // edge.
        var width = 2 * Radius * MathF.Tan(MathF.PI / Bays);
        // Heights are the panel's own, from −1.5 to 1.5. The light peaks at −0.3, which is 0.84 m
        // above the table top, and falls to about a tenth of that at the upper edge.
        var mesh = new MeshBuilder().Painted(point => Lamplit(0.54f * (1 - MathF.Pow(MathF.Abs(point.Y + 0.3f) / 1.9f, 2))));
        // Even bays come first, as niches, then odd ones, as windows. The step after each round
        // also opens the carpet's part.
        for (var kind = 0; kind < 2; kind++, mesh.NextMaterial())
        {
            for (var bay = kind; bay < Bays; bay += 2)
            {
                mesh.At(Round(bay, Radius, Floor + WallHeight / 2), new Vector3(0, bay * 360f / Bays, 0))
                    .Sheet(1, 6, (u, v) => new Vector3((u - 0.5f) * width, (0.5f - v) * WallHeight, 0));
            }
        }

        // The carpet is darkest in the table's shadow, and fades again towards the wall.
        var light = AnimationCurve.Through([(0.5f, 0.16f), (1.5f, 0.62f), (Radius, 0.34f)]);
        // The half bay puts the carpet's corners in the room's corners, and 1.04 takes them just
        // past the walls, to 3.02 m. Divided by 6.1 that is 0.49, so the texture never runs over
        // its edge.
        return mesh.At(Vector3.Up * Floor).Painted(point => Lamplit(light.Evaluate(point.Length())))
            .Sheet(
                Bays,
                6,
                (u, v) => Round(-u * Bays + 0.5f, 1.04f * Radius * v, 0),
                point => new Vector2(0.5f) + new Vector2(point.X, point.Z) / 6.1f)
            .Build("Walls");
    }

    private static Mesh BuildFurnishings()
    {
        var mesh = new MeshBuilder();
        for (var bay = 0; bay < Bays; bay++)
        {
            mesh.At(Round(bay, Radius - 0.12f, Floor + 0.25f), new Vector3(12, bay * 360f / Bays, 0)).Sheet(6, 4, (u, v) =>
            {
                // 0 along the seams and 1 in the middle, where the cushion swells 16 cm into the
                // room. MathF.Sin(MathF.PI) comes out just below zero, and without Abs the root
                // would be NaN.
                var stuffing = MathF.Sqrt(MathF.Abs(MathF.Sin(u * MathF.PI) * MathF.Sin(v * MathF.PI)));
                return new Vector3((u - 0.5f) * 0.9f, (0.5f - v) * 0.52f, 0.05f - 0.16f * stuffing);
            });
        }

        mesh.NextMaterial();
        foreach (var bay in (float[])[1.5f, 7.5f])
        {
            // The samovar's 0.4 above the floor repeats the height of the stand's top; change both
            // together.
            mesh.At(Round(bay, Radius - 0.4f, Floor)).Painted(Color.Hex(0x5C351D))
                .Lathe(8, new(0, 0.4f), new(0.3f, 0.4f), new(0.3f, 0.36f), new(0.24f, 0.34f), new(0.24f, 0))
                .Samovar(Round(bay, Radius - 0.4f, Floor + 0.4f));
        }

        return mesh.Build("Furnishings");
    }

    private static Mesh BuildLanterns()
    {
        uint[] glass = [0xF29A2E, 0xE0553F, 0xF2B134];
        var mesh = new MeshBuilder();
        Vector3 Place(int bay) => Round(bay + 0.5f, Radius - 0.45f, 1.12f + bay % 2 * 0.2f);
        for (var bay = 0; bay < Bays; bay++)
            mesh.Lantern(Place(bay), Color.Hex(glass[bay % glass.Length]));

        // The glows need a loop of their own, as they belong to the second material. White clears
        // the last lantern's paint, which would otherwise tint them.
        mesh.NextMaterial().Painted(Color.White);
        for (var bay = 0; bay < Bays; bay++)
            mesh.At(Place(bay), new Vector3(0, (bay + 0.5f) * 360 / Bays, 0)).Rectangle(0.7f, 0.7f);

        return mesh.Build("Lanterns");
    }
}
