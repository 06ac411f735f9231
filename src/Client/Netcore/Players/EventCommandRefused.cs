/*
 * Fires a trigger when NetworkPlayerRefusals reports a refused command, and passes the command,
 * reason and detail on through three setters.
 */
namespace Gamehub.Client.Netcore.Players;

[Title("Command Refused"), Menu("Custom/In-Game/Common/Command Refused")]
public sealed class EventCommandRefused : TriggerEvent
{
    public Setter<string> m_SetCommand { get; init; } = Setter.None<string>();
    public Setter<string> m_SetReason { get; init; } = Setter.None<string>();
    public Setter<string> m_SetDetail { get; init; } = Setter.None<string>();

    protected override void OnEnable() => Listen<string, string, string>(
        h => NetworkPlayerRefusals.Refused += h,
        h => NetworkPlayerRefusals.Refused -= h,
        (command, reason, detail) =>
        {
            // The setters run before Fire, so that the trigger's instructions read this refusal
            // and not the one before.
            m_SetCommand.Set(command, Args);
            m_SetReason.Set(reason, Args);
            m_SetDetail.Set(detail, Args);
            Fire();
        });
}
