namespace Gamehub.Client.Backend.Events;

public static class BackendBaseEvents
{
    /// <summary>The success flag, the code and the message.</summary>
    public static event Action<bool, string?, string?>? BackendError;

    public static void OnBackendError(bool success, string? code, string? message) =>
        BackendError?.Invoke(success, code, message);
}
