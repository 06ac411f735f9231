/*
 * Builds rows that tie a control to a variable, and a bar of tabs that does the same without a
 * title. Each row method makes its control and the content component that runs it, then passes
 * both to SettingRow, which sets the conditions and callbacks and lays out icon, title, hint and
 * control. Driving comes last: it gives the content its variable, adds it to the object and binds
 * it to later changes. Tabs skips SettingRow and goes straight to Driving, so it has no OnChanged,
 * OnCommitted or IsUsable.
 */
using Gamehub.Client.Ui.Settings;

namespace Gamehub.Content.Kit;

/// <summary>What a setting row shows and does, whatever its control. The row follows its variable, and writes to it.</summary>
public sealed record Setting<T>(string Name, Term Title, Setter<T> Value)
{
    /// <summary>
    /// Null leaves the icon out of the row.
    /// </summary>
    public Sprite? Icon { get; init; }

    /// <summary>A line of explanation under the title.</summary>
    public Term? Hint { get; init; }

    /// <summary>Runs on every change, also while a slider is being dragged.</summary>
    public InstructionList OnChanged { get; init; } = [];

    /// <summary>Runs when the player has settled on a value.</summary>
    public InstructionList OnCommitted { get; init; } = [];
    /// <summary>
    /// Used twice by SettingRow: as the control's condition, and as a binding that refreshes the
    /// row when the answer changes.
    /// </summary>
    public Getter<bool> IsUsable { get; init; } = true;
}

public static partial class Widgets
{
    /// <summary>
    /// Shared by the dropdown, stepper and slider rows so that their controls line up; for segments
    /// it is only the least width.
    /// </summary>
    private const float SettingControlWidth = 280;

    /// <summary>Its control is named "Toggle".</summary>
    public static GameObject ToggleRow(Setting<bool> setting) => SettingRow(
        setting,
        Switch("Toggle").Expose(out Toggle toggle),
        new SettingToggleContent { toggle = toggle });

    /// <summary>Its control is named "Dropdown".</summary>
    public static GameObject DropdownRow(Setting<string> setting, params (string Id, Term Label)[] options) => SettingRow(
        setting,
        DropdownBox("Dropdown", SettingControlWidth).Expose(out Dropdown dropdown),
        new SettingDropdownContent
        {
            dropdown = dropdown,
            options = [.. options.Select(option => new DropdownOption(option.Id, option.Label.Key, labelIsTerm: true))],
        });

    /// <summary>Its buttons are named by the options' ids.</summary>
    public static GameObject SegmentedRow(Setting<string> setting, params (string Id, Term Label)[] options) =>
        SettingRow(setting, Segments(options, out var segments).MinWidth(SettingControlWidth), segments);

    /// <summary>A bar of buttons of which one is chosen, without a title: tabs.</summary>
    public static GameObject Tabs(string name, Setter<string> chosen, params (string Id, Term Label)[] options) =>
        Segments(options, out var segments).Named(name).Driving(segments, chosen);

    /// <summary>Its buttons are named "Decrease" and "Increase"; <paramref name="format"/> shows the parameter "Value".</summary>
    public static GameObject StepperRow(
        Setting<double> setting, Getter<double> min, Getter<double> max, Getter<double> step, Term? format = null)
    {
        var control = Row(
            "Stepper",
            IconButton("Decrease", Icons.Minus, 40).Expose(out Button decrease),
            Label(format ?? CommonTerms.Value, TextRole.Strong).Named("Value").Centered().Grow().Expose(out Text shown),
            IconButton("Increase", Icons.Plus, 40).Expose(out Button increase));
        var content = new SettingNumberStepperContent
        {
            valueText = shown,
            decreaseButton = decrease,
            increaseButton = increase,
            minValue = min,
            maxValue = max,
            step = step,
        };
        control.Padding(4).Width(SettingControlWidth).Surface(Tones.Sunken).Border(Tones.Edge);
        // The limits are getters and can move while the row is on show. A refresh on each change
        // lets the content take the new limit into account, even though the value itself has not
        // changed.
        return SettingRow(setting, control, content)
            .Bind(min, (_, _) => content.Refresh()).Bind(max, (_, _) => content.Refresh());
    }

