/*
 * Names a single user by id, for the inherited Run to unfollow and take off the members.
 */
namespace Gamehub.Client.Social.Status;

[Title("UnFollow Status Single User"), Menu("Backend/Social/UnFollow Status Single User")]
[Description("UnFollow Status Single User")]
public sealed class InstructionUnFollowStatusUser : InstructionUnFollowStatus
{
    public required Getter<string> m_Id { get; init; }

    protected override string[] UserIds(Args args) => [m_Id.Get(args)];
}
