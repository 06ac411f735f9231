using Gamehub.Services.Json;
using static Gamehub.Client.Backend.Inventory.InventoryItemUtilities;

namespace Gamehub.Client.Backend.Inventory;

[Menu("Custom/Inventory/Create Avatar By Equipped Items")]
public sealed class InstructionCreatAvatarByEquippedItems : InstantInstruction
{
    public Getter<ListVariable?> m_EquippedItems { get; init; } = Getter.None<ListVariable?>();

    public Getter<ListVariable?> m_InventoryItems { get; init; } = Getter.None<ListVariable?>();

    /// <summary>Receives a <see cref="ProfileAvatar"/> as JSON text.</summary>
    public Setter<string> m_SetAvatar { get; init; } = Setter.None<string>();

    protected override void Execute(ListRun run)
    {
        if (m_EquippedItems.Get(run) is not { } equipped || m_InventoryItems.Get(run) is not { } inventory)
            return;

        Dictionary<string, string?> visuals = [];
        foreach (var (_, entry) in equipped.Records<EquippedEntry>())
        {
            if (entry is not { Key: AVATAR_SLOT_KEY or AVATAR_FRAME_SLOT_KEY or AVATAR_EFFECT_SLOT_KEY, Value: { } worn })
                continue;

            var items = inventory.Records<InventoryItem>().Select(owned => owned.Record);
            if (items.FirstOrDefault(item => item?.instance_id == worn.instance_id) is { } found)
                visuals[entry.Key] = GetInventoryItemVisualByMetaData(found);
        }

        var avatar = new ProfileAvatar
        {
            avatar = visuals.GetValueOrDefault(AVATAR_SLOT_KEY),
            avatar_frame = visuals.GetValueOrDefault(AVATAR_FRAME_SLOT_KEY),
            avatar_effect = visuals.GetValueOrDefault(AVATAR_EFFECT_SLOT_KEY),
        };
        m_SetAvatar.Set(JsonFormat.Records.Write(avatar), run);
    }
}
