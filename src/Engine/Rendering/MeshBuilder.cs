namespace Gamehub.Engine.Rendering;

/// <summary>
/// Collects shapes into a mesh. The placement, colour and bones that are set apply to the shapes that follow;
/// <see cref="Shapes"/> has the everyday ones.
/// </summary>
public sealed class MeshBuilder
{
    private readonly List<Vertex> _vertices = [];
    private readonly List<int> _indices = [];
    private readonly List<Range> _parts = [];
    private Matrix4x4 _placement = Matrix4x4.Identity;
    private Matrix4x4 _normalPlacement = Matrix4x4.Identity;
    private Func<Vector3, Color> _paint = _ => Color.White;
    private Func<Vector3, BoneWeights> _skin = _ => default;
    private bool _isMirrored;

    public MeshBuilder At(Vector3 position, Vector3 angles = default, Vector3? scale = null) =>
        At(Matrix4x4.CreateScale(scale ?? Vector3.One) * Matrix4x4.CreateFromQuaternion(Quaternion.Euler(angles))
            * Matrix4x4.CreateTranslation(position));

    public MeshBuilder At(Matrix4x4 placement)
    {
        Matrix4x4.Invert(placement, out var inverse);
        (_placement, _normalPlacement, _isMirrored) = (placement, Matrix4x4.Transpose(inverse), placement.GetDeterminant() < 0);
        return this;
    }

    public MeshBuilder Painted(Color color) => Painted(_ => color);

    /// <summary>Colours each vertex by its position before the placement.</summary>
    public MeshBuilder Painted(Func<Vector3, Color> paint)
    {
        _paint = paint;
        return this;
    }

    public MeshBuilder Skinned(BoneWeights bones) => Skinned(_ => bones);

    /// <summary>Gives each vertex its bones by its position before the placement.</summary>
    public MeshBuilder Skinned(Func<Vector3, BoneWeights> skin)
    {
        _skin = skin;
        return this;
    }

    /// <summary>The shapes that follow take the renderer's next material.</summary>
    public MeshBuilder NextMaterial()
    {
        _parts.Add(CurrentPart());
        return this;
    }

    /// <summary>Adds a vertex and gives its index.</summary>
    public int AddVertex(Vector3 position, Vector3 normal, Vector2 uv = default)
    {
        var placedNormal = Vector3.TransformNormal(normal, _normalPlacement).Normalized;
        _vertices.Add(new Vertex(Vector3.Transform(position, _placement), placedNormal, uv, _paint(position), _skin(position)));
        return _vertices.Count - 1;
    }

    /// <summary>Adds a triangle, clockwise as seen from its front. One without area is left out.</summary>
    public void AddTriangle(int a, int b, int c)
    {
        var corner = _vertices[a].Position;
        if (Vector3.Cross(_vertices[b].Position - corner, _vertices[c].Position - corner).LengthSquared() > 1e-16f)
            _indices.AddRange(_isMirrored ? [a, c, b] : [a, b, c]);
    }

    /// <summary>
    /// A smooth sheet over u and v from 0 to 1. Seen from its front u runs right and v down, as its texture does, unless
    /// <paramref name="uvOf"/> maps the texture by position.
    /// </summary>
    public MeshBuilder Sheet(int columns, int rows, Func<float, float, Vector3> pointAt, Func<Vector3, Vector2>? uvOf = null)
    {
        var first = _vertices.Count;
        for (var row = 0; row <= rows; row++)
        {
            for (var column = 0; column <= columns; column++)
            {
                var (u, v) = ((float)column / columns, (float)row / rows);
                var point = pointAt(u, v);
                AddVertex(point, NormalAt(pointAt, u, v), uvOf?.Invoke(point) ?? new Vector2(u, v));
                if (row == 0 || column == 0)
                    continue;

                var corner = first + row * (columns + 1) + column;
                AddTriangle(corner - columns - 2, corner - columns - 1, corner);
                AddTriangle(corner - columns - 2, corner, corner - 1);
            }
        }

        return this;
    }

    public Mesh Build(string name) => new([.. _vertices], [.. _indices], [.. _parts, CurrentPart()]) { Name = name };

    private static Vector3 NormalAt(Func<float, float, Vector3> pointAt, float u, float v)
    {
        // Measured a little inside the edge, where a sheet may shrink to a point as a sphere does at its poles.
        const float Step = 0.004f;
        (u, v) = (Math.Clamp(u, Step, 1 - Step), Math.Clamp(v, Step, 1 - Step));
        var across = (pointAt(u + Step, v) - pointAt(u - Step, v)) / Step;
        var down = (pointAt(u, v + Step) - pointAt(u, v - Step)) / Step;
        return Vector3.Cross(across.Normalized, down.Normalized).Normalized;
    }

    private Range CurrentPart() => (_parts.Count == 0 ? 0 : _parts[^1].End.Value).._indices.Count;
}