    /// <summary>Its control is named "Slider"; <paramref name="format"/> shows the parameter "Value", a whole number.</summary>
    public static GameObject SliderRow(Setting<double> setting, double min, double max, double step, Term? format = null)
    {
        var control = Row(
            "Control",
            SliderBar("Slider").Grow().Expose(out Slider slider),
            Label(format ?? CommonTerms.Value, TextRole.Strong).Named("Value").Align(TextAnchor.MiddleRight).Width(56)
                .Expose(out Text shown));
        var content = new SettingSliderContent
        {
            valueText = shown,
            slider = slider,
            minValue = min,
            maxValue = max,
            step = step,
            decimals = 0,
        };
        // The slider's key step is a share of its range, not a value: a step of 5 between 0 and
        // 100 gives 0.05. This needs max to be above min.
        slider.KeyStep = (float)(step / (max - min));
        // Letting go of the slider is what commits here, which is why SettingRow is told not to
        // commit at once. Without this line OnCommitted would not follow a drag.
        slider.Released += content.Commit;
        return SettingRow(setting, control.Width(SettingControlWidth), content, commitsAtOnce: false);
    }

    /// <summary>
    /// Joins a control and its content into a full row. With commitsAtOnce each change also counts
    /// as the player's final choice, which suits controls that change in single clicks; a control
    /// that passes through many values must call Commit itself.
    /// </summary>
    private static GameObject SettingRow<T>(
        Setting<T> setting, GameObject control, SettingContent<T> content, bool commitsAtOnce = true)
    {
        content.interactableConditions = [setting.IsUsable];
        // Commit is put after the setting's own instructions, so OnChanged has its turn before
        // OnCommitted.
        content.onPreviewChanged =
            commitsAtOnce ? [.. setting.OnChanged, new InstructionCall(content.Commit)] : setting.OnChanged;
        content.onCommitted = setting.OnCommitted;
        // Without a hint this stays null, which leaves the line out and also picks the lower row
        // height of 56 instead of 64.
        var hint = setting.Hint is null ? null : Label(setting.Hint, TextRole.Caption, Tones.Muted);
        return Row(
            setting.Name,
            setting.Icon is null ? null : Icon(setting.Icon, Tones.AccentText, 28),
            Column("Title", Label(setting.Title, TextRole.Strong), hint).Gap(0).Grow(),
            control).Gap(16).Height(hint is null ? 56 : 64)
            .Driving(content, setting.Value)
            .Bind(setting.IsUsable, (_, _) => content.Refresh());
    }

    /// <summary>
    /// Makes one variable both the source and the target of the content. A change made elsewhere
    /// therefore reaches the control through the first binding, and a change of language refreshes
    /// the texts that the content writes itself.
    /// </summary>
    private static GameObject Driving<T>(this GameObject row, SettingContent<T> content, Setter<T> value)
    {
        content.currentValue = value;
        content.setValue = value;
        return row.With(content)
            .Bind(value, (_, _) => content.Setup(new Dictionary<string, object?>()))
            .Bind(Getter.Of(static () => Localization.Current), (_, _) => content.Refresh());
    }

    /// <summary>
    /// Makes the bar first, because each Segment call adds its own button to it. The spread runs
    /// through the options at once and in order, so the bar is complete when it is returned.
    /// </summary>
    private static GameObject Segments((string Id, Term Label)[] options, out SettingSegmentedContent content)
    {
        var bar = Row("Segments").Gap(4).Padding(4).Surface(Tones.Sunken).Border(Tones.Edge);
        content = new SettingSegmentedContent { options = [.. options.Select(option => Segment(bar, option.Id, option.Label))] };
        return bar;
    }

    private static SegmentOption Segment(GameObject bar, string id, Term label)
    {
        // The same label again on a filled plate that covers the whole segment. The content shows
        // it as selectedRoot on the chosen option, so the muted label beneath needs no change of
        // colour.
        var chosen =
            Row("Chosen", Label(label, TextRole.Strong, Tones.OnPrimary).Lines(1)).Centered().Surface(Tones.Primary, 8).Fill();
        var segment = Row(id, Label(label, TextRole.Strong, Tones.Muted).Lines(1), chosen)
            .Centered().Padding(16, 0).Height(40).Grow().Surface(Color.Clear, 8).AsButton();
        // The segment joins the bar here and not in Segments, which keeps only the option that is
        // returned.
        bar.Holding(segment);

        // The chosen one cannot be pressed, but must not look switched off.
        segment.Expose(out ControlLook look).Bind(Getter.Of(() => chosen.IsActiveSelf), (_, isChosen) =>
        {
            look.DisabledOpacity = isChosen ? 1 : ControlLook.UsualDisabledOpacity;
            look.UpdateSettings();
        });
        return new(id, label.Key, labelIsTerm: true) { button = segment.GetComponent<Button>(), selectedRoot = chosen };
    }
}
