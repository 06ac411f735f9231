/*
 * Fires its trigger when the hub announces a phase equal to m_Phase, which is read anew at each
 * announcement; the comparison is case-sensitive.
 */
namespace Gamehub.Client.Netcore.Matches;

[Title("On Phase-Changed"), Menu("Custom/In-Game/Phase-Manager/Phase-Changed")]
public sealed class EventInGamePhaseChanged : TriggerEvent
{
    public Getter<string> m_Phase { get; init; } = "";

    protected override void OnEnable() =>
        Listen<string?>(h => InGameEventsHelper.OnPhaseChanged += h, h => InGameEventsHelper.OnPhaseChanged -= h, phase =>
        {
            if (phase == m_Phase.Get(Args))
                Fire();
        });
}
