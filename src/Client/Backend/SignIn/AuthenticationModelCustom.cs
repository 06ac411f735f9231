/*
 * Signs in with the custom id and optional user name set on the asset, and asks for an account to
 * be created if needed.
 */
using Gamehub.Protocol.Accounts;
using Gamehub.Services.Backend;

namespace Gamehub.Client.Backend.SignIn;

[Title("New Custom Authentication"), Menu("Backend/Authentications/Custom")]
public sealed class AuthenticationModelCustom : BaseAuthenticationModel
{
    public string customId { get; init; } = "";

    public string? userName { get; init; }

    public override Task Authentication(BackendClient client, Session? session) =>
        client.SignIn(Credential.Custom(customId), create: true, userName);
}
