/*
 * Shapes the answer of a user search: the outcome and a code beside the users found, whose fields
 * are all nullable text, the times and metadata included.
 */
namespace Gamehub.Client.Backend.Rpc;

public sealed class RpcResultSearchUsersCallback
{
    public bool success;
    public string? code;
    public List<MyApiSearchedUser>? users;
}

public sealed class MyApiSearchedUser
{
    public string? user_id;
    public string? username;
    public string? display_name;
    public string? avatar_url;
    public string? lang_tag;
    public string? location;
    public string? timezone;
    public string? metadata;
    public string? create_time;
    public string? update_time;
}
