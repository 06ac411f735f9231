/*
 * Compare walks the new frame's draws in list order against three remembered lists: still looks,
 * moving looks and bone matrices. What differs is then rewritten from the new frame, so the next
 * call is measured against this one. Forget drops only the view, which is enough to make the next
 * Compare report everything.
 */
using System.Runtime.InteropServices;

namespace Gamehub.Desktop.Graphics;

/// <summary>
/// The draws of the frame last drawn, to tell how much of the next one differs: nothing, only what moves over the still
/// room, or everything. Remembering allocates nothing once its lists have grown.
/// </summary>
internal sealed class DrawMemory
{
    private readonly List<DrawnLook> _still = [];
    private readonly List<DrawnLook> _moving = [];
    private readonly List<Matrix4x4> _bones = [];
    private ViewLook? _view;

    public void Forget() => _view = null;

    public SceneChange Compare(DrawList draws, in ViewLook view)
    {
        var isStill = _view == view && Matches(draws, _still, still: true);
        // A changed view or still room counts as moving too, so both lists are then rewritten
        // together.
        var isMoving = !isStill || !Matches(draws, _moving, still: false) || !BonesMatch(draws);
        if (!isStill)
            Remember(draws, view, _still, still: true);
        if (isMoving)
        {
            Remember(draws, view, _moving, still: false);
            RememberBones(draws);
        }

        return !isStill ? SceneChange.Everything : isMoving ? SceneChange.Moving : SceneChange.None;
    }

    private static bool Matches(DrawList draws, List<DrawnLook> remembered, bool still)
    {
        var next = 0;
        for (var i = 0; i < draws.Count; i++)
        {
            ref readonly var draw = ref draws[i];
            if (DrawnLook.IsStill(draw) != still)
                continue;
            if (next == remembered.Count || remembered[next++] != DrawnLook.Of(draw))
                return false;
        }

        // Catches draws that are gone: with three remembered and two matched, next is 2, not 3.
        return next == remembered.Count;
    }

    private bool BonesMatch(DrawList draws)
    {
        // Poses lie end to end without boundaries; the looks, matched first, already hold each
        // pose's length.
        var bones = CollectionsMarshal.AsSpan(_bones);
        var next = 0;
        for (var i = 0; i < draws.Count; i++)
        {
            if (draws[i].Bones is not { } pose)
                continue;
            // The length is tested first because Slice throws past the end.
            if (next + pose.Length > bones.Length || !bones.Slice(next, pose.Length).SequenceEqual(pose))
                return false;

            next += pose.Length;
        }

        return next == bones.Length;
    }

    private void Remember(DrawList draws, in ViewLook view, List<DrawnLook> into, bool still)
    {
        _view = view;
        into.Clear();
        for (var i = 0; i < draws.Count; i++)
        {
            ref readonly var draw = ref draws[i];
            if (DrawnLook.IsStill(draw) == still)
                into.Add(DrawnLook.Of(draw));
        }
    }

    private void RememberBones(DrawList draws)
    {
        _bones.Clear();
        for (var i = 0; i < draws.Count; i++)
        {
            if (draws[i].Bones is { } pose)
                _bones.AddRange(pose);
        }
    }
}
