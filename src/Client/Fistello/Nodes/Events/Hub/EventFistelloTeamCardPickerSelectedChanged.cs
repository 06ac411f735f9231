/*
 * Reports the selection of a card picker and whether it is locked, with the picker as self. The
 * lock is read from the picker when the selection changes; a change of the lock alone is not
 * listened for here.
 */
using Gamehub.Client.Fistello.Rules;
using Gamehub.Client.Fistello.Rules.Teams;

namespace Gamehub.Client.Fistello.Nodes.Events.Hub;

[Title("Fistello - Team Card Picker Selected Changed")]
[Menu("Custom/In-Game/Fistello/Cards/Team Card Picker Selected Changed")]
[Description("Executed when Team Card Picker selected cards changed")]
public sealed class EventFistelloTeamCardPickerSelectedChanged : FistelloEvent
{
    public Getter<GameObject?> m_PickerObject { get; init; } = Objects.None;
    public Setter<string> m_SetSelectedCardsCsv { get; init; } = Setter.None<string>();
    public Setter<double> m_SetSelectedCardsCount { get; init; } = Setter.None<double>();
    public Setter<bool> m_SetIsLocked { get; init; } = Setter.None<bool>();

    protected override void OnEnable() => Listen<NetworkTeamCardPicker, IReadOnlyList<string>>(
        h => InGameEventsHelperFistello.OnTeamCardPickerSelectedChanged += h,
        h => InGameEventsHelperFistello.OnTeamCardPickerSelectedChanged -= h,
        (picker, selected) =>
        {
            // Accepts also rejects a picker that is gone, which the one-argument FireFrom below
            // does not check. An unset m_PickerObject lets every living picker through.
            if (!Accepts(m_PickerObject, picker))
                return;

            Write(m_SetSelectedCardsCsv, string.Join(',', selected));
            Write(m_SetSelectedCardsCount, selected.Count);
            Write(m_SetIsLocked, picker.IsLocked);
            FireFrom(picker);
        });
}
