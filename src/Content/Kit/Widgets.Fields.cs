namespace Gamehub.Content.Kit;

public static partial class Widgets
{
    /// <summary>
    /// An <see cref="InputField"/> that keeps a variable in step with it, both ways. It has no width of its own: give it one, or
    /// let it grow. <see cref="EventOnSubmit"/> hears its Enter. Its length is counted in UTF-16 code units, or with
    /// <paramref name="countsCharacters"/> in characters as a reader counts them.
    /// </summary>
    public static GameObject TextBox(
        string name,
        Variable<string> value,
        Term placeholder,
        int maxLength = 200,
        bool isPassword = false,
        Sprite? icon = null,
        bool countsCharacters = false)
    {
        var display = new InputFieldText();
        var field = new InputField
        {
            Display = display,
            MaxLength = maxLength,
            CountsCharacters = countsCharacters,
            IsPassword = isPassword,
            Text = value.Value,
        };
        field.ValueChanged += text => value.Value = text;

        var hint = Label(placeholder, tone: Tones.Muted).Named("Placeholder").Lines(1).Fill()
            .ShownWhen(Getter.Of(() => field.Text.Length == 0));
        var line = Box("Line", hint).With(display).Tint(Tones.Text).Height(ControlHeight).Grow()
            .Themed(() =>
            {
                display.CaretColor = Tones.Accent.Color;
                display.SelectionColor = Tones.Primary.Color.Faded(0.45f);
            });
        return Row(name, icon is null ? null : Icon(icon, Tones.Muted, 20), line)
            .Padding(16, 0).Height(ControlHeight).Surface(Tones.Sunken).Border(Tones.Edge).AsControl(field, sinks: false)
            .With(new FieldFollower(field, value));
    }

    // A binding would miss a variable that is typed into and emptied again within one frame.
    private sealed class FieldFollower(InputField field, Variable<string> value) : Component
    {
        protected override void OnEnable() => OnLateUpdate();

        protected override void OnLateUpdate()
        {
            if (value.Value == field.Text)
                return;

            field.Text = value.Value;
            value.Value = field.Text;
        }
    }
}
