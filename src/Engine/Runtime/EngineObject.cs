namespace Gamehub.Engine.Runtime;

/// <summary>The base of scene objects, components and assets.</summary>
public abstract class EngineObject : ILifetime
{
    private static int s_lastId;

    /// <summary>Unique within the process, and never 0.</summary>
    public int InstanceId { get; } = Interlocked.Increment(ref s_lastId);

    /// <summary>False once the object has been destroyed. References to it stay as they are.</summary>
    public bool IsAlive { get; private protected set; } = true;
}
