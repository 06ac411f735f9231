namespace Gamehub.Client.Ui.Menus;

/// <summary>Makes a button for each emoji template of a resources folder, with the emoji's name as its variable "Path".</summary>
[Menu("Custom/Hud/Chat/Create Chat Emojis Contents")]
public sealed class InstructionHudCreateChatEmojisContents : InstantInstruction
{
    public const string PathVariable = "Path";

    public Getter<GameObject?> m_Parent { get; init; } = Objects.None;
    public Getter<GameObject?> m_PrefabButton { get; init; } = Objects.None;
    public Getter<string> m_Path { get; init; } = "";

    /// <summary>The most buttons to make; the first is always made.</summary>
    public Getter<double> m_LoadCount { get; init; } = 6;

    protected override void Execute(ListRun run)
    {
        if (m_Path.Get(run) is not { Length: > 0 } folder || m_Parent.Get(run) is not { } parent
            || m_PrefabButton.Get(run) is not { } template)
        {
            return;
        }

        foreach (var emoji in Resources.LoadAll<GameObject>(folder).Take(Math.Max(1, m_LoadCount.GetInt(run))))
        {
            var button = template.Instantiate(parent.Transform);
            emoji.Instantiate(button.Transform);
            button.GetComponent<LocalNameVariables>()?.Set(PathVariable, emoji.Name);
        }
    }
}
