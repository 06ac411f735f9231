/*
 * Shows or hides the containers on an object, by mapping m_Type to one of their methods and
 * calling it on each.
 */
namespace Gamehub.Client.Toolkit.Views;

public enum ShowHide
{
    Show,
    Hide,
    InstantShow,
    InstantHide,
    ReverseShow,
    ReverseHide,
}

[Title("Change UI View Show Hide"), Menu("UI/Viewkit/Change UI View Show Hide")]
public sealed class InstructionChangeUIView : InstantInstruction
{
    public Getter<GameObject?> m_View { get; init; } = Objects.None;

    /// <summary>The two reverse kinds do nothing.</summary>
    public ShowHide m_Type { get; init; }

    protected override void Execute(ListRun run)
    {
        var subject = m_View.Get(run);
        // Both lookups can give the same component; Distinct keeps it from being called twice, and
        // OfType drops the nulls of a missing object or component.
        UIContainer?[] found = [subject?.GetComponent<UIView>(), subject?.GetComponent<UIContainer>()];
        foreach (var container in found.OfType<UIContainer>().Distinct())
            ChangeOf(container)?.Invoke();
    }

    /// <summary>
    /// An undefined value throws, but only once a container was found, since this is not called
    /// before.
    /// </summary>
    private Action? ChangeOf(UIContainer container) => m_Type switch
    {
        ShowHide.Show => container.Show,
        ShowHide.Hide => container.Hide,
        ShowHide.InstantShow => container.InstantShow,
        ShowHide.InstantHide => container.InstantHide,
        ShowHide.ReverseShow or ShowHide.ReverseHide => null,
        _ => throw new ArgumentOutOfRangeException(nameof(m_Type), m_Type, null),
    };
}
