/*
 * Copies two strings into two Text components in one go, and does not touch the avatar, the
 * language or the stored profile data.
 */
namespace Gamehub.Client.Ui.Menus;

/// <summary>Writes a player's two names. The other settings are carried along, and not shown.</summary>
[Menu("Custom/Hud/Menu/Lobby/Setup User Profile")]
public sealed class InstructionHudSetupUserProfile : InstantInstruction
{
    public Getter<string> m_Name { get; init; } = "";
    public Getter<string> m_UserName { get; init; } = "";
    public Getter<string> m_Avatar { get; init; } = "";
    public Getter<string> m_LangTag { get; init; } = "";
    public Getter<string> m_UserProfileStorageData { get; init; } = "";
    public Getter<GameObject?> m_TextName { get; init; } = Objects.None;
    public Getter<GameObject?> m_TextUsername { get; init; } = Objects.None;
    public Getter<GameObject?> m_ImageAvatar { get; init; } = Objects.None;
    public Getter<GameObject?> m_ImageLanguage { get; init; } = Objects.None;

    protected override void Execute(ListRun run)
    {
        // Where the target has no Text, the assignment is skipped along with the right-hand side,
        // so the name is not even fetched. The two lines are independent: one missing text does
        // not hold back the other.
        m_TextName.Get<Text>(run)?.Value = m_Name.Get(run);
        m_TextUsername.Get<Text>(run)?.Value = m_UserName.Get(run);
    }
}
