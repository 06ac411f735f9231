/*
 * Takes the items of the source list and passes them to the target's Fill.
 */
namespace Gamehub.Client.Ui.Utilities;

/// <summary>Replaces one list's content with another's, unless that is empty.</summary>
[Title("Collect Games With Lists"), Menu("Custom/Collect Games")]
public sealed class CollectGamesFromList : InstantInstruction
{
    public Getter<ListVariable?> m_Games { get; init; } = Getter.None<ListVariable?>();
    public Getter<ListVariable?> m_Addto { get; init; } = Getter.None<ListVariable?>();

    protected override void Execute(ListRun run)
    {
        // The target is looked up only once there is something to put in it; a missing target is
        // passed over.
        if (m_Games.Items(run) is { Length: > 0 } games)
            m_Addto.Get(run)?.Fill(games);
    }
}
