/*
 * Fires its trigger when a punishment for a single card hits the configured user. Listen receives
 * the ways to subscribe and unsubscribe, and Report filters each event before it writes the
 * variables.
 */
using Gamehub.Client.Netcore;

namespace Gamehub.Client.Cards.EvilSeven;

[Title("Player Punished For Single-Card"), Menu("Custom/In-Game/Evil Seven/Player Punished For Single-Card")]
public sealed class EventEvilSevenPlayerPunishedForSingleCard : TriggerEvent
{
    /// <summary>The user whose punishments run the list.</summary>
    public Getter<string> m_PunishedOneUserIdTarget { get; init; } = "";

    public Setter<string> m_SetPunisherUserId { get; init; } = Setter.None<string>();
    public Setter<string> m_SetPunishedOneUserId { get; init; } = Setter.None<string>();

    protected override void OnEnable() => Listen<string?, int, string?>(
        h => InGameEventsHelper.PlayerPunishedForSingleCard += h,
        h => InGameEventsHelper.PlayerPunishedForSingleCard -= h, Report);

    private void Report(string? punisher, int punisherSeat, string? punished)
    {
        // Read anew for each event, so a target that changes in the meantime counts.
        var target = m_PunishedOneUserIdTarget.Get(Args);
        Log.Message($"Target: {target} Punished One=> {punished}");
        // A null id is compared as empty text, so an empty target matches a punishment that names
        // nobody.
        if (target != (punished ?? ""))
            return;

        m_SetPunisherUserId.Set(punisher ?? "", Args);
        m_SetPunishedOneUserId.Set(target, Args);
        Fire();
    }
}
