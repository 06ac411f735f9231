using Gamehub.Client.Social.Lists;

namespace Gamehub.Client.Social.Friends;

/// <summary>Shows friend entries as the rows of a list, in their order and each user once.</summary>
[Menu("Custom/Hud/Social/Friends/Create Friends Contents")]
public sealed class InstructionCreateFriendsContents : InstantInstruction
{
    public required Getter<GameObject?> m_ScrollView { get; init; }
    public required Getter<ListVariable?> m_Friends { get; init; }
    public Getter<bool> m_OnlineOnly { get; init; } = false;

    protected override void Execute(ListRun run)
    {
        if (m_ScrollView.Get<DynamicVariablesScrollViewAdapter>(run) is { } list && m_Friends.Get(run) is { } friends)
            list.SetItems(RowsOf(friends, m_OnlineOnly.Get(run)));
    }

    private static IEnumerable<DynamicVariablesListItemModel> RowsOf(ListVariable friends, bool onlineOnly)
    {
        HashSet<string> seen = [];
        foreach (var entry in friends)
        {
            if (FriendEntry.UserOf(entry) is not { Id.Length: > 0 } user || !seen.Add(user.Id) || onlineOnly && !user.Online)
                continue;

            yield return new DynamicVariablesListItemModel
            {
                Variables = new()
                {
                    [FriendRow.UserId] = user.Id,
                    [FriendRow.Username] = user.Username,
                    [FriendRow.DisplayName] = user.DisplayName,
                    [FriendRow.Avatar] = user.AvatarUrl,
                    [FriendRow.Online] = user.Online,
                    [FriendRow.Json] = entry,
                },
            };
        }
    }
}
