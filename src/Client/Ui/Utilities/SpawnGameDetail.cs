namespace Gamehub.Client.Ui.Utilities;

/// <summary>Makes a row for each game's asset, with its "Name" as the row's "Title", and its "Description".</summary>
[Title("Spawn Game Detail"), Menu("Custom/Collect Games")]
public sealed class SpawnGameDetail : InstantInstruction
{
    public Getter<ListVariable?> m_Games { get; init; } = Getter.None<ListVariable?>();
    public Getter<GameObject?> m_Uipref { get; init; } = Objects.None;
    public Getter<GameObject?> m_Parent { get; init; } = Objects.None;

    protected override void Execute(ListRun run)
    {
        foreach (var game in m_Games.Items<GlobalNameVariables>(run))
        {
            var row = m_Uipref.Get(run)?.Instantiate(m_Parent.Get(run)?.Transform).GetComponent<LocalNameVariables>();
            row?.Set("Title", game.Get("Name"));
            row?.Set("Description", game.Get("Description"));
        }
    }
}
