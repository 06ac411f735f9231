/*
 * Shapes the wallet answer, whose two balances InstructionCallRpcGetWallet hands to its setters.
 */
namespace Gamehub.Client.Backend.Rpc;

public sealed class RPCResponseGetWallet
{
    public bool success;
    public string? message;
    public UserWallet? wallet;
}

public sealed class UserWallet
{
    public int chips;
    public int gems;
}
