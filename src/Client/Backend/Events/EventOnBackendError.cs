/*
 * Fires on errors published through BackendBaseEvents, which is static, so no hub is needed.
 */
namespace Gamehub.Client.Backend.Events;

[Title("Backend Errored (Gamehub)"), Menu("Backend/Backend Error"), Description("Executed when Backend Error")]
public sealed class EventOnBackendError : TriggerEvent
{
    public Getter<string> m_ErrorCode { get; init; } = "";

    protected override void OnEnable() => Listen<bool, string?, string?>(
        h => BackendBaseEvents.BackendError += h,
        h => BackendBaseEvents.BackendError -= h,
        (success, code, _) =>
        {
            // A missing code counts as empty text, so an empty setting matches only errors without
            // a code, not all of them.
            if (!success && m_ErrorCode.Get(Args) == (code ?? ""))
                Fire();
        });
}
