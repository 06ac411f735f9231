/*
 * Puts together a player's own account and checks changes before Users stores them. Update and
 * Rename both tidy and filter the name, but Update throws its refusals, while Rename returns them
 * as the RPC's result.
 */
using System.Text.Json;
using Gamehub.Protocol.Accounts;
using Gamehub.Protocol.Items;
using Gamehub.Protocol.Rpc;
using Gamehub.Server.Economy;
using static Gamehub.Server.Hosting.RefusedException;

namespace Gamehub.Server.Accounts;

/// <summary>What players read and change of their own accounts.</summary>
internal sealed class Profiles(Users users, Credentials credentials, Ledger ledger, Inventories inventories)
{
    private const int LongestAvatar = 512;
    private const int LongestText = 64;

    /// <summary>
    /// The user must exist. The table "users" holds no Google id, so it is filled in from the
    /// credentials.
    /// </summary>
    public Account AccountOf(string userId) => new(
        users.Find(userId)! with { GoogleId = credentials.Linked(userId, CredentialKind.Google) },
        credentials.Linked(userId, CredentialKind.Email),
        ServerJson.Write(ledger.WalletOf(userId)));

    public void Update(Caller caller, AccountChange change)
    {
        ThrowUnless((change.Username ?? caller.Username) == caller.Username, "A user name cannot be changed.");
        string?[] texts = [change.LangTag, change.Location, change.Timezone];
        // A null length compares as false, so fields left out pass.
        ThrowUnless(
            !(change.AvatarUrl?.Length > LongestAvatar || texts.Any(text => text?.Length > LongestText)), "A text is too long.");
        var isOwned = OwnsAllOf(caller.UserId, change.AvatarUrl);
        ThrowUnless(isOwned, "The avatar shows an item that is not owned.", ErrorCode.PermissionDenied);

        // Null stays null, which Users.Update takes as "keep the old name".
        var name = change.DisplayName is null ? null : NameFilter.Tidy(change.DisplayName);
        if (name is not null && NameFilter.Check(name) is { } refusal)
            throw new RefusedException(ErrorCode.InvalidArgument, refusal.Message);
        users.Update(caller.UserId, change with { DisplayName = name });
    }

    public object Rename(string userId, string wanted)
    {
        var name = NameFilter.Tidy(wanted);
        if (NameFilter.Check(name) is { } refusal)
            return refusal;

        users.Update(userId, new AccountChange(DisplayName: name));
        return new { Success = true, Code = RpcCodes.Ok, Message = "", DisplayName = name };
    }

    // Other clients draw the sprites that an avatar's JSON names; a text that is no JSON they show as the default avatar.
    private bool OwnsAllOf(string userId, string? avatar)
    {
        try
        {
            var shown = ServerJson.Read<Dictionary<string, string?>>(avatar ?? "{}").Values;
            // Starts from the items the player lacks and looks for one whose visual the avatar
            // names. Values that match no catalogue item are ignored, and no avatar reads as "{}",
            // which passes.
            return !ItemCatalog.All.Except(inventories.ItemsOf(userId)).IntersectBy(shown, item => item.Visual).Any();
        }
        catch (JsonException)
        {
            // A plain address passes; broken or nested JSON has a brace and is refused.
            return !avatar!.Contains('{');
        }
    }
}
