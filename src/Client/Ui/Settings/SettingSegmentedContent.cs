/*
 * Gives each option its own button and marks the chosen one. A click goes to SelectIndex in the
 * base class, and the refresh that follows updates all the segments.
 */
namespace Gamehub.Client.Ui.Settings;

public sealed record SegmentOption(string id, string label, bool labelIsTerm = false) : SettingOption(id, label, labelIsTerm)
{
    public Button? button { get; init; }

    /// <summary>Shown only while this option is the chosen one.</summary>
    public GameObject? selectedRoot { get; init; }
    public Text? selectedLabelText { get; init; }
}

/// <summary>A setting row with a button for each option.</summary>
public sealed class SettingSegmentedContent : SettingOptionContent<SegmentOption>
{
    protected override void ListenToControls()
    {
        base.ListenToControls();
        // The loop variables are new in each round, so each handler keeps its own index.
        foreach (var (index, option) in options.Index())
            ListenTo(option.button, () => SelectIndex(index));
    }

    protected override void RefreshControls(bool isUsable)
    {
        base.RefreshControls(isUsable);
        foreach (var (index, option) in options.Index())
        {
            // The chosen option's button is disabled, as pressing it would change nothing.
            option.button?.Interactable = isUsable && index != CurrentIndex;
            option.selectedRoot?.SetActive(index == CurrentIndex);
            Write(option.selectedLabelText, option.DisplayLabel);
        }
    }
}
