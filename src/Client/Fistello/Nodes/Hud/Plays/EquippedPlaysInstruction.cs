/*
 * Feeds the base's Collect from a networked player: OwnedPaths keeps the equipments whose catalog
 * starts with the blank play prefix and yields their visuals as resource paths.
 */
using Gamehub.Client.Netcore.Players;
using Gamehub.Protocol.Items;

namespace Gamehub.Client.Fistello.Nodes.Hud.Plays;

/// <summary>A list of the plays that a player has brought to a match.</summary>
public abstract class EquippedPlaysInstruction : BlankPlayListInstruction
{
    public const string BlankPlayCatalogPrefix = ItemCategories.BlankPlay + "_";
    public const int BlankPlaySlotCount = 6;

    public Getter<GameObject?> m_Player { get; init; } = Objects.None;
    public Getter<ListVariable?> m_ContentList { get; init; } = Getter.None<ListVariable?>();

    /// <summary>
    /// Without a player or its equipment component this is empty, so Collect yields only starters.
    /// </summary>
    protected sealed override IEnumerable<string?> OwnedPaths(Args args) =>
        m_Player.Get<NetworkPlayerEquipments>(args)?.Equipments
        .Where(entry => entry.Catalog.StartsWith(BlankPlayCatalogPrefix, StringComparison.OrdinalIgnoreCase))
        .Select(entry => entry.Visual) ?? [];
}
