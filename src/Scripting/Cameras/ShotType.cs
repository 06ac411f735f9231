namespace Gamehub.Scripting.Cameras;

/// <summary>Works out a camera's pose through its systems, which run in the order in which they were added.</summary>
public abstract class ShotType
{
    private readonly OrderedDictionary<int, ShotSystem> _systems = [];
    private Args _args = new();

    public ShotCamera ShotCamera { get; private set; } = null!;

    /// <summary>Whether this is the shot that the camera shows.</summary>
    public bool IsActive { get; private set; }

    public Vector3 Position { get; set; }
    public Quaternion Rotation { get; set; } = Quaternion.Identity;

    /// <summary>A kick in pitch and yaw that the next update takes up.</summary>
    public Vector2 Recoil { get; set; }

    /// <summary>The object that the shot follows.</summary>
    public abstract GameObject? Character { get; }

    /// <summary>The context of the shot's settings: the shot camera, with the followed character as its target.</summary>
    public Args Args
    {
        get
        {
            _args.Target = Character;
            return _args;
        }
    }

    /// <summary>The context without a refreshed target, for finding the character itself.</summary>
    public Args OwnArgs => _args;

    public ShotSystem? GetSystem(int id) => _systems.GetValueOrDefault(id);

    internal void Create(ShotCamera shotCamera)
    {
        ShotCamera = shotCamera;
        _args = new Args(shotCamera.GameObject);
    }

    internal void SetLive(Camera? camera)
    {
        IsActive = camera is not null;
        for (var i = 0; camera is not null && i < _systems.Count; i++)
            _systems.GetAt(i).Value.OnEnable(camera);
    }

    internal void Update()
    {
        OnRecoil(Recoil);
        Recoil = default;
        foreach (var system in _systems.Values)
            system.OnUpdate(this);
    }

    protected void AddSystem(ShotSystem system) => _systems.Add(system.Id, system);

    protected abstract void OnRecoil(Vector2 pitchAndYaw);
}
