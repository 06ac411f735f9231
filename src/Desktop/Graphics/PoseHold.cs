using Texture = Gamehub.Engine.Assets.Texture;

namespace Gamehub.Desktop.Graphics;

/// <summary>
/// Keeps each thing drawn as it was last drawn until some part of it would move at least half a pixel on the screen, or its
/// colour half a step of the screen's, so that breathing, which moves a figure by a fraction of a pixel in a frame, is drawn
/// only as often as it shows. The animation runs on meanwhile: steps too small to see are merged, none is lost. A thing that
/// has come to rest is drawn as it is, so that where it stops does not depend on how it got there. All the draws that share
/// a figure's bones take the same pose, and a change of view draws everything as it is. Holding allocates nothing once a
/// thing has been seen.
/// </summary>
internal sealed class PoseHold
{
    private const float LeastPixels = 0.5f;
    private const float LeastShade = 0.5f / 255;

    private readonly Dictionary<Matrix4x4[], Figure> _figures = new(ReferenceEqualityComparer.Instance);
    private readonly List<Matrix4x4[]> _gone = [];
    private readonly List<Rigid> _rigid = [];
    private Matrix4x4 _viewProjection;
    private Vector2 _halfSize;
    private int _frame;

    // Whether this drawing is of a frame of the game's after the one drawn last, rather than the same frame drawn again: only
    // then can a thing be seen to have come to rest.
    private long _gameFrame = -1;
    private bool _isNextFrame;

    /// <summary>Puts what is held into the frame's draws, after taking anew what would show as changed.</summary>
    public void Apply(DrawList draws, int width, int height)
    {
        _frame++;
        _isNextFrame = Clock.Frame != _gameFrame;
        _gameFrame = Clock.Frame;
        var halfSize = new Vector2(width, height) / 2;
        var isNewView = _viewProjection != draws.ViewProjection || _halfSize != halfSize;
        (_viewProjection, _halfSize) = (draws.ViewProjection, halfSize);
        FindFiguresThatMove(draws, isNewView);

        var rigid = 0;
        for (var i = 0; i < draws.Count; i++)
        {
            ref readonly var draw = ref draws[i];
            if (draw.Bones is { } bones)
                draws.Replace(i, draw with { Bones = Take(_figures[bones], bones) });
            else
                HoldRigid(draws, i, rigid++, isNewView);
        }

        _rigid.RemoveRange(rigid, _rigid.Count - rigid);
        LetGoOfTheUnseen();
    }

    private void FindFiguresThatMove(DrawList draws, bool isNewView)
    {
        for (var i = 0; i < draws.Count; i++)
        {
            ref readonly var draw = ref draws[i];
            if (draw.Bones is not { } bones)
                continue;

            if (!_figures.TryGetValue(bones, out var figure))
            {
                _figures.Add(bones, figure = new Figure(bones.Length) { Frame = _frame, Moves = true });
                figure.Remember(bones);
            }
            else if (figure.Frame != _frame)
            {
                // A figure whose bones did not move since the game's last frame has come to rest, and is drawn where it rests.
                var isAtRest = _isNextFrame && figure.Last.AsSpan().SequenceEqual(bones)
                    && !figure.Bones.AsSpan().SequenceEqual(bones);
                (figure.Frame, figure.Moves) = (_frame, isNewView || figure.Bones.Length != bones.Length || isAtRest);
                if (_isNextFrame)
                    figure.Remember(bones);
            }

            if (!figure.Moves)
                figure.Moves = ShowsMoved(draw.Mesh, figure.Bones, bones);
        }
    }

    private static Matrix4x4[] Take(Figure figure, Matrix4x4[] bones)
    {
        if (!figure.Moves)
            return figure.Bones;

        if (figure.Bones.Length != bones.Length)
            figure.Bones = new Matrix4x4[bones.Length];
        bones.CopyTo(figure.Bones, 0);
        figure.Moves = false;
        return figure.Bones;
    }

    /// <summary>Holds a draw without bones, known by its place among them, as the same mesh in the same material.</summary>
    private void HoldRigid(DrawList draws, int index, int place, bool isNewView)
    {
        ref readonly var draw = ref draws[index];
        if (place == _rigid.Count)
            _rigid.Add(new Rigid());

        var held = _rigid[place];
        var material = draw.Material;
        var isSame = held.Mesh == draw.Mesh && held.Part == draw.Part && held.Source == material
            && held.IsDecal == draw.IsDecal && held.Look == LookOf(material);
        var isAtRest = _isNextFrame && held.LastPose == draw.Pose && held.LastColor == material.Color;
        if (_isNextFrame)
            (held.LastPose, held.LastColor) = (draw.Pose, material.Color);
        if (isSame && !isNewView && LooksAsHeld(draw, held))
        {
            if (held.Pose == draw.Pose && held.Color == material.Color && held.Shown is null)
                return;

            // Come to rest, it is drawn where it rests, in the colour it rests in.
            if (isAtRest)
            {
                (held.Pose, held.Color) = (draw.Pose, material.Color);
                if (held.Shown is { } rests)
                {
                    CopyLook(material, rests);
                    draws.Replace(index, draw with { Material = rests });
                }

                return;
            }

            held.Shown ??= material.Copy();
            held.Shown.Color = held.Color;
            draws.Replace(index, draw with { Pose = held.Pose, Material = held.Shown });
            return;
        }

        if (held.Source != material)
            held.Shown = null;

        (held.Mesh, held.Part, held.Source, held.IsDecal, held.Look) = (draw.Mesh, draw.Part, material, draw.IsDecal, LookOf(material));
        (held.Pose, held.Color) = (draw.Pose, material.Color);
        if (held.Shown is { } shown)
        {
            // Once a draw has been shown in a copy of its material, it keeps the copy, so that it looks the same from then on.
            CopyLook(material, shown);
            draws.Replace(index, draw with { Material = shown });
        }
    }

