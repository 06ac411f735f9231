using Gamehub.Protocol.Accounts;

namespace Gamehub.Services.Backend;

/// <summary>A signed-in player. The client renews the tokens in place when the server no longer takes them.</summary>
public sealed class Session(SessionGrant grant)
{
    public SessionGrant Grant { get; internal set; } = grant;

    public string UserId => Grant.UserId;

    public string Username => Grant.Username;

    public override string ToString() => Grant.ToString();
}
