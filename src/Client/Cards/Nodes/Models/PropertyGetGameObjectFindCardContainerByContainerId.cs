/*
 * Searches NetworkCardContainer.All for a container id and returns the object of the first match,
 * or null.
 */
using Gamehub.Client.Cards.Table;

namespace Gamehub.Client.Cards.Nodes.Models;

[Title("Find Card Container By Container Id"), Menu("Custom/In-Game/Network Objects/Cards/Find Card Container By Container Id")]
public sealed class PropertyGetGameObjectFindCardContainerByContainerId : Getter<GameObject?>
{
    public Getter<string> m_ContainerId { get; init; } = "";

    protected override GameObject? Read(Args args)
    {
        var id = m_ContainerId.Get(args);
        // A container without an id counts as empty, so an empty search id finds it.
        return NetworkCardContainer.All.FirstOrDefault(container => (container.ContainerId ?? "") == id)?.GameObject;
    }
}
