namespace Gamehub.Client.Backend.Google;

[Title("Logout Google OAuth (PKCE)"), Menu("Backend/Authentication/Logout Google OAuth (PKCE)")]
public sealed class InstructionLogoutGoogleAuth : InstantInstruction
{
    public Getter<string> m_AndroidClientId { get; init; } = GoogleAuthManager.ConfiguredClientId;

    protected override void Execute(ListRun run)
    {
        if (m_AndroidClientId.Get(run) is not { Length: > 0 } clientId)
            return;

        GoogleAuthManager.Bridge.Initialize(clientId);
        GoogleAuthManager.Bridge.SignOut();
    }
}
