/*
 * Finds where a ray enters a box centred on the origin by clipping it against three pairs of
 * faces: it hits if the last near face comes no later than the first far one.
 */
namespace Gamehub.Engine.Collisions;

public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; set; } = Vector3.One;

    private protected override (float Distance, Vector3 Normal)? Enter(Vector3 origin, Vector3 direction)
    {
        var (entry, exit) = (float.NegativeInfinity, float.PositiveInfinity);
        var normal = Vector3.Zero;
        for (var axis = 0; axis < 3; axis++)
        {
            var half = Size[axis] / 2;
            // A parallel ray never crosses these faces, and dividing by zero could give NaN.
            if (direction[axis] == 0)
            {
                if (MathF.Abs(origin[axis]) > half)
                    return null;

                continue;
            }

            // Going +x from x = -3 at size 1, side is -1, near 2.5 and the far face 3.5.
            var side = -MathF.CopySign(1, direction[axis]);
            var near = (side * half - origin[axis]) / direction[axis];
            exit = MathF.Min(exit, (-side * half - origin[axis]) / direction[axis]);
            if (near > entry)
                (entry, normal) = (near, Vector3.Zero.WithElement(axis, side));
        }

        return entry <= exit ? (entry, normal) : null;
    }
}
