/*
 * Builds entries from the configured getters and hands them to SetEquipments, so an empty setting
 * clears the player's list.
 */
using Gamehub.Client.Netcore.Nodes;

namespace Gamehub.Client.Netcore.Players;

public sealed record EntryEquipment(Getter<string> m_Catalog, Getter<string> m_Visual);

/// <summary>Replaces the player's whole equipment list.</summary>
[Menu("Custom/In-Game/Common/Network-Objects/Add Network Player Equipments")]
public sealed class InstructionAddNetworkPlayerEquipments : InstantInstruction
{
    public Getter<GameObject?> m_PlayerEntity { get; init; } = PropertyGetGameObjectGetMyPlayerNetworkObject.Create();
    public IReadOnlyList<EntryEquipment> m_EntryEquipment { get; init; } = [];

    /// <summary>
    /// The query is lazy: the getters run while SetEquipments enumerates it, and not at all when
    /// the local user does not own the player.
    /// </summary>
    protected override void Execute(ListRun run) => m_PlayerEntity.Get<NetworkPlayerEquipments>(run)?.SetEquipments(
        m_EntryEquipment.Select(entry => new NetworkPlayerEquipments.Entry(entry.m_Catalog.Get(run), entry.m_Visual.Get(run))));
}
