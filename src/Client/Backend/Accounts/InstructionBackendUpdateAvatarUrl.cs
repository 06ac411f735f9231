/*
 * Changes only the avatar address, and only when it differs from the one held in the output. Call
 * compares, sends, then stores the new value, so the next run compares against it. A refusal stops
 * the list.
 */
using Gamehub.Protocol.Accounts;
using Gamehub.Services.Backend;

namespace Gamehub.Client.Backend.Accounts;

[Title("Update Account"), Menu("Custom/Backend/Account/Update AvatarUrl")]
public sealed class InstructionBackendUpdateAvatarUrl : AccountInstruction
{
    public Getter<string> m_Avatar { get; init; } = "";

    /// <summary>Holds the avatar that the server has, and receives the new one.</summary>
    public Setter<string> m_SetAvatar { get; init; } = Setter.None<string>();

    protected override async Task Call(BackendClient client, Session session, Args args)
    {
        var avatar = m_Avatar.Get(args);
        // Compared before the test for empty text, so an empty avatar against an empty output is
        // logged as a duplicate.
        if (avatar == m_SetAvatar.Get(args))
        {
            Log.Message($"Avatar Is Duplicated: {args.Self?.Name}");
            return;
        }

        if (avatar.Length == 0)
            return;

        await client.UpdateAccount(session, new AccountChange(session.Username, AvatarUrl: avatar));
        m_SetAvatar.Set(avatar, args);
    }

    protected override void OnRefused(ApiException error, ListRun run)
    {
        run.Stop();
        Log.Error($"{error}");
    }
}
