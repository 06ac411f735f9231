using Gamehub.Client.Backend.Accounts;
using Gamehub.Protocol.Accounts;

namespace Gamehub.Content.Account;

/// <summary>The field for a display name, with its button and the reasons for which a name is refused.</summary>
public static class NameForm
{
    private static readonly Term Placeholder = new("Name/Placeholder", "Your name", "اسم تو");

    private static readonly Term NotAName = new(
        "Name/NotAName", "A name needs at least two letters or digits.", "اسم باید دست‌کم دو حرف یا رقم داشته باشد.");

    private static readonly Term BadWord = new(
        "Name/BadWord",
        "That name contains a word that is not allowed here. Please choose another.",
        "در این اسم کلمه‌ای هست که اینجا مجاز نیست. لطفاً اسم دیگری انتخاب کن.");

    private static readonly Term Left = new("Name/Left", "{Value} characters left", "{Value} نویسهٔ دیگر جا دارد");

    private static readonly Term Full = new(
        "Name/Full", "A name has at most {Value} characters", "اسم حداکثر {Value} نویسه دارد");

    // How near the limit the field starts to count what is left.
    private const int CountsFrom = 5;

    /// <summary>
    /// The field is "Name" and the button "Confirm"; <paramref name="onRenamed"/> runs once the server has the name.
    /// </summary>
    public static GameObject Build(Term confirm, InstructionList onRenamed)
    {
        var (form, name) = (new Form(), Variable.Of(""));
        var isName = name.Select(static text => text.Count(char.IsLetterOrDigit) >= DisplayNames.Shortest);
        var left = name.Select(static text => (double)Math.Max(0, DisplayNames.Longest - text.Length));
        var onBadWord = Box("On Bad Word").Fill().With(new Conditions { Branches = [new([], [form.Refuse(BadWord)])] });
        var submit = form.Send(
        [
            form.Demand(isName, NotAName),
            new InstructionBackendUpdateDisplayName
            {
                m_Name = name.Select(Visible),
                m_SetDisplayName = Player.DisplayName,
                m_Error = onBadWord,
            },
            .. onRenamed,
        ]);
        var field = TextBox("Name", name, Placeholder, DisplayNames.Longest, icon: Icons.Person).On(new EventOnSubmit(), submit);
        return Column(
                "Name Form",
                field,
                Label("Left", left.Select(static count => count == 0 ? Full : Left), TextRole.Caption, Tones.Muted)
                    .Param("Value", left.Select(static count => count == 0 ? DisplayNames.Longest : count))
                    .Bind(left, static (label, count) => label.Tint(count == 0 ? Tones.AccentText : Tones.Muted))
                    .ShownWhen(left.Select(static count => count <= CountsFrom)),
                form.RefusalLine(),
                PrimaryButton("Confirm", confirm).EnabledWhen(form.IsIdle).OnClick(submit),
                onBadWord)
            .Gap(16)
            .OnStart([name.Becomes(Player.DisplayName)])
            .On(new EventOnChange<string>(name), [new InstructionIf([isName], [form.Clear])])
            .On(new EventOnEnable(), [new InstructionWait(0), new InstructionFocus(field)]);
    }

    // Pasted text often brings direction marks along, which the player cannot see and the server does not take.
    private static string Visible(string name) => string.Concat(name.Where(unit => !DisplayNames.IsHidden(unit)));
}
