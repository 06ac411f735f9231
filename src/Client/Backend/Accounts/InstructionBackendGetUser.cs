/*
 * Asks the server for the user of a given name and passes the first result on as JSON text. The
 * base class supplies client and session, and routes an ApiException to OnRefused, which stops the
 * list.
 */
using Gamehub.Client.Backend.Records;
using Gamehub.Services.Backend;
using Gamehub.Services.Json;

namespace Gamehub.Client.Backend.Accounts;

/// <summary>Writes nothing when there is no such user.</summary>
[Menu("Custom/Backend/Account/Backend Get User By Username")]
public sealed class InstructionBackendGetUser : AccountInstruction
{
    public Getter<string> m_Username { get; init; } = "";

    /// <summary>Receives a <see cref="MyApiUser"/> as JSON text.</summary>
    public Setter<string> m_SetUserJson { get; init; } = Setter.None<string>();

    protected override async Task Call(BackendClient client, Session session, Args args)
    {
        // An empty name fails the first test, so no request is made.
        if (m_Username.Get(args) is { Length: > 0 } name && await client.GetUsers(session, ids: [], [name]) is [var user, ..])
            m_SetUserJson.Set(JsonFormat.Records.Write(user), args);
    }

    protected override void OnRefused(ApiException error, ListRun run)
    {
        run.Stop();
        Log.Error($"Get User Error: {error}");
    }
}