    private bool LooksAsHeld(in Draw draw, Rigid held)
    {
        var color = draw.Material.Color;
        var shade = Vector4.Abs(new Vector4(color.R, color.G, color.B, color.A)
            - new Vector4(held.Color.R, held.Color.G, held.Color.B, held.Color.A));
        if ((color.A < 1) != (held.Color.A < 1) || Vector4.GreaterThanOrEqualAny(shade, new Vector4(LeastShade)))
            return false;

        return held.Pose == draw.Pose || !Moves(draw.Mesh.Bounds, held.Pose, draw.Pose);
    }

    private void LetGoOfTheUnseen()
    {
        foreach (var (bones, figure) in _figures)
        {
            if (figure.Frame != _frame)
                _gone.Add(bones);
        }

        foreach (var bones in _gone)
            _figures.Remove(bones);

        _gone.Clear();
    }

    /// <summary>Whether some point of the mesh lies half a pixel or more from where the held pose puts it.</summary>
    private bool ShowsMoved(Mesh mesh, Matrix4x4[] held, Matrix4x4[] now)
    {
        var reach = BoneReach.Of(mesh);
        for (var bone = 0; bone < reach.Length && bone < now.Length; bone++)
        {
            if (reach[bone] is { } box && held[bone] != now[bone] && Moves(box, held[bone], now[bone]))
                return true;
        }

        return false;
    }

    /// <summary>
    /// Whether some point of the box lies half a pixel or more from where the other pose puts it. In the world, the points of a
    /// box move furthest at its corners, the move being the same affine map for all of them, and a skinned vertex moves no
    /// further than the furthest of its two bones. Seen in perspective, from as far as things are, the corners still bound the
    /// rest.
    /// </summary>
    private bool Moves(in Bounds box, in Matrix4x4 held, in Matrix4x4 now)
    {
        var before = held * _viewProjection;
        var after = now * _viewProjection;
        for (var corner = 0; corner < 8; corner++)
        {
            var point = new Vector4(
                (corner & 1) == 0 ? box.Min.X : box.Max.X, (corner & 2) == 0 ? box.Min.Y : box.Max.Y,
                (corner & 4) == 0 ? box.Min.Z : box.Max.Z, 1);
            var from = Vector4.Transform(point, before);
            var to = Vector4.Transform(point, after);

            // Near or behind the eye, a pose is drawn as it is.
            if (from.W <= 1e-4f || to.W <= 1e-4f)
                return true;

            var moved = (new Vector2(to.X, to.Y) / to.W - new Vector2(from.X, from.Y) / from.W) * _halfSize;
            if (moved.LengthSquared() >= LeastPixels * LeastPixels)
                return true;
        }

        return false;
    }

    private static void CopyLook(Material from, Material into)
    {
        into.Color = from.Color;
        into.Texture = from.Texture;
        into.IsLit = from.IsLit;
        into.Gloss = from.Gloss;
        into.IsTransparent = from.IsTransparent;
        into.IsAdditive = from.IsAdditive;
        into.IsTwoSided = from.IsTwoSided;
        into.IsCrisp = from.IsCrisp;
    }

    private static (Texture? Texture, bool IsLit, float Gloss, bool IsTransparent, bool IsAdditive, bool IsTwoSided, bool IsCrisp)
        LookOf(Material material) => (material.Texture, material.IsLit, material.Gloss, material.IsTransparent,
            material.IsAdditive, material.IsTwoSided, material.IsCrisp);

    private sealed class Figure(int bones)
    {
        public Matrix4x4[] Bones { get; set; } = new Matrix4x4[bones];

        /// <summary>The bones as they were in the game's last frame, drawn or held.</summary>
        public Matrix4x4[] Last { get; private set; } = new Matrix4x4[bones];

        public int Frame { get; set; }

        public void Remember(Matrix4x4[] now)
        {
            if (Last.Length != now.Length)
                Last = new Matrix4x4[now.Length];
            now.CopyTo(Last, 0);
        }

        /// <summary>Whether this frame draws the figure as it is now.</summary>
        public bool Moves { get; set; }
    }

    /// <summary>A draw without bones as it was last drawn.</summary>
    private sealed class Rigid
    {
        public Mesh? Mesh { get; set; }
        public int Part { get; set; }
        public Material? Source { get; set; }
        public bool IsDecal { get; set; }
        public (Texture?, bool, float, bool, bool, bool, bool) Look { get; set; }
        public Matrix4x4 Pose { get; set; }
        public Color Color { get; set; }

        /// <summary>The pose and colour that it had in the game's last frame, drawn or held.</summary>
        public Matrix4x4 LastPose { get; set; }
        public Color LastColor { get; set; }

        /// <summary>The copy of the material that it is drawn in, once it has been held in a colour it no longer has.</summary>
        public Material? Shown { get; set; }
    }
}
