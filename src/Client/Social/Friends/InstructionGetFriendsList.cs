using Gamehub.Protocol.Social;
using Gamehub.Services.Backend;
using Gamehub.Services.Json;

namespace Gamehub.Client.Social.Friends;

/// <summary>Those who are online come first, in the reverse of the server's order.</summary>
[Title("Get Friends List"), Menu("Backend/Social/Get Friends List"), Description("Get Friend List from Backend")]
public sealed class InstructionGetFriendsList : SocialInstruction
{
    public Getter<double> m_State { get; init; } = 0;
    public required Getter<double> m_Limit { get; init; }
    public Getter<string> m_Cursor { get; init; } = "";
    public Getter<ListVariable?> m_StoreIn { get; init; } = ListVariable.Of<string>();

    public override async Task Run(ListRun run)
    {
        var hub = RequireHub(run);
        var query = new FriendQuery((FriendState)m_State.GetInt(run), m_Limit.GetInt(run), m_Cursor.Get(run));
        try
        {
            var byOnline = (await hub.Client.ListFriends(hub.Session, query)).Friends.ToLookup(friend => friend._user.Online);
            m_StoreIn.Get(run)?.Fill(byOnline[true].Reverse().Concat(byOnline[false]).Select(JsonFormat.Records.Write));
        }
        catch (ApiException error)
        {
            run.Stop();
            Log.Message($"Failed To Get Friends: {error}");
        }
    }
}
