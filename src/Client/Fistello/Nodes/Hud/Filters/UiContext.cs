/*
 * Holds a snapshot of the game's state and decides whether a container's filters fit it. Passes
 * joins all the filters with "and", so a single one that fails hides the container.
 */
using Gamehub.Protocol.Fistello;

namespace Gamehub.Client.Fistello.Nodes.Hud.Filters;

/// <summary>The moment of the game as one character is in it. What is not known is null.</summary>
public readonly record struct UiContext(
    string? Phase, string? Stage, string? TrickMode, bool IsInPenalty, string? PenaltyId, string? State,
    IReadOnlyList<string>? Roles, string? HandPlayId, string? Request, bool IsOwner, string? TeamType, bool IsSeekerLocked)
{
    /// <summary>
    /// Derived from TrickMode, so the two can't disagree.
    /// </summary>
    public bool IsGolden => TrickMode.IsLike(TrickModes.Golden);

    /// <summary>
    /// Only the word asked for is lowered, so the entries of Roles must be in lower case to match.
    /// </summary>
    public bool HasRole(string role) => Roles?.Contains(role.ToLowerInvariant()) == true;

    /// <summary>
    /// With no roles known, a Role filter fails but a RoleNot filter passes. Either takes the
    /// second name only when the first variable doesn't exist; a blank first one still wins and
    /// lets everything pass. The hand-play filter counts only in the playing state, and is ignored
    /// in others.
    /// </summary>
    public bool Passes(ContainerFilters filters) => filters.Lists(UiFilters.Phase, Phase)
        && filters.Lists(UiFilters.Stage, Stage)
        && filters.Lists(UiFilters.CharacterState, State)
        && filters.Lists(UiFilters.TeamType, TeamType)
        && filters.Lists(UiFilters.Role, Roles is [_, ..], HasRole)
        && filters.Excludes(UiFilters.RoleNot, HasRole)
        && filters.Lists(UiFilters.Request, Request)
        && filters.AllowsSeekerLock(IsSeekerLocked)
        && filters.Allows(
            filters.Either(UiFilters.Penalty, "Penalty-Status"),
            IsInPenalty,
            ["in_penalty", "penalty", "true", "1"],
            ["normal", "not_penalty", "false", "0"])
        && filters.Lists(filters.Either(UiFilters.PenaltyId, "PenaltyId"), PenaltyId)
        && filters.Lists(UiFilters.TrickMode, TrickMode)
        && filters.Allows(
            UiFilters.GoldenTrick, IsGolden, ["true", "1", "yes", "on", "golden"], ["false", "0", "no", "off", "normal"])
        && filters.AllowsOwner(IsOwner)
        && (!State.IsLike(CharacterStates.Playing) || filters.AllowsHandPlay(HandPlayId));
}
