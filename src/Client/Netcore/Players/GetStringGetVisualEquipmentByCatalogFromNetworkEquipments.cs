/*
 * Gives the visual that a player wears under a catalog, or else the default visual for that
 * catalog.
 */
using Gamehub.Client.Netcore.Nodes;

namespace Gamehub.Client.Netcore.Players;

[Title("Get Visual Equipment By Catalog From Network Equipments")]
[Menu("Custom/In-Game/Common/Network Objects/Equipments/Get Visual Equipment By Catalog From Network Equipments")]
public sealed class GetStringGetVisualEquipmentByCatalogFromNetworkEquipments : NetworkObjectGetter<string>
{
    public Getter<string> m_Catalog { get; init; } = "";

    /// <summary>Global name variables that hold, under each catalog's name, the visual of a player who wears none.</summary>
    public Getter<DataAsset?> m_Defaults { get; init; } = Getter.None<DataAsset?>();

    protected override string Read(Args args)
    {
        // Without an equipments component the result is empty text, and the defaults are not
        // consulted.
        if (m_NetworkObject.Get<NetworkPlayerEquipments>(args) is not { } equipments)
            return "";

        var catalog = m_Catalog.Get(args);
        // An entry in the list wins over the default. A defaults asset of another type than
        // GlobalNameVariables passes null to RequireText, and a null result becomes empty text.
        return equipments.GetEquipmentByCatalog(catalog, out var entry)
            ? entry.Visual
            : NetworkBehaviorUtility.RequireText((m_Defaults.Get(args) as GlobalNameVariables)?.Get(catalog)) ?? "";
    }
}
