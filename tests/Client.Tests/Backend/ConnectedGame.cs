using System.Collections.Concurrent;
using Gamehub.Client.Backend.Base;
using Gamehub.Client.Backend.SignIn;
using Gamehub.Protocol;
using Gamehub.Server.Hosting;
using Gamehub.Server.Storage;

namespace Gamehub.Client.Tests.Backend;

/// <summary>An empty game with the backend hub, and a real server whose answers a test can set.</summary>
public sealed class ConnectedGame : TestGame
{
    public const string CustomId = "the-tester";

    public ConnectedGame(bool signIn = true)
    {
        Server = new TestServer(time: Time);
        Hub = Add(new BackendManager());
        if (signIn)
            Run([Connect()]);
    }

    public TestServer Server { get; }

    public BackendManager Hub { get; }

    public string UserId => Hub.session!.UserId;

    /// <summary>The payloads that have reached the functions set by <see cref="Answer"/>.</summary>
    public ConcurrentQueue<string> Asked { get; } = new();

    public Instruction Connect(bool create = true, Setter<bool>? isNew = null, InstructionList? onFailed = null) =>
        new InstructionConnectToBackend
        {
            m_Ip = ServerDefaults.Host,
            m_Port = $"{Server.Port}",
            m_Create = create,
            m_CustomAuthenticationId = CustomId,
            m_SetIsNewAccount = isNew ?? Setter.None<bool>(),
            m_OnFailed = onFailed ?? [],
        };

    /// <param name="payload">Null makes the server refuse the call.</param>
    public void Answer(string id, string? payload) => Server.Get<RpcRegistry>().Set(id, (_, request) =>
    {
        Asked.Enqueue(request);
        return Task.FromResult(payload ?? throw new RefusedException(ErrorCode.Unavailable, "Not today."));
    });

    /// <summary>Replaces a public collection; the keys are "0", "1" and so on.</summary>
    public void Store(string collection, params string[] values) =>
        Server.Get<StoredRecords>().Publish(collection, values.Select((value, index) => ($"{index}", value)));

    protected override void OnStopped() => Server.Dispose();
}
