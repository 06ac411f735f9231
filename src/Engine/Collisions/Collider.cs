namespace Gamehub.Engine.Collisions;

/// <summary>A shape in its object's own space that rays hit while it is enabled.</summary>
public abstract class Collider : Component
{
    private static readonly List<Collider> s_enabled = [];

    public Vector3 Center { get; set; }

    /// <summary>Whether the shape only marks a region, so that a ray may be told to pass through it.</summary>
    public bool IsTrigger { get; set; }

    internal static List<Collider> All => s_enabled;

    /// <summary>Where a ray enters the shape. One that starts inside does not hit it.</summary>
    internal RaycastHit? Intersect(Ray ray)
    {
        if (!Matrix4x4.Invert(Transform.LocalToWorld, out var toLocal))
            return null;

        var origin = Vector3.Transform(ray.Origin, toLocal) - Center;
        if (Enter(origin, Vector3.TransformNormal(ray.Direction, toLocal)) is not var (distance, normal) || !(distance >= 0))
            return null;

        return new RaycastHit(
            this, ray.At(distance), Vector3.TransformNormal(normal, Matrix4x4.Transpose(toLocal)).Normalized, distance);
    }

    /// <summary>How many times the direction, which need not be a unit, leads from the origin to the shape's near side.</summary>
    private protected abstract (float Distance, Vector3 Normal)? Enter(Vector3 origin, Vector3 direction);

    protected override void OnEnable() => s_enabled.Add(this);

    protected override void OnDisable() => s_enabled.Remove(this);
}
