namespace Gamehub.Client.Backend.Google;

/// <summary>Lets the player sign in to Google, however long that takes, and hands out the tokens.</summary>
[Title("Start Google OAuth (PKCE)"), Menu("Backend/Authentication/Start Google OAuth (PKCE)")]
public sealed class InstructionStartGoogleOAuth : Instruction
{
    /// <summary>The web client id, despite the name.</summary>
    public Getter<string> m_AndroidClientId { get; init; } = GoogleAuthManager.ConfiguredClientId;

    public Setter<string> m_SetIdToken { get; init; } = Setter.None<string>();

    public Setter<string> m_SetAccessToken { get; init; } = Setter.None<string>();

    public InstructionList m_OnFailed { get; init; } = [];

    public override async Task Run(ListRun run)
    {
        if (m_AndroidClientId.Get(run) is not { Length: > 0 } clientId)
        {
            await Fail("Google OAuth: client ID is empty.", run);
            return;
        }

        Log.Message($"Google OAuth: the id must be the web client id, not the Android one. In use: {clientId}");
        var bridge = GoogleAuthManager.Bridge;
        bool? hasSucceeded = null;
        bridge.IsLogging = true;
        bridge.Initialize(clientId);
        bridge.SignIn(success =>
        {
            hasSucceeded = success;
            Log.Message(
                success ? "Google OAuth: native login succeeded." : $"Google OAuth: native login failed. {bridge.FailureReason}");
        });
        await run.Until(() => hasSucceeded is not null);
        if (run.IsCanceled)
            return;

        if (hasSucceeded == false)
        {
            await Fail($"Google OAuth failed. Native error: {bridge.FailureReason ?? "(none)"}", run);
            return;
        }

        Log.Message($"Google OAuth: ID token length = {bridge.Tokens?.IdToken.Length ?? 0}");
        m_SetIdToken.Set(bridge.Tokens?.IdToken ?? "", run);
        m_SetAccessToken.Set(bridge.Tokens?.AccessToken ?? "", run);
    }

    private Task Fail(string line, ListRun run)
    {
        Log.Error(line);
        run.Stop();
        return m_OnFailed.Run(run);
    }
}
