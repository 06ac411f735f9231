namespace Gamehub.Content.Stage.Figures;

/// <summary>The shapes that figures are made of. Each leaves the builder's placement changed.</summary>
internal static class Sculpting
{
    extension(MeshBuilder mesh)
    {
        /// <summary>
        /// A tapering limb with a round root. Its far end is open unless it is a tip: the next limb's root closes it.
        /// </summary>
        public MeshBuilder Limb(Vector3 root, float length, float rootRadius, float endRadius, int sides, bool isTip = false)
        {
            Vector2[] dome = [new(0, 1), new(0.52f, 0.86f), new(0.87f, 0.5f), new(1, 0)];
            var end = dome.Skip(isTip ? 0 : dome.Length - 1).Select(point => point * endRadius + new Vector2(0, length));
            var start = Enumerable.Reverse(dome).Select(point => point * new Vector2(rootRadius, -rootRadius));
            return mesh.At(root, new Vector3(90, 0, 0)).Lathe(sides, [.. end, .. start]);
        }

        /// <summary>A line with some body to it, such as a brow or a hem, that thins towards both ends.</summary>
        public MeshBuilder Strand(int steps, Func<float, Vector3> path, float radius, float taper = 0.6f) =>
            mesh.Tube(5, steps, path, t => radius * (1 - taper * MathF.Pow(MathF.Abs(2 * t - 1), 2.5f)), Vector3.Forward);

        public MeshBuilder Blob(Vector3 at, Vector3 radii, int sides = 8, Vector3 angles = default) =>
            mesh.At(at, angles).Ellipsoid(radii, sides);

        public MeshBuilder Bead(Vector3 at, float radius) => mesh.Blob(at, new Vector3(radius), 6);
    }

    public static Color Shaded(this Color color, float brightness) => Color.Lerp(Color.Black, color, brightness);

    /// <summary>Pushes a point of the unit sphere out towards a box; a power of 1 leaves it round.</summary>
    public static Vector3 Squared(this Vector3 point, float power) =>
        Vector3.CopySign(Vector3.Exp(power * Vector3.Log(Vector3.Abs(point))), point);
}
