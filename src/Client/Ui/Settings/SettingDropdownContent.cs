/*
 * Ties a dropdown to the option row's value, in both directions. A choice by the player goes
 * through OnChosen to SelectIndex, and each refresh rebuilds the dropdown from the options.
 */
namespace Gamehub.Client.Ui.Settings;

public sealed record DropdownOption(string id, string label, bool labelIsTerm = false) : SettingOption(id, label, labelIsTerm);

/// <summary>A setting row whose options are in a dropdown.</summary>
public sealed class SettingDropdownContent : SettingOptionContent<DropdownOption>
{
    public Dropdown? dropdown { get; init; }

    protected override void ListenToControls()
    {
        dropdown?.ValueChanged += OnChosen;
        UntilDisabled(() => dropdown?.ValueChanged -= OnChosen);
        base.ListenToControls();
    }

    protected override void RefreshControls(bool isUsable)
    {
        base.RefreshControls(isUsable);
        if (dropdown is null)
            return;

        dropdown.ClearOptions();
        dropdown.AddOptions(options.Select(option => new Dropdown.Option(option.DisplayLabel)));
        dropdown.Interactable = isUsable;
        // Set after the options are filled in, since the index refers to them.
        dropdown.Value = CurrentIndex;
    }

    private void OnChosen(int index)
    {
        // Rebuilding the list or setting its value can raise ValueChanged, which must not count as
        // a choice.
        if (!IsRefreshing)
            SelectIndex(index);
    }
}
