using Gamehub.Client.Toolkit.Views;

namespace Gamehub.Content.Kit;

/// <summary>One short line over everything else that goes away by itself, such as why something was refused.</summary>
public static class Toasts
{
    private const float Seconds = 3.5f;
    private const int SortOrder = 2000;

    private static GameObject? s_shown;
    private static Term? s_message;

    /// <summary>The instruction that shows a toast; <paramref name="value"/> is the term's parameter "Value".</summary>
    public static Instruction Toast(Getter<Term> message, bool isProblem = false, Getter<string>? value = null) =>
        new InstructionCall(run => Show(message.Get(run), isProblem, value?.Get(run) ?? ""));

    /// <summary>The instruction that takes a toast away early, if it is one that the screen now says better.</summary>
    public static Instruction Withdraw(params Term[] messages) => new InstructionCall(() =>
    {
        if (messages.Contains(s_message))
            s_shown?.Destroy();
    });

    /// <summary>Shows a toast in place of the last one. It outlasts a change of scene.</summary>
    public static void Show(Term message, bool isProblem = false, string value = "")
    {
        s_shown?.Destroy();
        s_message = message;
        var icon = isProblem ? Icon(Icons.Warning, Tones.DangerText) : Icon(Icons.Info, Tones.AccentText);
        var line = Row("Toast", icon, Label(message).Param("Value", value)).Gap(16).Panel().Padding(24, 12).MaxWidth(560)
            .At(ToastPlace.Current.Anchor, y: ToastPlace.Current.Y).View(slide: 16).Expose(out UIView view);
        s_shown = SceneManager.Persistent.Add(Screen("Toasts", SortOrder, line).Untouchable().OnStart(
        [
            new InstructionChangeUIView { m_View = line, m_Type = ShowHide.Show },
            new InstructionPlaySound(isProblem ? Sounds.Refusal : Sounds.Notice) { m_Channel = AudioChannel.Interface },
            new InstructionWait(Seconds) { m_Unscaled = true },
            new InstructionChangeUIView { m_View = line, m_Type = ShowHide.Hide },
            new InstructionWaitUntil([Getter.Of(() => view.IsHidden)]),
            new InstructionDestroy(Objects.Self),
        ]));
    }
}
