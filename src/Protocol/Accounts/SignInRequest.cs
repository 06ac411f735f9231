namespace Gamehub.Protocol.Accounts;

/// <param name="Create">Whether an unknown credential gets a new account, named <paramref name="Username"/> if given.</param>
public sealed record SignInRequest(Credential Credential, bool Create, string? Username = null);

public sealed record RefreshRequest(string RefreshToken)
{
    public override string ToString() => nameof(RefreshRequest);
}

public sealed record SessionGrant(string UserId, string Username, string AccessToken, string RefreshToken)
{
    public override string ToString() => $"Session of {UserId}";
}
