/*
 * Keeps a boolean in step with a toggle, a button or both. Either control ends in ApplyValue,
 * which stores the value, redraws the row and reports a change.
 */
namespace Gamehub.Client.Ui.Settings;

/// <summary>A setting row that is on or off.</summary>
public sealed class SettingToggleContent : SettingContent<bool>
{
    public Toggle? toggle { get; init; }
    public Button? toggleButton { get; init; }
    public string trueText { get; init; } = "On";
    public string falseText { get; init; } = "Off";
    public string boolParam { get; init; } = "Bool";

    public bool Current => Held;

    protected override string DisplayText => Held ? trueText : falseText;

    protected override IEnumerable<(string Name, string Value)> Parameters =>
        [(valueParam, DisplayText), (boolParam, Held ? "1" : "0")];

    public void ToggleValue() => ApplyValue(!Held);

    protected override void ListenToControls()
    {
        toggle?.ValueChanged += OnToggled;
        UntilDisabled(() => toggle?.ValueChanged -= OnToggled);
        ListenTo(toggleButton, ToggleValue);
    }

    protected override void RefreshControls(bool isUsable)
    {
        // Moving the toggle can raise ValueChanged, so OnToggled checks IsRefreshing.
        toggle?.IsOn = Held;
        toggle?.Interactable = isUsable;
        toggleButton?.Interactable = isUsable;
    }

    private void OnToggled(bool isOn)
    {
        // The toggle brings its new state along, whereas the button has none and inverts the held
        // value.
        if (!IsRefreshing)
            ApplyValue(isOn);
    }
}
