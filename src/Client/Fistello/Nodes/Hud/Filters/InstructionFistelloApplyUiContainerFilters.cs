/*
 * Filters containers by a context that the node's own settings supply. ReadTest reads each setting
 * once and returns a test over those values, which the base class then applies to each container
 * that has variables. A container is shown only if all seven filters pass.
 */
namespace Gamehub.Client.Fistello.Nodes.Hud.Filters;

[Menu("Custom/Hud/In-Games/Fistello/Apply UI Container Context Filters")]
public sealed class InstructionFistelloApplyUiContainerFilters : ContainerFilterInstruction
{
    /// <summary>
    /// While this is empty, a container that lists phases is hidden and one without that filter
    /// passes. The other texts matched by Lists work alike.
    /// </summary>
    public Getter<string> m_CurrentPhase { get; init; } = "";
    public Getter<string> m_CurrentStage { get; init; } = "";
    public Getter<string> m_CurrentCharacterState { get; init; } = "";
    public Getter<bool> m_CurrentIsOwner { get; init; } = false;
    public Getter<string> m_CurrentTeamType { get; init; } = "";
    public Getter<string> m_CurrentRole { get; init; } = "";

    /// <summary>Any text that is not blank, such as the seeker's id, means that the seeker is locked.</summary>
    public Getter<string> m_CurrentSeekerLockStatus { get; init; } = "";

    protected override Func<ContainerFilters, bool> ReadTest(Args args)
    {
        var phase = m_CurrentPhase.Get(args);
        var stage = m_CurrentStage.Get(args);
        var state = m_CurrentCharacterState.Get(args);
        var isOwner = m_CurrentIsOwner.Get(args);
        var teamType = m_CurrentTeamType.Get(args);
        var role = m_CurrentRole.Get(args);
        var isLocked = !string.IsNullOrWhiteSpace(m_CurrentSeekerLockStatus.Get(args));
        // The team type is looked up under GivenTeamType, not under the name that UiContext uses.
        return filters => filters.Lists(UiFilters.Phase, phase)
            && filters.Lists(UiFilters.Stage, stage)
            && filters.Lists(UiFilters.CharacterState, state)
            && filters.Lists(UiFilters.GivenTeamType, teamType)
            && filters.Lists(UiFilters.Role, role)
            && filters.AllowsSeekerLock(isLocked)
            && filters.AllowsOwner(isOwner);
    }
}
