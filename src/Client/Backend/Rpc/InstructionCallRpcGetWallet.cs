/*
 * Fetches the user's wallet and writes its gems and chips to two setters. No response stops the
 * list; a response without a readable wallet changes neither setter and lets the list go on.
 */
using Gamehub.Services.Json;

namespace Gamehub.Client.Backend.Rpc;

[Menu("Custom/Backend/Wallet/RPC/Get Wallet")]
public sealed class InstructionCallRpcGetWallet : InstructionBackendCallRpc
{
    public Setter<double> m_SetGems { get; init; } = Setter.None<double>();

    public Setter<double> m_SetChips { get; init; } = Setter.None<double>();

    public override async Task Run(ListRun run)
    {
        // An empty JSON object, because CallRpc sends nothing for an empty payload.
        if (await Call("{}", run) is not { } response)
        {
            run.Stop();
            return;
        }

        if (JsonFormat.Records.ReadOrNull<RPCResponseGetWallet>(response.Payload)?.wallet is not { } wallet)
            return;

        m_SetGems.Set(wallet.gems, run);
        m_SetChips.Set(wallet.chips, run);
    }
}
