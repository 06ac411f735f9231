namespace Gamehub.Client.Cards.Presentation;

/// <summary>Orbits a centre on the level, facing along its path.</summary>
public sealed class SuitDirectionMovement : Component
{
    private GameObject? _center;
    private float _angle;
    private Vector3 _lastPosition;

    public Getter<GameObject?> m_Center { get; init; } = Objects.None;
    public float radius { get; set; } = 3;

    /// <summary>Turns per second.</summary>
    public float speed { get; set; } = 1;

    /// <summary>1 runs from x towards z, which is anticlockwise from above; -1 the other way.</summary>
    public int direction { get; set; } = 1;

    protected override void OnStart()
    {
        _lastPosition = Transform.Position;
        _center = m_Center.Get(new Args(GameObject));
    }

    protected override void OnUpdate()
    {
        if (_center is not { IsAlive: true })
        {
            _center = m_Center.Get(new Args(GameObject));
            return;
        }

        _angle = (_angle + direction * speed * Clock.DeltaTime * 360) % 360;
        var (sin, cos) = MathF.SinCos(_angle * Scalar.DegreesToRadians);
        Transform.Position = _center.Transform.Position + new Vector3(cos, 0, sin) * radius;
        if (Vector3.DistanceSquared(Transform.Position, _lastPosition) > 0.0001f)
        {
            Transform.Rotation = Quaternion.LookRotation(Transform.Position - _lastPosition, Vector3.Up);

            // Only here, so that a slow orbit or a fast screen adds its small steps up and still turns.
            _lastPosition = Transform.Position;
        }
    }
}
