using Gamehub.Client.Social.Lists;

namespace Gamehub.Client.Social.Friends;

/// <summary>Removes a user's first entry and last row.</summary>
[Menu("Custom/Hud/Social/Remove Friend From Lists")]
public sealed class InstructionRemoveFriendFromLists : InstantInstruction
{
    public required Getter<ListVariable?> m_Friends { get; init; }
    public required Getter<GameObject?> m_ScrollView { get; init; }
    public required Getter<string> m_UserId { get; init; }

    protected override void Execute(ListRun run)
    {
        var friends = m_Friends.Get(run);
        var id = m_UserId.Get(run);
        var list = m_ScrollView.Get<DynamicVariablesScrollViewAdapter>(run);
        if (friends is null || list is null || id.Length == 0)
            return;

        friends.RemoveAt(Array.FindIndex(m_Friends.Items(run), entry => FriendEntry.UserOf(entry)?.Id == id));
        var row = list.Data.Models.FindLastIndex(model => id.Equals(model.Variables?.GetValueOrDefault(FriendRow.UserId)));
        if (row >= 0)
            list.RemoveItemsFrom(row, 1);
    }
}
