namespace Gamehub.Engine.Assets;

/// <summary>Something that scenes share and that belongs to none of them.</summary>
public abstract class Asset : EngineObject
{
    public string Name { get; init; } = "";

    public void Destroy() => IsAlive = false;

    public override string ToString() => $"{Name} ({GetType().Name})";
}
