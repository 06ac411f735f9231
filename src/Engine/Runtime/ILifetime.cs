namespace Gamehub.Engine.Runtime;

/// <summary>Something that waits and tweens can belong to, and that they do not outlive.</summary>
public interface ILifetime
{
    bool IsAlive { get; }
}
