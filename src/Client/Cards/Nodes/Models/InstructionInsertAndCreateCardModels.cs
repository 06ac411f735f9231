/*
 * Adds the missing card models to a list. Execute gathers the instance ids that the list already
 * has, walks the containers and instantiates the prefab for each new id, while Describe copies the
 * card's data into the model's variables. Entries whose card has left the containers are not
 * removed here.
 */
using Gamehub.Client.Cards.Presentation;
using Gamehub.Client.Cards.Table;

namespace Gamehub.Client.Cards.Nodes.Models;

/// <summary>Makes a model for every card of the containers that has none yet; the newest stands first in the list.</summary>
[Menu("Custom/In-Game/Cards/Fetch And Create And Insert Cards")]
public sealed class InstructionInsertAndCreateCardModels : InstantInstruction
{
    public Getter<ListVariable?> m_ContainersCollector { get; init; } = Getter.None<ListVariable?>();
    public Getter<ListVariable?> m_CardsCollector { get; init; } = Getter.None<ListVariable?>();
    public Getter<GameObject?> m_CardPrefab { get; init; } = Objects.None;

    protected override void Execute(ListRun run)
    {
        if (m_CardsCollector.Get(run) is not { } models || m_CardPrefab.Get(run) is not { } template)
            return;

        // Add returns false for an id already in the set, so the set also stops a card that turns
        // up twice in one run from getting two models.
        var modelled = models.OfType<CardObject>().Select(entry => entry.CardData.instanceId).ToHashSet();
        foreach (var container in m_ContainersCollector.Items<GameObject>(run)
            .SelectMany(item => item.GetComponents<NetworkCardContainer>()))
        {
            foreach (var card in container.Cards.Items.Where(card => modelled.Add(card.instanceId)))
                models.Insert(0, new CardObject(card, template.Instantiate(prepare: model => Describe(model, card, container))));
        }
    }

    /// <summary>
    /// Runs as the prepare step of Instantiate. A prefab without variables still gives a model and
    /// a list entry, only without the data.
    /// </summary>
    private static void Describe(GameObject model, CardData card, NetworkCardContainer container)
    {
        if (model.GetComponent<LocalNameVariables>() is not { } variables)
            return;

        variables.Set(CardModel.OwnerId, container.networkObject?.OwnerId);
        variables.Set(CardModel.InstanceId, card.instanceId);
        variables.Set(CardModel.Id, card.id);
        variables.Set(CardModel.Type, card.type);
        variables.Set(CardModel.FaceUp, card.faceUp);
        variables.Set(CardModel.ContainerId, container.ContainerId);
    }
}
