using System.Runtime.CompilerServices;

namespace Gamehub.Desktop.Graphics;

/// <summary>What each bone of a skinned mesh moves, in the mesh's own space.</summary>
internal static class BoneReach
{
    private static readonly ConditionalWeakTable<Mesh, Bounds?[]> s_reach = [];
    private static readonly ConditionalWeakTable<Mesh, Spread?[]> s_spread = [];

    /// <summary>For each bone, the box round the vertices that it carries: null for a bone that carries none.</summary>
    public static Bounds?[] Of(Mesh mesh) => s_reach.GetValue(mesh, Find);

    /// <summary>
    /// For each bone, the box round every triangle that it bends, and the bones that carry those triangles' corners: where any
    /// of them takes that box holds all that the bone's move can change. Null for a bone that bends no triangle.
    /// </summary>
    public static Spread?[] SpreadOf(Mesh mesh) => s_spread.GetValue(mesh, FindSpread);

    private static Spread?[] FindSpread(Mesh mesh)
    {
        var least = new Vector3[HumanBones.Count];
        var most = new Vector3[HumanBones.Count];
        var partners = new ulong[HumanBones.Count];
        var vertices = mesh.Vertices;
        var indices = mesh.Indices;
        for (var corner = 0; corner + 2 < indices.Length; corner += 3)
        {
            var bones = 0ul;
            for (var i = 0; i < 3; i++)
                bones |= Bit(vertices[indices[corner + i]].Bones.First) | Bit(vertices[indices[corner + i]].Bones.Second);

            for (var bone = 0; bone < HumanBones.Count; bone++)
            {
                if ((bones & (1ul << bone)) == 0)
                    continue;

                for (var i = 0; i < 3; i++)
                {
                    var position = vertices[indices[corner + i]].Position;
                    var isFirst = partners[bone] == 0 && i == 0;
                    least[bone] = isFirst ? position : Vector3.Min(least[bone], position);
                    most[bone] = isFirst ? position : Vector3.Max(most[bone], position);
                }

                partners[bone] |= bones;
            }
        }

        var spread = new Spread?[HumanBones.Count];
        for (var bone = 0; bone < spread.Length; bone++)
            spread[bone] = partners[bone] == 0 ? null : new Spread(Bounds.Between(least[bone], most[bone]), partners[bone]);

        return spread;
    }

    private static ulong Bit(HumanBone bone) => 1ul << (int)bone;

    private static Bounds?[] Find(Mesh mesh)
    {
        var least = new Vector3[HumanBones.Count];
        var most = new Vector3[HumanBones.Count];
        var moves = new bool[HumanBones.Count];
        foreach (var vertex in mesh.Vertices)
        {
            foreach (var bone in (ReadOnlySpan<HumanBone>)[vertex.Bones.First, vertex.Bones.Second])
            {
                var index = (int)bone;
                least[index] = moves[index] ? Vector3.Min(least[index], vertex.Position) : vertex.Position;
                most[index] = moves[index] ? Vector3.Max(most[index], vertex.Position) : vertex.Position;
                moves[index] = true;
            }
        }

        var reach = new Bounds?[HumanBones.Count];
        for (var bone = 0; bone < reach.Length; bone++)
            reach[bone] = moves[bone] ? Bounds.Between(least[bone], most[bone]) : null;

        return reach;
    }

    /// <param name="Carriers">A bit for each bone, by its number.</param>
    public readonly record struct Spread(Bounds Box, ulong Carriers);
}
