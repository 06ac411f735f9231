/*
 * Connects the hub to its backend at start, unless that is switched off. Connect creates the
 * client, signs in, opens the socket and fetches the account, in that order, because the last two
 * need the session. Each result is put on the hub as soon as it is there, so a failure leaves the
 * earlier ones set.
 */
using Gamehub.Client.Backend.Base;
using Gamehub.Protocol.Accounts;
using Gamehub.Services.Backend;

namespace Gamehub.Client.Backend.SignIn;

/// <summary>For development: signs in by itself with the hub's own settings, and binds none of the socket's callbacks.</summary>
public sealed class Authentication : BackendSystem
{
    public bool connectInStart { get; init; } = true;

    protected override void OnStart()
    {
        if (connectInStart)
            Connect().Forget(this);
    }

    private async Task Connect()
    {
        var hub = BackendManager ?? throw new InvalidOperationException("It must stand on or below the hub's object.");
        var client = hub.client = new BackendClient("http", hub.ip, hub.port, hub.key) { Timeout = 5 };
        var session = hub.session = await client.SignIn(Credential.Custom(hub.tempCustomId), create: true, hub.tempUserName);
        await hub.ReplaceSocket(client).Connect(session, appearOnline: false);
        hub.account = await client.GetAccount(session);
        Log.Message("Login");
    }
}
