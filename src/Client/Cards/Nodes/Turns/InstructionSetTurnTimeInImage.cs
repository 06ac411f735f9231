namespace Gamehub.Client.Cards.Nodes.Turns;

/// <summary>Has no effect: what it should show is not settled. The players' plates draw their own rings.</summary>
[Menu("Custom/Hud/In-Game/Turn-Manager/Set Turn Time In Image")]
public sealed class InstructionSetTurnTimeInImage : InstantInstruction
{
    public Getter<GameObject?> m_NetworkTurnManager { get; init; } = Objects.None;
    public Getter<GameObject?> m_Image { get; init; } = Objects.None;

    protected override void Execute(ListRun run) { }
}
