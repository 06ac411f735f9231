/*
 * Fills a list variable with the game objects of the network objects that Roster takes for owned
 * characters. With no network or no match the pattern fails, and the variable is not even looked
 * up.
 */
using Gamehub.Client.Fistello.Nodes.Lookups;
using Gamehub.Client.Netcore;

namespace Gamehub.Client.Fistello.Nodes.Teams;

[Menu("Custom/In-Game/Fistello/Characters/Collect All Owned Characters")]
public sealed class InstructionFistelloCollectAllOwnedCharacters : InstantInstruction
{
    /// <summary>Left as it was when there is none.</summary>
    public Getter<ListVariable?> m_Catch { get; init; } = Getter.None<ListVariable?>();

    protected override void Execute(ListRun run)
    {
        if (ClientNetwork.Instance?.NetworkObjects.Where(Roster.IsOwnedCharacter).ToList() is [_, ..] owned)
            m_Catch.Get(run)?.Fill(owned.Select(character => character.GameObject));
    }
}
