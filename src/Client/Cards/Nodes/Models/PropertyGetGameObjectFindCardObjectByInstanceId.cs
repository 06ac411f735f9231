/*
 * Finds a card's model by instance id in a list such as InstructionInsertAndCreateCardModels
 * fills; entries that are not a CardObject are passed over, and no list or no match gives null.
 */
namespace Gamehub.Client.Cards.Nodes.Models;

[Title("Find Card Object By Instance-Id"), Menu("Custom/In-Game/Network Objects/Cards/Find Card Object By Instance-Id")]
public sealed class PropertyGetGameObjectFindCardObjectByInstanceId : Getter<GameObject?>
{
    public Getter<string> m_InstanceId { get; init; } = "";
    public Getter<ListVariable?> m_CardList { get; init; } = Getter.None<ListVariable?>();

    public override string ToString() => "Find Card Object By Instance-ID";

    protected override GameObject? Read(Args args)
    {
        var id = m_InstanceId.Get(args);
        return m_CardList.Get(args)?.OfType<CardObject>().FirstOrDefault(entry => entry.CardData.instanceId == id)?.Object;
    }
}
