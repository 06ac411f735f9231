namespace Gamehub.Engine.Rendering;

/// <summary>Everyday shapes, centred on the builder's placement. Flat ones lie in the x–y plane and are seen from −z.</summary>
public static class Shapes
{
    extension(MeshBuilder builder)
    {
        /// <summary>Light is worked out at the vertices, so a large lit rectangle needs several cells.</summary>
        public MeshBuilder Rectangle(float width, float height, int cells = 1) =>
            builder.Sheet(cells, cells, (u, v) => new Vector3((u - 0.5f) * width, (0.5f - v) * height, 0));

        public MeshBuilder RoundedRectangle(float width, float height, float radius, int cornerSteps = 4) =>
            builder.Polygon(RoundedOutline(width, height, radius, cornerSteps));

        /// <summary>A convex outline, given clockwise, with the texture stretched over the box around it.</summary>
        public MeshBuilder Polygon(IReadOnlyList<Vector2> outline)
        {
            var (min, max) = (outline.Aggregate(Vector2.Min), outline.Aggregate(Vector2.Max));
            int[] corners = [.. outline.Select(point => builder.AddVertex(
                new Vector3(point, 0), -Vector3.Forward, new Vector2(point.X - min.X, max.Y - point.Y) / (max - min)))];
            for (var i = 2; i < corners.Length; i++)
                builder.AddTriangle(corners[0], corners[i - 1], corners[i]);

            return builder;
        }

        public MeshBuilder Cuboid(Vector3 size)
        {
            Vector3[] faces = [default, new(0, 90, 0), new(0, 180, 0), new(0, 270, 0), new(90, 0, 0), new(-90, 0, 0)];
            foreach (var angles in faces)
                builder.Sheet(1, 1, (u, v) => Quaternion.Euler(angles) * new Vector3(u - 0.5f, 0.5f - v, -0.5f) * size);

            return builder;
        }

        public MeshBuilder Sphere(float radius, int sides = 16) => builder.Ellipsoid(new Vector3(radius), sides);

        public MeshBuilder Ellipsoid(Vector3 radii, int sides = 16) =>
            builder.Sheet(sides, Math.Max(3, sides * 2 / 3), (u, v) => OnSphere(u, v) * radii);

        /// <summary>Turns a profile of (radius, height) points, listed from the top down, about the y axis.</summary>
        public MeshBuilder Lathe(int sides, params Vector2[] profile) => builder.Sheet(sides, profile.Length - 1, (u, v) =>
        {
            var index = Math.Min((int)(v * (profile.Length - 1)), profile.Length - 2);
            var point = Vector2.Lerp(profile[index], profile[index + 1], v * (profile.Length - 1) - index);
            return OnSphere(u, 0.5f) * point.X + Vector3.Up * point.Y;
        });

        /// <summary>A round tube along a path from 0 to 1, which must never run along <paramref name="across"/>.</summary>
        public MeshBuilder Tube(int sides, int steps, Func<float, Vector3> path, Func<float, float> radius, Vector3 across) =>
            builder.Sheet(sides, steps, (u, v) =>
            {
                var frame = Quaternion.LookRotation(path(v + 0.01f) - path(v - 0.01f), across);
                var (sin, cos) = MathF.SinCos(u * MathF.Tau);
                return path(v) + frame * new Vector3(cos, sin, 0) * radius(v);
            });
    }

    /// <summary>A point of the unit sphere: u runs round from the back (−z) through +x, and v from the top down.</summary>
    public static Vector3 OnSphere(float u, float v)
    {
        var (sin, cos) = MathF.SinCos(u * MathF.Tau);
        var (ring, height) = MathF.SinCos(v * MathF.PI);
        return new Vector3(sin * ring, height, -cos * ring);
    }

    /// <summary>The outline of a rectangle with round corners, clockwise from its top right.</summary>
    public static Vector2[] RoundedOutline(float width, float height, float radius, int cornerSteps) =>
    [
        .. Enumerable.Range(0, 4 * (cornerSteps + 1)).Select(i =>
        {
            var (corner, step) = Math.DivRem(i, cornerSteps + 1);
            var (sin, cos) = MathF.SinCos((corner + (float)step / cornerSteps) * MathF.PI / 2);
            var side = new Vector2(corner < 2 ? 1 : -1, corner is 0 or 3 ? 1 : -1);
            return side * new Vector2(width / 2 - radius, height / 2 - radius) + new Vector2(sin, cos) * radius;
        }),
    ];
}
