namespace Gamehub.Desktop.Graphics;

/// <summary>
/// Keeps the scene drawn from the view last drawn while the camera turns or narrows by less than would show: a view that
/// eases to a stop moves by a thousandth of a pixel in its last frames, each of which would draw the whole room again. A
/// view that has come to rest is drawn as it is, and one whose eye moved is drawn as it is at once.
/// </summary>
internal sealed class ViewHold
{
    // A turn moves the points of the screen furthest at its edges and corners, which are all measured; the margin covers the
    // rest of the screen between them.
    private const float LeastPixels = 0.25f;

    private Matrix4x4 _held;
    private Vector3 _heldEye;
    private Vector2 _heldSize;
    private bool _isHolding;

    // The camera's view in the game's last frame, drawn or held: once it stays, the view has come to rest.
    private Matrix4x4 _last;
    private long _gameFrame = -1;

    /// <summary>Puts the view held into the frame's draws, unless the camera's own would show as changed or has come to rest.</summary>
    public void Apply(DrawList draws, Vector3 eye, int width, int height)
    {
        var now = draws.ViewProjection;
        var size = new Vector2(width, height);
        var isNextFrame = Clock.Frame != _gameFrame;
        var isAtRest = isNextFrame && now == _last;
        if (isNextFrame)
            (_last, _gameFrame) = (now, Clock.Frame);

        if (_isHolding && eye == _heldEye && size == _heldSize && !isAtRest && !Moves(_held, now, size))
        {
            draws.HoldView(_held);
            return;
        }

        (_held, _heldEye, _heldSize, _isHolding) = (now, eye, size, true);
    }

    /// <summary>Whether a point of the screen, seen from the same eye, lies a quarter of a pixel or more from where it was.</summary>
    private static bool Moves(in Matrix4x4 held, in Matrix4x4 now, Vector2 size)
    {
        if (held == now)
            return false;
        if (!Matrix4x4.Invert(now, out var back))
            return true;

        for (var point = 0; point < 9; point++)
        {
            // Any depth will do: from a fixed eye, where a point shows depends only on its direction.
            var onScreen = new Vector4(point % 3 - 1, point / 3 - 1, 0.5f, 1);
            var before = Vector4.Transform(Vector4.Transform(onScreen, back), held);
            if (before.W <= 1e-6f)
                return true;

            var moved = (new Vector2(before.X, before.Y) / before.W - new Vector2(onScreen.X, onScreen.Y)) * size / 2;
            if (moved.LengthSquared() >= LeastPixels * LeastPixels)
                return true;
        }

        return false;
    }
}
