/*
 * Asks to use a team's card through the requester character's NetworkCharacterRequest. Without a
 * requester nothing is read or sent; without a team object the call is still made, with a null
 * team id.
 */
using Gamehub.Client.Fistello.Rules.Characters;
using Gamehub.Client.Netcore;

namespace Gamehub.Client.Fistello.Nodes.Teams;

[Menu("Custom/In-Game/Fistello/Cards/Use Team Card")]
public sealed class InstructionFistelloTeamCardsUseCard : InstantInstruction
{
    public Getter<GameObject?> m_RequesterCharacter { get; init; } = Objects.None;
    public Getter<GameObject?> m_TeamObject { get; init; } = Objects.None;

    /// <summary>The card's instance id.</summary>
    public Getter<string> m_CardId { get; init; } = "";

    protected override void Execute(ListRun run) =>
        m_RequesterCharacter.Get<NetworkCharacterRequest>(run)?.UseTeamCard(
            m_TeamObject.Get<NetworkObject>(run)?.Id, m_CardId.Get(run));
}
