namespace Gamehub.Engine.Rendering;

/// <param name="Uv">A place in the texture: (0, 0) is its top-left corner, as where it is drawn.</param>
/// <param name="Color">Multiplies the material's colour.</param>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, Color Color, BoneWeights Bones = default);

/// <summary>The two bones that move a vertex of a skinned mesh, and the second one's share.</summary>
public readonly record struct BoneWeights(HumanBone First, HumanBone Second, float Share)
{
    public static implicit operator BoneWeights(HumanBone only) => new(only, only, 0);
}
