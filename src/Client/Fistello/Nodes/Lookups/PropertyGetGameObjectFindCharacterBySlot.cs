using Gamehub.Client.Fistello.Rules.Characters;

namespace Gamehub.Client.Fistello.Nodes.Lookups;

/// <summary>Searches the active objects of the scenes, so it also finds characters that no server spawned.</summary>
[Title("Find Character By Slot"), Menu("Custom/In-Game/Fistello/Network Objects/Characters/Find Character By Slot")]
public sealed class PropertyGetGameObjectFindCharacterBySlot : Getter<GameObject?>
{
    public Getter<double> m_Slot { get; init; } = 0;

    public static Getter<GameObject?> Create() => new PropertyGetGameObjectFindCharacterBySlot();

    protected override GameObject? Read(Args args)
    {
        var slot = m_Slot.GetInt(args);
        return SceneManager.AllObjects()
            .FirstOrDefault(item => item.IsActiveInHierarchy && item.GetComponent<NetworkSlot>()?.Slot == slot);
    }
}
