using System.Runtime.InteropServices;

namespace Gamehub.Desktop.Graphics;

/// <summary>
/// Marks a solid thing that moves, such as a card on its way or a token going round, as moving over the still room rather than
/// standing in it, from the frame it first moves until it has kept still for a while; otherwise each frame of its move would
/// change the room and draw all of it again. A thing is known by what recorded it, so that it stays the same thing as it
/// passes others in the order of drawing. Watching allocates nothing once a thing has been seen.
/// </summary>
internal sealed class MotionWatch
{
    /// <summary>
    /// How many frames a thing must keep still to stand in the room again: enough to span the pauses of a held pose, and a
    /// card's short stops, few enough that the room takes a thing back soon after it comes to rest.
    /// </summary>
    public const int FramesToSettle = 30;

    private readonly Dictionary<(Drawable Source, int Part), Watched> _things = [];
    private readonly List<(Drawable, int)> _gone = [];
    private int _frame;

    /// <summary>Marks the frame's solid draws that moved of late, after their poses have been held.</summary>
    public void Apply(DrawList draws)
    {
        _frame++;
        for (var i = 0; i < draws.Count; i++)
        {
            ref readonly var draw = ref draws[i];
            if (draw.Source is not { } source || !DrawnLook.IsStill(draw))
                continue;

            ref var thing = ref CollectionsMarshal.GetValueRefOrAddDefault(_things, (source, draw.Part), out var isKnown);
            var color = draw.Material.Color;
            if (!isKnown)
                thing = new Watched { MovedAt = _frame - FramesToSettle };
            else if (thing.Pose != draw.Pose || thing.Color != color)
                thing.MovedAt = _frame;

            (thing.Pose, thing.Color, thing.SeenAt) = (draw.Pose, color, _frame);
            if (_frame - thing.MovedAt < FramesToSettle)
                draws.Replace(i, draw with { IsMoving = true });
        }

        LetGoOfTheUnseen();
    }

    private void LetGoOfTheUnseen()
    {
        foreach (var (key, thing) in _things)
        {
            if (thing.SeenAt != _frame)
                _gone.Add(key);
        }

        foreach (var key in _gone)
            _things.Remove(key);

        _gone.Clear();
    }

    private struct Watched
    {
        public Matrix4x4 Pose;
        public Color Color;
        public int SeenAt;
        public int MovedAt;
    }
}
