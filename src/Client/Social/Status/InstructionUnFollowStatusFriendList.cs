namespace Gamehub.Client.Social.Status;

/// <summary>Concerns only those of the follow list who are on the list of members too.</summary>
[Title("UnFollow Status Friends"), Menu("Backend/Social/UnFollow Status Friends"), Description("UnFollow Status Friends")]
public sealed class InstructionUnFollowStatusFriendList : InstructionUnFollowStatus
{
    public required Getter<ListVariable?> m_FollowList { get; init; }

    protected override string[] UserIds(Args args)
    {
        var members = m_UpdateLocalList.Items<NameVariable>(args).Select(member => member.Name).ToHashSet();
        return [.. m_FollowList.Items<NameVariable>(args).Select(followed => followed.Name).Where(members.Contains)];
    }
}
