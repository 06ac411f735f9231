using Gamehub.Client.Cards.Nodes.Models;
using Gamehub.Client.Cards.Presentation;
using Gamehub.Client.Cards.Presentation.Flights;
using Gamehub.Client.Cards.Table;
using Gamehub.Client.Netcore.Nodes;
using Gamehub.Client.Toolkit.Lookups;
using Gamehub.Content.Art.Cards;
using Gamehub.Content.Matches;
using Gamehub.Protocol.Cards;

namespace Gamehub.Content.Cards.Table;

/// <summary>Keeps one model for each card of the server's containers, and sends it after its card.</summary>
public static class CardTraffic
{
    private const double AtOnce = -1;

    private static readonly ListVariable s_containers = ListVariable.Shared<GameObject>();

    private static InstructionList CreateMissingModels =>
    [
        new InstructionCollectAllCardContainers { m_ContainerCollector = s_containers },
        new InstructionInsertAndCreateCardModels
        {
            m_ContainersCollector = s_containers,
            m_CardsCollector = TableState.Models,
            m_CardPrefab = new GetGameObjectLoadResource { m_Path = CardTemplate.Path },
        },
    ];

    /// <summary>
    /// Puts every card where it lies now: for a table that has just been spawned, at the start or after a rejoin.
    /// </summary>
    public static InstructionList LayOutTable =>
    [
        new InstructionCall(() => Discard(_ => true, model => model.DestroyNow())),
        .. CreateMissingModels,
        new InstructionCall(() =>
        {
            // The list has the newest first; a pile is built from its bottom.
            foreach (var entry in TableState.Models.OfType<CardObject>().Reverse())
                Send(entry.Object, AtOnce);
        }),
    ];

    public static GameObject Container()
    {
        var instanceId = Variable.Of("");
        var model = TableState.ModelOf(instanceId);
        var containerId = Variable.Of("");
        var rank = Variable.Of(0.0);
        var suit = Variable.Of("");
        var isFaceUp = Variable.Of(false);
        var arrivals = (Frame: -1L, Count: 0);
        return NetworkTemplates.Networked(new NetworkCardContainer())
            .On(
                new EventCardContainerCardAdded
                {
                    m_CardContainer = Objects.Self,
                    m_SetInstanceId = instanceId,
                    m_SetContainerId = containerId,
                    m_SetId = rank,
                    m_SetType = suit,
                    m_SetFaceUp = isFaceUp,
                },
                [
                    new InstructionIf([model.Is(Objects.None)], CreateMissingModels),
                    Variable.Local<double>(CardModel.Id, model).Becomes(rank),
                    Variable.Local<string>(CardModel.Type, model).Becomes(suit),
                    Variable.Local<bool>(CardModel.FaceUp, model).Becomes(isFaceUp),
                    Variable.Local<string>(CardModel.ContainerId, model).Becomes(containerId),
                    Variable.Local<string>(CardModel.OwnerId, model)
                        .Becomes(new GetStringGetOwnerIdFromNetworkObject { m_NetworkObject = Objects.Self }),
                    new InstructionCall(run =>
                    {
                        arrivals = (Clock.Frame, arrivals.Frame == Clock.Frame ? arrivals.Count + 1 : 0);
                        var (gap, sound) = Rhythm(containerId.Value, arrivals.Count);
                        Send(model.Get(run), gap * arrivals.Count);
                        if (sound is not null)
                            InstructionList.Create([new InstructionWait(gap * arrivals.Count), CardSounds.Varied(sound)])
                                .Start(run);
                    }),
                ])

            // Only after the whole message: within it, a card may have left one container and not yet reached the next.
            .On(
                new EventCardContainerCardAdded { m_CardContainer = Objects.Self },
                [new InstructionWait(0), new InstructionCall(DiscardShuffled)],
                Overlap.Ignore);
    }

    /// <summary>The seconds between cards that arrive together, and the sound of the one at an index.</summary>
    private static (double Gap, AudioClip? Sound) Rhythm(string containerId, int index) => containerId switch
    {
        CardPlaces.Center => (0, CardSounds.Flick),
        CardPlaces.Deck => (0.013, index == 0 ? CardSounds.Shuffle : null),
        _ when containerId.StartsWith(CardPlaces.HandPrefix, StringComparison.Ordinal) => (0.07, CardSounds.Flick),
        _ => (0.03, index == 0 ? CardSounds.Sweep : null),
    };

    private static void Send(GameObject? model, double delay)
    {
        if (model is null)
            return;

        CardTemplate.Halt(model);
        model.GetComponent<LocalNameVariables>()!.Set(CardTemplate.Delay, delay);
        model.GetComponent<Actions>()!.Run().Forget(model);
    }

    /// <summary>
    /// A shuffle gives its cards new ids. The models of the old ones go into the deck, if they are not there yet, and end.
    /// </summary>
    private static void DiscardShuffled() => Discard(
        entry => !NetworkCardContainer.All.Any(container => container.Cards.IndexOfKey(entry.CardData.instanceId) >= 0),
        model =>
        {
            CardTemplate.Halt(model);
            if (TagGameObject.Find(CardPlaces.Deck)?.Transform is not { } deck || model.Transform.Parent == deck)
            {
                model.Destroy();
                return;
            }

            model.Transform.SetParent(null, keepWorldPose: true);
            CardMotionSystem.Move(model.Transform, deck, new MotionProfile
            {
                rotationMode = MotionProfile.RotationMode.KeepWorld,
                duration = 0.4f,
                liftFraction = 0.4f,
                bankDegrees = 0,
                startDelayJitter = new Vector2(0, 0.3f),
            }).onComplete = model.Destroy;
        });

    private static void Discard(Func<CardObject, bool> isStale, Action<GameObject> end)
    {
        var entries = TableState.Models.OfType<CardObject>().ToLookup(isStale);
        TableState.Models.Fill(entries[false]);
        foreach (var entry in entries[true].Where(entry => entry.Object.IsAlive))
            end(entry.Object);
    }
}
