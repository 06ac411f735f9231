using Gamehub.Protocol.Rpc;
using Gamehub.Protocol.Social;
using Gamehub.Server.Accounts;

namespace Gamehub.Server.Social;

internal sealed class UserDirectory(Users users)
{
    private const int MostFound = 100;

    /// <summary>Whole names come first, then the newest players. Those who have blocked the caller are left out.</summary>
    public object Search(Caller caller, UserSearch search)
    {
        // Keyboards differ in whether they type the Arabic or the Persian form of two letters.
        const string Name = "lower(replace(replace(display_name, 'ي', 'ی'), 'ك', 'ک'))";
        var text = (search.cursor ?? "").Trim().Replace('ي', 'ی').Replace('ك', 'ک');
        var found = users.Where(
            $"""
            id != @UserId AND (instr({Name}, lower(@text)) OR instr(lower(username), lower(@text)))
            AND id NOT IN (SELECT user_id FROM relations WHERE other_id = @UserId AND state = @Blocked)
            ORDER BY username = @text DESC, {Name} = lower(@text) DESC, rowid DESC LIMIT @limit
            """,
            new { caller.UserId, text, FriendState.Blocked, limit = Math.Clamp(search.limit, 0, MostFound) });
        var listed = found.Select(user => new
        {
            UserId = user.Id,
            user.Username,
            user.DisplayName,
            user.AvatarUrl,
            user.LangTag,
            user.Location,
            user.Timezone,
            user.Metadata,
            user.CreateTime,
            user.UpdateTime,
        });
        return new { Success = true, Code = RpcCodes.Ok, Users = listed };
    }
}
