using System.Globalization;
using Gamehub.Client.Backend.Base;
using Gamehub.Protocol;
using Gamehub.Services.Backend;

namespace Gamehub.Client.Backend.SignIn;

/// <summary>
/// Signs in, connects the socket and fetches the account. Each result goes into the hub the moment it is had, so a failure
/// half-way leaves the earlier ones there.
/// </summary>
public abstract class SignInInstruction : BackendInstruction
{
    private const double RequestSeconds = 15;
    private const double ConnectSeconds = 30;

    public Getter<string> m_Ip { get; init; } = "";

    /// <summary>In decimal.</summary>
    public Getter<string> m_Port { get; init; } = "";

    public Getter<string> m_Key { get; init; } = ServerDefaults.Key;

    /// <summary>Whether an unknown credential gets a new account.</summary>
    public Getter<bool> m_Create { get; init; } = false;

    public Getter<bool> m_AppearOnline { get; init; } = false;

    public Setter<string> m_SetUserId { get; init; } = Setter.None<string>();

    /// <summary>Receives the custom id with which this account can be signed in to again.</summary>
    public Setter<string> m_SetAuthenticatedId { get; init; } = Setter.None<string>();

    public Setter<bool> m_SetIsNewAccount { get; init; } = Setter.None<bool>();

    public Setter<double> m_SetErrorCode { get; init; } = Setter.None<double>();

    /// <summary>Runs after the failures that the node reports; any other ends the node with its error.</summary>
    public InstructionList m_OnFailed { get; init; } = [];

    public sealed override async Task Run(ListRun run)
    {
        var hub = Hub(run) ?? throw new InvalidOperationException("There is no backend hub to sign in to.");
        var host = m_Ip.Get(run);
        var portText = m_Port.Get(run);
        var create = m_Create.Get(run);
        var key = m_Key.Get(run);
        var customId = CustomId(run);
        var appearOnline = m_AppearOnline.Get(run);
        var port = int.Parse(portText, CultureInfo.InvariantCulture);
        try
        {
            var client = hub.client = new BackendClient("http", host, port, key) { Timeout = RequestSeconds };
            var session = await Authenticate(hub, client, customId, create, run);

            var socket = hub.ReplaceSocket(client);
            hub.Bind(socket);

            // The account comes over HTTP, so it is fetched while the socket connects; a socket that fails still has its
            // failure reported, as before, whatever became of the account.
            var account = client.GetAccount(session);
            _ = account.ContinueWith(
                static fetch => fetch.Exception, CancellationToken.None, TaskContinuationOptions.OnlyOnFaulted,
                TaskScheduler.Default);
            await socket.Connect(session, appearOnline, ConnectSeconds, "en");
            hub.account = await account;
            var isNew = hub.account.User.CreateTime == hub.account.User.UpdateTime;
            Log.Message($"isNewAccount: {isNew}");
            m_SetIsNewAccount.Set(isNew, new Args());
            Log.Message($"Login: {client}");
            Log.Message($"Socket: {socket}");
            if (hub.session is null)
                return;

            m_SetUserId.Set(hub.session.UserId, run);
            m_SetAuthenticatedId.Set(customId, run);
        }
        catch (Exception error) when (Report(error) is var (code, line))
        {
            m_SetErrorCode.Set(code, run);
            Log.Message(line);
            run.Stop();
            await m_OnFailed.Run(run);
        }
    }

    protected abstract string CustomId(Args args);

    /// <summary>Obtains a session and stores it in the hub.</summary>
    protected abstract Task<Session> Authenticate(
        BackendManager hub, BackendClient client, string customId, bool create, Args args);

    /// <summary>The error code and the log line of a failure that the node reports; null for any other.</summary>
    protected abstract (long Code, string Line)? Report(Exception error);
}
