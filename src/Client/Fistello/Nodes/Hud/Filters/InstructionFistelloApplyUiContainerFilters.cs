namespace Gamehub.Client.Fistello.Nodes.Hud.Filters;

[Menu("Custom/Hud/In-Games/Fistello/Apply UI Container Context Filters")]
public sealed class InstructionFistelloApplyUiContainerFilters : ContainerFilterInstruction
{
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
        var (phase, stage, state) = (m_CurrentPhase.Get(args), m_CurrentStage.Get(args), m_CurrentCharacterState.Get(args));
        var (isOwner, teamType, role) = (m_CurrentIsOwner.Get(args), m_CurrentTeamType.Get(args), m_CurrentRole.Get(args));
        var isLocked = !string.IsNullOrWhiteSpace(m_CurrentSeekerLockStatus.Get(args));
        return filters => filters.Lists(UiFilters.Phase, phase)
            && filters.Lists(UiFilters.Stage, stage)
            && filters.Lists(UiFilters.CharacterState, state)
            && filters.Lists(UiFilters.GivenTeamType, teamType)
            && filters.Lists(UiFilters.Role, role)
            && filters.AllowsSeekerLock(isLocked)
            && filters.AllowsOwner(isOwner);
    }
}
