namespace Gamehub.Client.Backend.Modes;

/// <summary>Writes nothing when no mode has the id.</summary>
[Title("Find And Set Mode By Id"), Menu("Custom/Mode/Find And Set Mode By Id")]
public sealed class InstructionFindAndSetModeById : InstantInstruction
{
    public Getter<ListVariable?> m_Modes { get; init; } = Getter.None<ListVariable?>();

    public Getter<double> m_ID { get; init; } = 0;

    public Setter<DataAsset?> m_SetMode { get; init; } = Setter.None<DataAsset?>();

    protected override void Execute(ListRun run)
    {
        var id = m_ID.GetInt(run);
        var modes = m_Modes.Items<GlobalNameVariables>(run);
        if (Array.Find(modes, mode => InstructionSyncModesFromServer.Has(mode, id)) is { } found)
            m_SetMode.Set(found, run);
    }
}
