namespace Gamehub.Engine.Collisions;

/// <summary>Where a ray met a collider, in the world.</summary>
public readonly record struct RaycastHit(Collider? Collider, Vector3 Point, Vector3 Normal, float Distance);

public static class Physics
{
    /// <summary>The mask with the bit of every layer.</summary>
    public const int AllLayers = ~0;

    /// <summary>Finds the nearest enabled collider on a ray, among the objects whose layer has its bit in the mask.</summary>
    public static bool Raycast(
        Ray ray,
        out RaycastHit hit,
        float maxDistance = float.PositiveInfinity,
        int layerMask = AllLayers,
        bool hitsTriggers = true)
    {
        hit = default;
        foreach (var collider in Collider.All)
        {
            var counts = (layerMask >> collider.GameObject.Layer & 1) != 0 && (hitsTriggers || !collider.IsTrigger);
            if (counts && collider.Intersect(ray) is { } found && found.Distance <= maxDistance)
                (hit, maxDistance) = (found, found.Distance);
        }

        return hit.Collider is not null;
    }
}
