using System.Runtime.CompilerServices;

namespace Gamehub.Desktop.Graphics;

/// <summary>What each bone of a skinned mesh moves, in the mesh's own space: null for a bone that moves none of it.</summary>
internal static class BoneReach
{
    private static readonly ConditionalWeakTable<Mesh, Bounds?[]> s_reach = [];

    public static Bounds?[] Of(Mesh mesh) => s_reach.GetValue(mesh, Find);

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
}
