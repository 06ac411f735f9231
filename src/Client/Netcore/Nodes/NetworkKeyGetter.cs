/*
 * Finds the network object, looks the key up in its data and lets the subclass's Convert shape the
 * result.
 */
namespace Gamehub.Client.Netcore.Nodes;

/// <summary>A getter that reads one synced key.</summary>
public abstract class NetworkKeyGetter<T>(T withoutObject) : NetworkObjectGetter<T>
{
    public Getter<string> m_Key { get; init; } = "";

    /// <summary>
    /// Receives null for an absent key, but is not called when the object itself is absent.
    /// </summary>
    protected abstract T Convert(object? value);

    protected sealed override T Read(Args args) =>
        Subject(args) is { } subject ? Convert(subject.Data.GetValueOrDefault(m_Key.Get(args))) : withoutObject;
}
