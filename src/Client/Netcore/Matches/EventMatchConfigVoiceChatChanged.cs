/*
 * Relays the hub's voice-chat flag into a setter and then fires the trigger, for off as well as
 * on.
 */
namespace Gamehub.Client.Netcore.Matches;

[Title("Match Config Voice-Chat Changed"), Menu("Custom/In-Game/Common/Match Config Voice-Chat Changed")]
public sealed class EventMatchConfigVoiceChatChanged : TriggerEvent
{
    public Setter<bool> m_SetVoiceChatEnabla { get; init; } = Setter.None<bool>();

    protected override void OnEnable() => Listen<bool>(
        h => InGameEventsHelper.MatchVoiceChatChanged += h,
        h => InGameEventsHelper.MatchVoiceChatChanged -= h,
        isOn =>
        {
            // Set before firing, so what the trigger starts can read the new flag.
            m_SetVoiceChatEnabla.Set(isOn, Args);
            Fire();
        });
}
