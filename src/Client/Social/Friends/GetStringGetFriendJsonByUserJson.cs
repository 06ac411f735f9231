using Gamehub.Client.Backend.Records;
using Gamehub.Services.Json;

namespace Gamehub.Client.Social.Friends;

[Title("Get Friend Json By User Json"), Menu("Custom/Json/Get Friend Json By User Json")]
[Description("Returns the Get Friend Json By User Json")]
public sealed class GetStringGetFriendJsonByUserJson : Getter<string>
{
    public required Getter<string> m_UserJson { get; init; }
    public Getter<double> m_State { get; init; } = 0;

    public override string ToString() => $"Get Friend Json By User Json: {m_UserJson}";

    protected override string Read(Args args) => JsonFormat.Records.ReadOrNull<MyApiUser>(m_UserJson.Get(args)) is { } user
        ? FriendEntry.Write(user, m_State.GetInt(args))
        : "";
}
