/*
 * Loads an engine object from Resources by a path that is evaluated when the value is read.
 */
namespace Gamehub.Client.Toolkit.Values;

[Title("Load Resource"), Menu("Custom/Game Objects/Load Resource")]
public sealed class GetValueObjectLoadResource : PropertyTypeGetValueObject
{
    public Getter<string> m_Path { get; init; } = "";

    public static PropertyGetValueObject Create(Getter<string> path) => new(new GetValueObjectLoadResource { m_Path = path });

    public override string ToString() => $"Load Resource: {m_Path}";

    /// <summary>
    /// A null or empty path gives null without a load.
    /// </summary>
    protected override object? Read(Args args) =>
        m_Path.Get(args) is { Length: > 0 } path ? Resources.Load<EngineObject>(path) : null;
}
