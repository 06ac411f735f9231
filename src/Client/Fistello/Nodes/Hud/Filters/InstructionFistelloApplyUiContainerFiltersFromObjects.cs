/*
 * Filters containers by the live state of the match. ReadContext gathers that state from the phase
 * manager, the trick manager, the character and the team into one UiContext. ReadTest hands the
 * base class the Passes method of such a snapshot, while Context offers the same reading to other
 * code, so both go by the same values.
 */
using Gamehub.Client.Fistello.Rules.Characters;
using Gamehub.Client.Fistello.Rules.Plays;
using Gamehub.Client.Fistello.Rules.Table;
using Gamehub.Client.Fistello.Rules.Teams;
using Gamehub.Client.Netcore;
using Gamehub.Client.Netcore.Matches;

namespace Gamehub.Client.Fistello.Nodes.Hud.Filters;

[Title("Apply UI Container Filters (Fistello Context)")]
[Menu("Custom/Hud/In-Games/Fistello/Apply UI Container Filters From Objects")]
public sealed class InstructionFistelloApplyUiContainerFiltersFromObjects : ContainerFilterInstruction
{
    public const string HandPlayFilterPrefix = UiFilters.HandPlayPrefix;

    public Getter<GameObject?> m_PhaseManagerObject { get; init; } = Objects.None;
    public Getter<GameObject?> m_TrickManagerObject { get; init; } = Objects.None;
    public Getter<GameObject?> m_CharacterObject { get; init; } = Objects.None;
    public Getter<GameObject?> m_TeamObject { get; init; } = Objects.None;

    /// <summary>All that the filters depend on. Reading it allocates nothing, so a trigger can watch it for changes.</summary>
    public Getter<UiContext> Context => Getter.Of(ReadContext);

    /// <summary>
    /// The delegate holds its own copy of the context, so all containers of a run are judged by the
    /// same moment. Making it allocates, which is why it stays out of ReadContext.
    /// </summary>
    protected override Func<ContainerFilters, bool> ReadTest(Args args) => ReadContext(args).Passes;

    private UiContext ReadContext(Args args)
    {
        var trick = m_TrickManagerObject.Get<NetworkTrickManager>(args);
        var character = m_CharacterObject.Get(args);
        var team = m_TeamObject.Get(args);
        // A missing object or component leaves its texts null, and a container that filters on one
        // of those is hidden. The flags become false instead: without a trick manager, a container
        // that asks for "normal" under Penalty still passes that filter.
        return new UiContext
        {
            Phase = m_PhaseManagerObject.Get<NetworkPhaseManager>(args)?.CurrentPhase,
            Stage = trick?.TrickStage,
            TrickMode = trick?.TrickMode,
            IsInPenalty = trick?.IsInPenalty == true,
            PenaltyId = trick?.ActivePenaltyObjectId,
            State = character?.GetComponent<NetworkCharacterState>()?.State,
            Roles = character?.GetComponent<NetworkCharacterRole>()?.Roles,
            HandPlayId = character?.GetComponent<NetworkHandPlay>()?.PlayDataId,
            Request = character?.GetComponent<NetworkCharacterRequest>()?.CurrentRequestId,
            IsOwner = character?.GetComponent<NetworkObject>()?.IsOwned == true,
            TeamType = team?.GetComponent<NetworkTeamTrickRules>()?.TrickRole,
            IsSeekerLocked = !string.IsNullOrWhiteSpace(team?.GetComponent<NetworkTeamMembers>()?.CurrentSeekerCharacterId),
        };
    }
}
