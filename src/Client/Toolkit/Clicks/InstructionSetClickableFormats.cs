/*
 * Replaces, rather than extends, the kinds of click that the target's ClickableObject accepts.
 * Nothing happens without such a component, and None makes it refuse every click.
 */
namespace Gamehub.Client.Toolkit.Clicks;

[Menu("Custom/In-Game/Common/Click/Set Clickable Formats")]
public sealed class InstructionSetClickableFormats : InstantInstruction
{
    public Getter<GameObject?> m_ClickableObject { get; init; } = Objects.None;
    public ClickFormatMask m_Formats { get; init; } = ClickFormatMask.Single;

    protected override void Execute(ListRun run) => m_ClickableObject.Get<ClickableObject>(run)?.SetAllowedFormats(m_Formats);
}
