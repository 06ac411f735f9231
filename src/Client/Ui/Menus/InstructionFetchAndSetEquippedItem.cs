namespace Gamehub.Client.Ui.Menus;

/// <summary>Has no effect: the locker's rows find out for themselves whether they are equipped.</summary>
[Menu("Custom/Hud/Inventory/Fetch And Set Equipped Content")]
public sealed class InstructionFetchAndSetEquippedItem : InstantInstruction
{
    public Getter<ListVariable?> m_List { get; init; } = Getter.None<ListVariable?>();
    public Getter<string> m_slot { get; init; } = "";

    protected override void Execute(ListRun run) { }
}
