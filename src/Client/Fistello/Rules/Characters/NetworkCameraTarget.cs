/*
 * Shares one point through three synced keys, one for each axis. On the owner, OnUpdate watches
 * the marker and SetTarget writes the keys once the interval and the distance allow it. On other
 * clients, OnPropertyUpdated takes in one axis at a time and OnUpdate eases the marker towards
 * Target. Apply marks the point as known and hands it to the setter.
 */
using Gamehub.Client.Netcore;
using Gamehub.Protocol.Fistello;

namespace Gamehub.Client.Fistello.Rules.Characters;

/// <summary>
/// The point that a player looks at. The owner's marker is sent as it moves; on other clients the marker follows.
/// </summary>
public sealed class NetworkCameraTarget : NetworkBehavior
{
    /// <summary>
    /// The order must stay x, y, z, because an index in this array is also the element of the
    /// vector.
    /// </summary>
    private static readonly string[] s_axes =
        [FistelloKeys.CameraTargetX, FistelloKeys.CameraTargetY, FistelloKeys.CameraTargetZ];

    private Args? _args;
    private float _sinceLastSend;
    private Vector3 _lastSent;
    /// <summary>
    /// False until a first point is applied. Until then SetTarget skips its distance check, and a
    /// remote marker stays where it is.
    /// </summary>
    private bool _isKnown;

    public NetworkCameraTarget() => Direction = SyncDirection.ClientToServer;

    public Transform? m_TargetTransform { get; set; }

    public float m_SendInterval { get; init; } = 0.05f;

    public float m_MinDistanceDelta { get; init; } = 0.05f;

    public float m_RemoteLerpSpeed { get; init; } = 10;

    public Setter<Vector3> m_SetPosition { get; init; } = Setter.None<Vector3>();

    public Vector3 Target { get; private set; }

    public override void OnClientStart()
    {
        if (s_axes.Any(Data.ContainsKey))
            Apply(_lastSent = new Vector3([.. s_axes.Select(axis => SyncedValues.ToFloat(Data.GetValueOrDefault(axis)))]));
    }

    public override void OnPropertyUpdated(string propertyName, object? value)
    {
        var axis = Array.IndexOf(s_axes, propertyName);
        var coordinate = SyncedValues.ToFloat(value);
        if (axis < 0 || Scalar.Approximately(Target[axis], coordinate))
            return;

        var moved = Target.WithElement(axis, coordinate);
        // The squared limit stands for a distance of 0.00001; a smaller step is stored without
        // calling the setter. As axes arrive singly, a move from (0,0,0) to (1,2,0) reaches the
        // setter as (1,0,0) and then (1,2,0).
        if (Vector3.DistanceSquared(moved, Target) >= 1e-10f)
            Apply(moved);
        else
            Target = moved;
    }

    public void SetTarget(float x, float y, float z)
    {
        var point = new Vector3(x, y, z);
        if (_isKnown && !IsFarEnough(point))
            return;

        for (var axis = 0; axis < s_axes.Length; axis++)
            SetSyncVar(s_axes[axis], point[axis]);

        Apply(_lastSent = point);
    }

    protected override void OnUpdate()
    {
        if (m_TargetTransform is not { IsAlive: true, Position: var position } marker)
            return;

        if (IsOwned)
            SendIfDue(position);
        else if (_isKnown)
            marker.Position = Vector3.Lerp(position, Target, Scalar.Clamp01(m_RemoteLerpSpeed * Clock.DeltaTime));
    }

    private void SendIfDue(Vector3 position)
    {
        // Time goes on adding up while the marker rests, so the first move that is far enough
        // after a pause is sent at once.
        _sinceLastSend += Clock.DeltaTime;
        if (_sinceLastSend < m_SendInterval || !IsFarEnough(position))
            return;

        _sinceLastSend = 0;
        SetTarget(position.X, position.Y, position.Z);
    }

    private bool IsFarEnough(Vector3 point) => Vector3.Distance(point, _lastSent) >= m_MinDistanceDelta;

    private void Apply(Vector3 point)
    {
        (Target, _isKnown) = (point, true);
        m_SetPosition.Set(point, _args ??= new Args(GameObject));
    }
}
