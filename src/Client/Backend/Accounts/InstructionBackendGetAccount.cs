/*
 * Copies the signed-in player's account into the node's outputs. AccountInstruction.Run supplies
 * the client and session and hands an ApiException to OnRefused; Call picks the account, writes
 * the four profile texts, then parses the wallet's JSON for the two amounts.
 */
using Gamehub.Client.Backend.Rpc;
using Gamehub.Services.Backend;
using Gamehub.Services.Json;

namespace Gamehub.Client.Backend.Accounts;

[Menu("Custom/Backend/Account/Get Account")]
public sealed class InstructionBackendGetAccount : AccountInstruction
{
    public Setter<string> m_SetDisplayName { get; init; } = Setter.None<string>();

    public Setter<string> m_SetUsername { get; init; } = Setter.None<string>();

    public Setter<double> m_SetGems { get; init; } = Setter.None<double>();

    public Setter<double> m_SetChips { get; init; } = Setter.None<double>();

    public Setter<string> m_SetGoogleId { get; init; } = Setter.None<string>();

    public Setter<string> m_SetEmail { get; init; } = Setter.None<string>();

    /// <summary>Takes the account that the sign-in has just fetched, where there is one, rather than asking for it again.</summary>
    public bool m_AfterSignIn { get; init; }

    protected override async Task Call(BackendClient client, Session session, Args args)
    {
        // A request goes out unless the flag is set and the hub already holds an account.
        var account = m_AfterSignIn && Hub(args)?.account is { } signedIn ? signedIn : await client.GetAccount(session);
        m_SetDisplayName.Set(account.User.DisplayName ?? "", args);
        m_SetUsername.Set(account.User.Username ?? "", args);
        m_SetGoogleId.Set(account.User.GoogleId ?? "", args);
        m_SetEmail.Set(account.Email ?? "", args);
        // The texts are already written here, so a wallet that reads as null leaves gems and chips
        // at their earlier values.
        if (JsonFormat.Records.Read<UserWallet>(account.Wallet) is not { } wallet)
            return;

        m_SetGems.Set(wallet.gems, args);
        m_SetChips.Set(wallet.chips, args);
    }

    /// <summary>
    /// Logs without stopping the list, so later instructions run with the outputs unchanged.
    /// </summary>
    protected override void OnRefused(ApiException error, ListRun run) => Log.Error($"Get Account: {error}");
}
