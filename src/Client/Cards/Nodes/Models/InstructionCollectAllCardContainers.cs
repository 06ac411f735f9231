/*
 * Fills a list variable with the objects of the containers that NetworkCardContainer.All holds at
 * that moment, in a form that InstructionInsertAndCreateCardModels can read.
 */
using Gamehub.Client.Cards.Table;

namespace Gamehub.Client.Cards.Nodes.Models;

[Menu("Custom/In-Game/Network Objects/Cards/Collect All Card Containers")]
public sealed class InstructionCollectAllCardContainers : InstantInstruction
{
    public Getter<ListVariable?> m_ContainerCollector { get; init; } = Getter.None<ListVariable?>();

    protected override void Execute(ListRun run) =>
        m_ContainerCollector.Get(run)?.Fill(NetworkCardContainer.All.Select(container => container.GameObject));
}
