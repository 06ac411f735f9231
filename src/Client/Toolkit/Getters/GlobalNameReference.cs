namespace Gamehub.Client.Toolkit.Getters;

/// <summary>
/// Reads a variable by name from an asset that is itself found when the node runs. What is missing reads as empty.
/// </summary>
public abstract class GlobalNameReference<T> : Getter<T>
{
    public Getter<DataAsset?> m_Variable { get; init; } = Getter.None<DataAsset?>();
    public Getter<string> m_Key { get; init; } = "";

    protected override T Read(Args args) =>
        m_Variable.Get(args) is GlobalNameVariables asset && m_Key.Get(args) is { Length: > 0 } key
            ? asset.Get<T>(key)
            : Coerce.Empty<T>();
}
