/*
 * Loads a game object by its resource path whenever it is read. A node that alters the result
 * alters the template, so instantiate it before changing it.
 */
namespace Gamehub.Client.Toolkit.Lookups;

/// <summary>Yields the template itself, not a copy of it.</summary>
[Title("Load Resource"), Menu("Custom/Game Objects/Load Resource")]
public sealed class GetGameObjectLoadResource : Getter<GameObject?>
{
    public Getter<string> m_Path { get; init; } = "";

    public static Getter<GameObject?> Create() => new GetGameObjectLoadResource();

    public override string ToString() => $"Load Resource: {m_Path}";

    protected override GameObject? Read(Args args) => Resources.Load<GameObject>(m_Path.Get(args));
}
