/*
 * Yields the trump caller's user id from the NetworkTrumpManager on the given object.
 */
namespace Gamehub.Client.Cards.Hokm;

[Title("Get Trump-Caller Id"), Menu("Custom/In-Game/Hokm/Get Trump-Caller Id")]
public sealed class GetStringGetTrumpCallerId : Getter<string>
{
    public Getter<GameObject?> m_NetworkObjectTrumpManager { get; init; } = Objects.None;

    public override string ToString() => $"{base.ToString()}: {m_NetworkObjectTrumpManager}";

    /// <summary>
    /// Empty text means either that the manager is missing or that no caller is known.
    /// </summary>
    protected override string Read(Args args) =>
        m_NetworkObjectTrumpManager.Get<NetworkTrumpManager>(args)?.TrumpCallerUserId ?? "";
}
