namespace Gamehub.Engine.Rendering;

/// <summary>Triangles, clockwise as seen from their front, in one run for each material. Make one with a builder.</summary>
public sealed class Mesh : Asset
{
    private readonly Vertex[] _vertices;
    private readonly int[] _indices;

    internal Mesh(Vertex[] vertices, int[] indices, Range[] parts)
    {
        (_vertices, _indices, Parts) = (vertices, indices, parts);
        if (vertices.Length > 0)
        {
            var positions = Array.ConvertAll(vertices, vertex => vertex.Position);
            Bounds = Bounds.Between(positions.Aggregate(Vector3.Min), positions.Aggregate(Vector3.Max));
        }
    }

    public ReadOnlySpan<Vertex> Vertices => _vertices;
    public ReadOnlySpan<int> Indices => _indices;

    /// <summary>The run of indices that each of a renderer's materials covers.</summary>
    public IReadOnlyList<Range> Parts { get; }

    public Bounds Bounds { get; }
}
