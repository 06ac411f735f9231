using System.Runtime.InteropServices;
using SkiaSharp;

namespace Gamehub.Desktop.Graphics;

/// <summary>
/// Where on the screen the draws that move over the still room differ from the last frame's, where they are now and where they
/// were, in pixels from the top left: a frame in which only they changed draws and shows that much of the scene. Of a figure
/// that only turns its head, that is the head. It errs only on the large side, in a few rectangles. Remembering allocates
/// nothing once its lists have grown.
/// </summary>
internal sealed class MovingArea
{
    /// <summary>Edges are drawn half a pixel or so beyond where they fall.</summary>
    public const int EdgePixels = 2;

    private readonly List<(DrawnLook Look, int Bones, SKRect Place)> _drawn = [];
    private readonly List<(DrawnLook Look, int Bones, SKRect Place)> _drawing = [];
    private readonly List<Matrix4x4> _bones = [];
    private readonly List<Matrix4x4> _posing = [];
    private readonly Damage _area = new(mostRectangles: 4);
    private SKRectI _screen;

    /// <summary>Where each moving draw of the last frame compared lies on the screen, in the order of drawing.</summary>
    public SKRect PlaceOf(int movingDraw) => _drawn[movingDraw].Place;

    /// <summary>Compares the frame's moving draws with the last frame's, and remembers them for the next.</summary>
    public IReadOnlyList<SKRectI> Find(DrawList draws, int width, int height)
    {
        _area.Clear();
        _screen = SKRectI.Create(width, height);
        _drawing.Clear();
        _posing.Clear();
        for (var i = 0; i < draws.Count; i++)
        {
            ref readonly var draw = ref draws[i];
            if (DrawnLook.IsStill(draw))
                continue;

            var look = DrawnLook.Of(draw);
            var next = _drawing.Count;
            var isSameLook = next < _drawn.Count && _drawn[next].Look == look;
            var sameAsBefore = isSameLook && BonesAsBefore(draw, _drawn[next].Bones);
            var place = sameAsBefore ? _drawn[next].Place : OnScreen(draw, draws.ViewProjection, width, height);
            _drawing.Add((look, _posing.Count, place));
            if (draw.Bones is { } bones)
                _posing.AddRange(bones);
            if (sameAsBefore)
                continue;

            if (isSameLook && draw.Bones is { } pose && _drawn[next].Bones + pose.Length <= _bones.Count)
                Add(Bent(draw.Mesh, CollectionsMarshal.AsSpan(_bones).Slice(_drawn[next].Bones, pose.Length), pose,
                    draws.ViewProjection, width, height));
            else
            {
                Add(place);
                if (next < _drawn.Count)
                    Add(_drawn[next].Place);
            }
        }

        // Draws that are gone leave the room bare where they were.
        for (var gone = _drawing.Count; gone < _drawn.Count; gone++)
            Add(_drawn[gone].Place);

        _drawn.Clear();
        _drawn.AddRange(_drawing);
        _bones.Clear();
        _bones.AddRange(_posing);
        return _area.Rectangles;
    }

    private void Add(SKRect area)
    {
        if (area.IsEmpty)
            return;

        var pixels = SKRectI.Round(area);
        pixels.Inflate(EdgePixels, EdgePixels);
        _area.Add(SKRectI.Intersect(pixels, _screen));
    }

    /// <summary>Where a skinned mesh differs between two poses: round the triangles of the bones that moved, in both.</summary>
    private static SKRect Bent(
        Mesh mesh, ReadOnlySpan<Matrix4x4> before, Matrix4x4[] now, in Matrix4x4 viewProjection, int width, int height)
    {
        var area = SKRect.Empty;
        var spread = BoneReach.SpreadOf(mesh);
        for (var bone = 0; bone < spread.Length && bone < now.Length; bone++)
        {
            if (before[bone] == now[bone] || spread[bone] is not { } bent)
                continue;

            for (var carrier = 0; carrier < spread.Length && carrier < now.Length; carrier++)
            {
                if ((bent.Carriers & (1ul << carrier)) == 0)
                    continue;

                area = Union(area, OnScreen(bent.Box, before[carrier] * viewProjection, width, height));
                area = Union(area, OnScreen(bent.Box, now[carrier] * viewProjection, width, height));
            }
        }

        return area;
    }

