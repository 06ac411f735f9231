/*
 * Finds a ray's first crossing of a sphere about the origin, stepping back from its closest
 * approach.
 */
namespace Gamehub.Engine.Collisions;

public sealed class SphereCollider : Collider
{
    public float Radius { get; set; } = 0.5f;

    private protected override (float Distance, Vector3 Normal)? Enter(Vector3 origin, Vector3 direction)
    {
        // Divided by the squared length because a scaled object's direction is not a unit.
        var nearest = -Vector3.Dot(origin, direction) / direction.LengthSquared();
        var inside = Radius * Radius - (origin + direction * nearest).LengthSquared();
        if (inside < 0)
            return null;

        var distance = nearest - MathF.Sqrt(inside / direction.LengthSquared());
        // This normal has the radius as its length; Intersect normalizes it.
        return (distance, origin + direction * distance);
    }
}
