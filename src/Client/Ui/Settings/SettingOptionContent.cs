/*
 * Keeps a setting as the id of one option from a list, while buttons and subclasses work with
 * indexes. SelectIndex turns an index into an id and passes it to ApplyValue, which stores it,
 * redraws the row and then reaches OnChanged. The index is not stored but looked up from the held
 * id whenever it is needed, so the two cannot drift apart.
 */
namespace Gamehub.Client.Ui.Settings;

/// <param name="id">What the setting stores.</param>
/// <param name="labelIsTerm">Whether the label is the key of a term.</param>
public abstract record SettingOption(string id, string label, bool labelIsTerm)
{
    public string DisplayLabel => labelIsTerm ? Localization.Translate(label) : label;
}

/// <summary>A row for a choice among named options. A value that is none of them becomes the first.</summary>
public abstract class SettingOptionContent<TOption> : SettingContent<string> where TOption : SettingOption
{
    public event Action<int>? onIndexChanged;

    public Button? previousButton { get; init; }
    public Button? nextButton { get; init; }
    public IReadOnlyList<TOption> options { get; init; } = [];
    public string labelParam { get; init; } = "Label";
    public string indexParam { get; init; } = "Index";

    public string Current => Held;

    /// <summary>-1 when the value is none of the options.</summary>
    public int CurrentIndex => IndexOf(Held);

    protected override bool HasChoices => options.Count > 0;
    protected override string DisplayText => options.ElementAtOrDefault(CurrentIndex)?.DisplayLabel ?? "";

    protected override IEnumerable<(string Name, string Value)> Parameters =>
        [(valueParam, Held), (labelParam, DisplayText), (indexParam, Coerce.ToText(Math.Max(0, CurrentIndex)))];

    public void SelectPrevious() => SelectIndex(CurrentIndex - 1);

    public void SelectNext()
    {
        // From -1 the next index would be 0, and the first option would be chosen by accident.
        if (CurrentIndex >= 0)
            SelectIndex(CurrentIndex + 1);
    }

    protected void SelectIndex(int index)
    {
        // An index outside the list finds no option and is ignored, so stepping back from 0 or on
        // from the last does nothing and does not wrap round.
        if (options.ElementAtOrDefault(index) is { } option)
            ApplyValue(option.id);
    }

    /// <summary>
    /// With the options "low" and "high", "ultra" becomes "low". An empty list leaves the value as
    /// it is, and HasChoices then makes the row invalid.
    /// </summary>
    protected override string Constrain(string value) => IndexOf(value) < 0 && options is [var first, ..] ? first.id : value;

    /// <summary>
    /// Runs after the new id is stored, so CurrentIndex is already the new one.
    /// </summary>
    protected override void OnChanged() => onIndexChanged?.Invoke(CurrentIndex);

    protected override void ListenToControls()
    {
        ListenTo(previousButton, SelectPrevious);
        ListenTo(nextButton, SelectNext);
    }

    protected override void RefreshControls(bool isUsable)
    {
        previousButton?.Interactable = isUsable && CurrentIndex > 0;
        nextButton?.Interactable = isUsable && CurrentIndex < options.Count - 1;
    }

    /// <summary>
    /// Ids should be unique: of two equal ones the first is found, so choosing the second shows the
    /// first as chosen.
    /// </summary>
    private int IndexOf(string id) => options.Select(option => option.id).ToList().IndexOf(id);
}
