using Gamehub.Client.Toolkit.Lists;

namespace Gamehub.Content.Social;

/// <summary>What the social pages have in common.</summary>
public static class SocialWidgets
{
    public static readonly Term Failed = new(
        "Social/Failed", "That did not work. Please try again.", "انجام نشد. لطفاً دوباره تلاش کن.");

    private const int LargestCount = 99;

    /// <summary>A count on a red disc, which shows while it is above zero.</summary>
    public static GameObject Badge(Getter<double> count) =>
        Row("Badge", Number("Count", count.Select(number => Math.Min(number, LargestCount)), TextRole.Caption, Color.White)
                .Set<Text>(text => text.IsBold = true))
            .Centered().Padding(6, 0).Height(24).MinWidth(24).Surface(Color.Hex(0xC7304A), Looks.Round).Untouchable()
            .ShownWhen(new ConditionLess(0, count));

    /// <summary>A button that is lit while what it leads to is open.</summary>
    public static GameObject AsTab(this GameObject element, Getter<bool> isOpen) => element.Surface(Color.Clear).AsButton()
        .Bind(isOpen, (tab, isLit) => tab.Tint(isLit ? Tones.Lit : Color.Clear));

    /// <summary>Runs a list, and tells the player if it fails.</summary>
    public static Instruction Attempt(InstructionList instructions, Term? failure = null) =>
        new InstructionTry { m_Try = instructions, m_OnFailed = [Toasts.Toast(failure ?? Failed, isProblem: true)] };

    /// <summary>Runs instructions at the start and after every change of a list.</summary>
    public static GameObject Watching(this GameObject element, ListVariable list, InstructionList instructions) =>
        element.Holding(new GameObject("Watcher", new LocalListVariables(list))
            .OnStart(instructions)
            .On(new OnReferencedLocalListVariableChanged { m_Varaible = Objects.Self }, instructions));
}
