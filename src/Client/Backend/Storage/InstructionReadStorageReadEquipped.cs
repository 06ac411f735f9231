/*
 * Fills a list variable with the texts that EquippedEntry.TextsOf makes of the stored slots.
 */
using Gamehub.Client.Backend.Inventory;

namespace Gamehub.Client.Backend.Storage;

[Title("Read Equipped"), Menu("Custom/Backend/Read Storage/Inventory/Read Equipped")]
public sealed class InstructionReadStorageReadEquipped : StoredRecordInstruction<EquippedSlots>
{
    public Getter<ListVariable?> m_EquippedCollector { get; init; } = Getter.None<ListVariable?>();

    /// <summary>
    /// A record without slots fills the list from an empty sequence, while an absent record leaves
    /// it untouched.
    /// </summary>
    protected override void Write(EquippedSlots record, Args args) =>
        m_EquippedCollector.Get(args)?.Fill(EquippedEntry.TextsOf(record.slots ?? []));
}
