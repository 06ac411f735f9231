/*
 * Fires a plain trigger when the equipment of one chosen network object changes.
 */
using Gamehub.Client.Netcore.Players;

namespace Gamehub.Client.Fistello.Nodes.Events.Own;

[Title("Fistello - Network-Object Equipment Changed")]
[Menu("Custom/In-Game/Fistello/Character/Fistello - Network-Object Equipment Changed")]
[Description("Executed when Fistello Network-Object Equipment Changed")]
public sealed class EventFistelloNetworkObjectEquipmentChanged : TriggerEvent
{
    public Getter<GameObject?> m_NetworkObject { get; init; } = Objects.None;

    protected override void OnEnable()
    {
        // The object is read once, on enabling; without NetworkPlayerEquipments on it nothing is
        // subscribed.
        if (m_NetworkObject.Get<NetworkPlayerEquipments>(Args) is not { } source)
            return;

        // The list is not passed on, so whoever needs the new equipment has to read it from the
        // object.
        Listen<IReadOnlyList<NetworkPlayerEquipments.Entry>>(
            h => source.OnEquipmentsChanged += h,
            h => source.OnEquipmentsChanged -= h,
            _ => Fire());
    }
}
