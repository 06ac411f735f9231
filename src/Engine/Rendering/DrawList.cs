using System.Runtime.InteropServices;

namespace Gamehub.Engine.Rendering;

/// <summary>
/// What a camera sees, in the order of drawing: solid things from near to far, so that hidden pixels cost little, then decals,
/// then what shows through from far to near. Recording allocates nothing once the list has grown.
/// </summary>
public sealed class DrawList
{
    private readonly List<Draw> _draws = [];
    private readonly List<Rank> _ranks = [];
    private Matrix4x4 _view;
    private Vector2 _halfExtent;

    public int Count => _draws.Count;

    /// <summary>From the world to clip space, whose depth runs from −1 to 1.</summary>
    public Matrix4x4 ViewProjection { get; private set; }

    public ref readonly Draw this[int index] => ref CollectionsMarshal.AsSpan(_draws)[_ranks[index].Index];

    public void Record(Camera camera)
    {
        var (near, far) = (camera.NearClip, camera.FarClip);
        _halfExtent = camera.HalfExtent;
        _view = Matrix4x4.CreateTranslation(-camera.Transform.Position)
            * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(camera.Transform.Rotation));
        ViewProjection = _view * new Matrix4x4
        {
            M11 = 1 / _halfExtent.X,
            M22 = 1 / _halfExtent.Y,
            M33 = (far + near) / (far - near),
            M34 = 1,
            M43 = 2 * far * near / (near - far),
        };

        Clear();
        foreach (var drawable in Drawable.All)
            drawable.Record(this);

        _ranks.Sort();
    }

    /// <summary>
    /// Has the list drawn from a view that differs from its camera's too little to show, as of a frame drawn before; the order
    /// stays the camera's.
    /// </summary>
    public void HoldView(in Matrix4x4 viewProjection) => ViewProjection = viewProjection;

    /// <summary>Puts another draw in the place of one, as of a look drawn before, keeping its place in the order.</summary>
    public void Replace(int index, in Draw draw) => CollectionsMarshal.AsSpan(_draws)[_ranks[index].Index] = draw;

    /// <summary>Leaves the list empty, as for a frame without a camera.</summary>
    public void Clear()
    {
        _draws.Clear();
        _ranks.Clear();
    }

    internal bool CanSee(Bounds world)
    {
        var seen = world.Transformed(_view);
        var offCenter = Vector2.Abs(seen.Center.XY) - seen.Size.XY / 2;
        return seen.Max.Z > 0 && Vector2.LessThanOrEqualAll(offCenter, _halfExtent * seen.Max.Z);
    }

    internal void Add(in Draw draw)
    {
        if (draw.Material.Color.A <= 0)
            return;

        var bounds = draw.Mesh.Bounds.Transformed(draw.Pose * _view);
        _ranks.Add(
            draw.IsDecal ? new Rank(1, 0, Count)
            : draw.Material.IsBlended ? new Rank(2, -bounds.Center.Z, Count)
            : new Rank(0, bounds.Max.Z, Count));
        _draws.Add(draw);
    }

    private readonly record struct Rank(int Pass, float Depth, int Index) : IComparable<Rank>
    {
        public int CompareTo(Rank other) =>
            Pass != other.Pass ? Pass - other.Pass : Depth != other.Depth ? Depth.CompareTo(other.Depth) : Index - other.Index;
    }
}
