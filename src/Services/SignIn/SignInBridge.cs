namespace Gamehub.Services.SignIn;

/// <summary>What an identity provider gives for a sign-in. It is no record, so that it cannot print its tokens.</summary>
public sealed class IdentityTokens(string idToken, string? accessToken)
{
    public string IdToken => idToken;

    public string? AccessToken => accessToken;
}

/// <summary>The platform's Google sign-in, and the tokens of whoever last completed it. One thread uses it.</summary>
/// <param name="signIn">The interactive flow, given the client id.</param>
public sealed class SignInBridge(Func<string, Task<IdentityTokens>> signIn, Action<string> log)
{
    private string _clientId = "";

    public bool IsLogging { get; set; }

    /// <summary>Null while nobody is signed in.</summary>
    public IdentityTokens? Tokens { get; private set; }

    public string? FailureReason { get; private set; }

    public void Initialize(string clientId) => _clientId = clientId;

    /// <summary>Lets the player sign in, and then calls back with whether that succeeded.</summary>
    public void SignIn(Action<bool> done) => _ = Interact(done);

    public void SignOut() => Tokens = null;

    private async Task Interact(Action<bool> done)
    {
        try
        {
            Tokens = await signIn(_clientId);
            FailureReason = null;
        }
        catch (Exception error)
        {
            FailureReason = error.Message;
        }

        if (IsLogging)
            log($"Sign-in bridge: {FailureReason ?? "signed in."}");
        done(FailureReason is null);
    }
}
