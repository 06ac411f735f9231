using Gamehub.Services.Backend;

namespace Gamehub.Client.Backend.SignIn;

/// <summary>A way of signing in, kept as an asset.</summary>
public abstract class BaseAuthenticationModel : DataAsset
{
    public abstract Task Authentication(BackendClient client, Session? session);
}
