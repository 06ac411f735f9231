namespace Gamehub.Engine.Rendering;

/// <summary>One part of a mesh, as it is to be drawn in this frame.</summary>
/// <param name="Bones">For a skinned mesh, what takes each bone's vertices to the world, in place of the pose.</param>
/// <param name="IsDecal">Whether it lies in the surface that it marks, and so must win the depth test against it.</param>
/// <param name="Source">What recorded it, which records the same part again in each frame that it is seen.</param>
/// <param name="IsMoving">Whether it has moved of late, as its drawing tells; recording leaves it false.</param>
public readonly record struct Draw(
    Mesh Mesh,
    int Part,
    Material Material,
    Matrix4x4 Pose,
    Matrix4x4[]? Bones = null,
    bool IsDecal = false,
    Drawable? Source = null,
    bool IsMoving = false);
