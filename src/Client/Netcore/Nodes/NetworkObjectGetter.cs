/*
 * Gives its subclasses a menu folder, the object setting and Subject, which looks the
 * NetworkObject up anew on each read.
 */
namespace Gamehub.Client.Netcore.Nodes;

/// <summary>A getter that reads something of one network object.</summary>
public abstract class NetworkObjectGetter<T> : Getter<T>
{
    private protected const string Folder = "Custom/In-Game/Multiplayer/NetworkObject/";

    public Getter<GameObject?> m_NetworkObject { get; init; } = Objects.None;

    public override string ToString() => $"{base.ToString()}: {m_NetworkObject}";

    /// <summary>
    /// Null when nothing is found, so a subclass must supply its own fallback.
    /// </summary>
    protected NetworkObject? Subject(Args args) => m_NetworkObject.Get<NetworkObject>(args);
}
