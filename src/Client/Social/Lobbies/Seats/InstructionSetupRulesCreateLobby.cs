namespace Gamehub.Client.Social.Lobbies.Seats;

/// <summary>Shows the rule rows that a game mode names, and hides the others.</summary>
[Menu("Custom/Hud/Menu/Lobby/Setup Rules Create Lobby")]
public sealed class InstructionSetupRulesCreateLobby : InstantInstruction
{
    /// <summary>The mode's variable that holds a global list of rule names.</summary>
    public const string RulesVariable = "Rules";

    /// <summary>The row's variable that names its rule.</summary>
    public const string NameVariable = "Name";

    public Getter<DataAsset?> m_GameMode { get; init; } = Getter.None<DataAsset?>();
    public Getter<ListVariable?> m_RulesContents { get; init; } = Getter.None<ListVariable?>();

    protected override void Execute(ListRun run)
    {
        if ((m_GameMode.Get(run) as GlobalNameVariables)?.Get(RulesVariable) is not GlobalListVariables rules)
            return;

        foreach (var row in m_RulesContents.Items<GameObject>(run))
            row.SetActive(row.GetComponent<LocalNameVariables>()?.Get(NameVariable) is string name && rules.List.Contains(name));
    }
}
