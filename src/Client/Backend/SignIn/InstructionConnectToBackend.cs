/*
 * Supplies SignInInstruction with its custom-id variant: the id from a getter, the call that signs
 * in, and the choice of errors to report.
 */
using Gamehub.Client.Backend.Base;
using Gamehub.Protocol.Accounts;
using Gamehub.Services.Backend;

namespace Gamehub.Client.Backend.SignIn;

/// <summary>Signs in with a custom id. It reports only a time-out.</summary>
[Title("Connect to backend (Gamehub)"), Menu("Backend/Connect to backend (Gamehub)")]
public sealed class InstructionConnectToBackend : SignInInstruction
{
    public const int TimedOut = -1;

    public Getter<string> m_CustomAuthenticationId { get; init; } = "";

    protected override string CustomId(Args args) => m_CustomAuthenticationId.Get(args);

    /// <summary>
    /// The session is both kept on the hub and returned; if SignIn throws, the hub's former session
    /// stays.
    /// </summary>
    protected override async Task<Session> Authenticate(
        BackendManager hub, BackendClient client, string customId, bool create, Args args) =>
        hub.session = await client.SignIn(Credential.Custom(customId), create);

    /// <summary>
    /// A cancelled operation counts as a time-out too; null means that there is nothing to report.
    /// </summary>
    protected override (long Code, string Line)? Report(Exception error) =>
        error is TimeoutException or OperationCanceledException ? (TimedOut, $"Error: {error}") : null;
}
