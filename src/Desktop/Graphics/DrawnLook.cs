using Texture = Gamehub.Engine.Assets.Texture;

namespace Gamehub.Desktop.Graphics;

/// <summary>All that one draw of a frame was made from, short of its bones, so that the next frame can tell if it differs.</summary>
internal readonly record struct DrawnLook(
    Mesh Mesh,
    int Part,
    Material Material,
    Color Color,
    Texture? Texture,
    (bool IsLit, float Gloss, bool IsTransparent, bool IsAdditive, bool IsTwoSided, bool IsCrisp) Settings,
    Matrix4x4 Pose,
    bool IsDecal,
    int Bones)
{
    public static DrawnLook Of(in Draw draw)
    {
        var look = draw.Material;
        return new(
            draw.Mesh,
            draw.Part,
            look,
            look.Color,
            look.Texture,
            (look.IsLit, look.Gloss, look.IsTransparent, look.IsAdditive, look.IsTwoSided, look.IsCrisp),
            draw.Pose,
            draw.IsDecal,
            draw.Bones?.Length ?? -1);
    }

    /// <summary>Whether the draw belongs to the still room: solid, not bending, not over another surface, not on its way.</summary>
    public static bool IsStill(in Draw draw) =>
        draw.Bones is null && !draw.IsDecal && !draw.Material.IsBlended && !draw.IsMoving;
}