    /// <summary>Has the next frame count every moving draw as new.</summary>
    public void Forget() => _drawn.Clear();

    private bool BonesAsBefore(in Draw draw, int from) =>
        draw.Bones is not { } pose || (from + pose.Length <= _bones.Count
            && CollectionsMarshal.AsSpan(_bones).Slice(from, pose.Length).SequenceEqual(pose));

    private static SKRect OnScreen(in Draw draw, in Matrix4x4 viewProjection, int width, int height)
    {
        if (draw.Bones is not { } bones)
            return OnScreen(draw.Mesh.Bounds, draw.Pose * viewProjection, width, height);

        // A skinned vertex lies between where each of its two bones alone would take it.
        var area = SKRect.Empty;
        var reach = BoneReach.Of(draw.Mesh);
        for (var bone = 0; bone < reach.Length; bone++)
        {
            if (reach[bone] is { } moved)
                area = Union(area, OnScreen(moved, bones[bone] * viewProjection, width, height));
        }

        return area;
    }

    private static SKRect Union(SKRect area, SKRect more) =>
        more.IsEmpty ? area : area.IsEmpty ? more : SKRect.Union(area, more);

    /// <summary>
    /// Where the part of the box before the near plane shows, which is all of it that can be drawn. The box is taken to clip
    /// space whole, so that a turned box is not first widened to one along the world's axes.
    /// </summary>
    private static SKRect OnScreen(in Bounds box, in Matrix4x4 viewProjection, int width, int height)
    {
        var min = box.Min;
        var max = box.Max;
        Span<Vector4> corners = stackalloc Vector4[8];
        for (var corner = 0; corner < corners.Length; corner++)
        {
            var point = new Vector3((corner & 1) == 0 ? min.X : max.X, (corner & 2) == 0 ? min.Y : max.Y,
                (corner & 4) == 0 ? min.Z : max.Z);
            corners[corner] = Vector4.Transform(new Vector4(point, 1), viewProjection);
        }

        var shown = new SKRect(float.MaxValue, float.MaxValue, float.MinValue, float.MinValue);
        for (var corner = 0; corner < corners.Length; corner++)
        {
            var from = corners[corner];
            if (BeforeNearPlane(from) >= 0)
                Include(ref shown, from, width, height);

            // An edge that crosses the near plane is cut there.
            for (var axis = 1; axis < corners.Length; axis <<= 1)
            {
                var to = corners[corner | axis];
                var before = BeforeNearPlane(from);
                var after = BeforeNearPlane(to);
                if ((corner & axis) == 0 && (before < 0) != (after < 0))
                    Include(ref shown, Vector4.Lerp(from, to, before / (before - after)), width, height);
            }
        }

        return shown.Left > shown.Right ? SKRect.Empty : SKRect.Intersect(shown, SKRect.Create(width, height));
    }

    /// <summary>How far a point in clip space lies before the near plane, where its depth is −1: negative behind it.</summary>
    private static float BeforeNearPlane(Vector4 clip) => clip.Z + clip.W;

    private static void Include(ref SKRect shown, Vector4 clip, int width, int height)
    {
        // A point on the near plane or beyond it lies ahead of the eye, so its depth is more than nothing.
        var x = (clip.X / clip.W + 1) / 2 * width;
        var y = (1 - clip.Y / clip.W) / 2 * height;
        shown.Left = MathF.Min(shown.Left, x);
        shown.Right = MathF.Max(shown.Right, x);
        shown.Top = MathF.Min(shown.Top, y);
        shown.Bottom = MathF.Max(shown.Bottom, y);
    }
}
