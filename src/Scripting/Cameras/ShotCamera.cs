namespace Gamehub.Scripting.Cameras;

/// <summary>A way of looking at the scene. The one enabled last is the active shot, and places the main camera.</summary>
public sealed class ShotCamera(ShotType type) : Component
{
    private static readonly List<ShotCamera> s_enabled = [];

    private bool _isLive;

    /// <summary>The default of a node's shot setting: the object of the active shot.</summary>
    public static Getter<GameObject?> Main { get; } = Getter.Of(static () => Active?.GameObject);

    public static ShotCamera? Active => s_enabled.Count > 0 ? s_enabled[^1] : null;

    public ShotType Type => type;

    /// <summary>Whether the shot moves in real time, whatever the time scale.</summary>
    public bool IsUnscaled { get; init; }

    public float DeltaTime => IsUnscaled ? Clock.UnscaledDeltaTime : Clock.DeltaTime;

    protected override void OnCreate() => type.Create(this);

    protected override void OnEnable()
    {
        s_enabled.Add(this);
        SyncLive();
    }

    protected override void OnLateUpdate()
    {
        SyncLive();
        type.Update();
        if (_isLive && Camera.Main?.Transform is { } camera)
            (camera.Position, camera.Rotation) = (type.Position, type.Rotation);
    }

    protected override void OnDisable()
    {
        s_enabled.Remove(this);
        SyncLive();
    }

    private void SyncLive()
    {
        var camera = Active == this ? Camera.Main : null;
        if (_isLive == camera is not null)
            return;

        _isLive = !_isLive;
        type.SetLive(camera);
    }
}
