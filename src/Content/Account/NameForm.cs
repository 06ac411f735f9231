using System.Text;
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

    /// <summary>
    /// The field is "Name" and the button "Confirm"; <paramref name="onRenamed"/> runs once the server has the name.
    /// </summary>
    public static GameObject Build(Term confirm, InstructionList onRenamed)
    {
        var (form, name) = (new Form(), Variable.Of(""));
        var onBadWord = Box("On Bad Word").Fill().With(new Conditions { Branches = [new([], [form.Refuse(BadWord)])] });
        var submit = form.Send(
        [
            form.Demand(name.Select(text => text.EnumerateRunes().Count(Rune.IsLetterOrDigit) >= DisplayNames.Shortest), NotAName),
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
                form.RefusalLine(),
                PrimaryButton("Confirm", confirm).EnabledWhen(form.IsIdle).OnClick(submit),
                onBadWord)
            .Gap(16)
            .OnStart([name.Becomes(Player.DisplayName)])
            .On(new EventOnEnable(), [new InstructionWait(0), new InstructionFocus(field)]);
    }

    // Pasted text often brings direction marks along, which the player cannot see and the server does not take.
    private static string Visible(string name) => string.Concat(name.EnumerateRunes().Where(rune => !DisplayNames.IsHidden(rune)));
}
