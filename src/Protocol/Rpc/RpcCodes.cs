/*
 * Lists result codes as upper-case text, grouped by names, purchases and equipping. An ordinal
 * comparison tells "OK" here from the "ok" of VersionStatus.
 */
namespace Gamehub.Protocol.Rpc;

/// <summary>The "code" in the answer of a server function.</summary>
public static partial class RpcCodes
{
    public const string Ok = "OK";

    public const string BadWord = "BAD_WORD";
    public const string InvalidName = "INVALID_NAME";

    public const string NotEnoughChips = "NOT_ENOUGH_CHIPS";
    public const string NotEnoughGems = "NOT_ENOUGH_GEMS";
    public const string AlreadyOwned = "ALREADY_OWNED";
    public const string NotForSale = "NOT_FOR_SALE";

    public const string NotOwned = "NOT_OWNED";
    public const string WrongSlot = "WRONG_SLOT";
}
