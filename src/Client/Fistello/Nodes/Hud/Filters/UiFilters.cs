namespace Gamehub.Client.Fistello.Nodes.Hud.Filters;

/// <summary>
/// The names of a container's filter variables. Each holds a list of words, split at commas, of which one must fit.
/// </summary>
public static class UiFilters
{
    public const string Phase = "Phase";
    public const string Stage = "Stage";
    public const string CharacterState = "Character-State";
    public const string TeamType = "Character-Team-Type";

    /// <summary>The team type, for the node that takes its context from its settings.</summary>
    public const string GivenTeamType = "Character-Character-Team-Type";

    public const string Role = "Character-Role";
    public const string RoleNot = "Character-Role-Not";
    public const string Request = "Character-Request";
    public const string SeekerLock = "SeekerLockStatus";
    public const string Penalty = "Penalty";
    public const string PenaltyId = "Penalty-Id";
    public const string TrickMode = "Trick-Mode";
    public const string GoldenTrick = "Golden-Trick";

    /// <summary>The one filter that is a flag.</summary>
    public const string Owner = "Character-Owner";

    public const string HandPlayPrefix = "Hand-Play-Name-Startwith";
}
