namespace Gamehub.Client.Social.Status;

[Title("Follow Status Single User"), Menu("Backend/Social/Follow Status Single User"), Description("Follow Status Single User")]
public sealed class InstructionFollowStatusFriend : InstructionFollowStatus
{
    public required Getter<string> m_Id { get; init; }

    /// <summary>Left as it is: the user's status arrives as an event.</summary>
    public Getter<ListVariable?> m_UpdateLocalList { get; init; } = Getter.None<ListVariable?>();

    protected override string[] UserIds(Args args) => [m_Id.Get(args)];
}
