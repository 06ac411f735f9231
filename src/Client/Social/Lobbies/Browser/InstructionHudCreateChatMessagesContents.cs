namespace Gamehub.Client.Social.Lobbies.Browser;

/// <summary>Adds one object for each entry of a list, and clears nothing first.</summary>
[Menu("Custom/Hud/MainMenu/Lobby/Create Chat Contents")]
public sealed class InstructionHudCreateChatMessagesContents : InstantInstruction
{
    /// <summary>The new object's variable that receives its entry.</summary>
    public const string MessageVariable = "Message";

    public Getter<ListVariable?> m_MessageList { get; init; } = Getter.None<ListVariable?>();
    public Getter<GameObject?> m_PrefabMessage { get; init; } = Objects.None;
    public Getter<GameObject?> m_Parent { get; init; } = Objects.None;

    protected override void Execute(ListRun run)
    {
        if (m_PrefabMessage.Get(run) is not { } template || m_Parent.Get(run) is not { } parent)
            return;

        foreach (var message in m_MessageList.Items(run))
            template.Instantiate(parent.Transform).GetComponent<LocalNameVariables>()?.Set(MessageVariable, message);
    }
}
