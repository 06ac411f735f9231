/*
 * Matches a set of row objects to a participant list: each run reuses or creates a row per remote
 * participant, writes its variables, destroys the rows of those who are gone and publishes the
 * usable rows. m_Contents carries the rows between runs, keyed by participant ID.
 */
namespace Gamehub.Client.Voice.Nodes;

/// <summary>Keeps one row for each participant but the local one. The node remembers its rows from run to run.</summary>
[Menu("Custom/Hud/In-Games/VoiceRoom/Create Participant Contents")]
public sealed class InstructionCreateVoiceRoomParticipantContents : InstantInstruction
{
    public const string IdVariable = "Id";
    public const string DisplayNameVariable = "Name";
    public const string MuteVariable = "Mute";

    private readonly OrderedDictionary<string, GameObject> m_Contents = [];

    public Getter<GameObject?> m_Prefab { get; init; } = Objects.None;
    public Getter<GameObject?> m_Parent { get; init; } = Objects.None;
    public Getter<ListVariable?> m_Participants { get; init; } = Getter.None<ListVariable?>();
    public Getter<ListVariable?> m_ContentList { get; init; } = Getter.None<ListVariable?>();
    public Getter<string> m_MyId { get; init; } = "";

    protected override void Execute(ListRun run)
    {
        // If the prefab, parent or list is missing, the rows stay as they are.
        if ((m_Prefab.Get(run), m_Parent.Get(run), m_Participants.Get(run)) is not ({ } template, { } parent, { } list))
            return;

        var myId = m_MyId.Get(run);
        var others = list.OfType<VoiceRoomParticipantData>().Where(other => other.Id.Length > 0 && other.Id != myId).ToList();
        foreach (var other in others)
        {
            // A row destroyed elsewhere is replaced under the same key and so keeps its place in
            // the order.
            m_Contents[other.Id] = m_Contents.GetValueOrDefault(other.Id).IfAlive() ?? template.Instantiate(parent.Transform);
            Fill(m_Contents[other.Id], other);
        }

        // ToList finishes the comparison first, because the loop removes entries from the
        // dictionary being compared.
        foreach (var gone in m_Contents.Keys.Except(others.Select(other => other.Id)).ToList())
        {
            m_Contents[gone].Destroy();
            m_Contents.Remove(gone);
        }

        m_ContentList.Get(run)?.Fill(m_Contents.Values.Where(row => row is { IsAlive: true, IsActiveSelf: true }));
    }

    private static void Fill(GameObject row, VoiceRoomParticipantData participant)
    {
        var variables = row.GetComponent<LocalNameVariables>();
        variables?.Set(IdVariable, participant.Id);
        variables?.Set(DisplayNameVariable, participant.Name);
        variables?.Set(MuteVariable, participant.Mute);
        // A row without variables can't show anybody; switched off, it also drops out of the
        // published list.
        row.SetActive(variables is not null);
    }
}
