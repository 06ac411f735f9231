namespace Gamehub.Scripting.Cameras;

/// <summary>One influence on a shot's pose.</summary>
public abstract class ShotSystem
{
    /// <summary>Unique among the kinds of system, within one run of the game.</summary>
    public virtual int Id => GetType().Name.GetHashCode();

    /// <summary>The shot has become the camera's shot.</summary>
    public virtual void OnEnable(Camera camera) { }

    public abstract void OnUpdate(ShotType shot);
}
