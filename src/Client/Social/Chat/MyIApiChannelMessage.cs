using Gamehub.Protocol.Realtime;

namespace Gamehub.Client.Social.Chat;

/// <summary>A channel message, as it is read back from the JSON text in which scenes keep it.</summary>
public sealed record MyIApiChannelMessage : ChannelMessage
{
    public override string ToString() =>
        $"ChannelId: {ChannelId}, Code: {Code}, Content: {Content}, CreateTime: {CreateTime}, GroupId: {GroupId}, "
        + $"MessageId: {MessageId}, Persistent: {Persistent}, RoomName: {RoomName}, SenderId: {SenderId}, "
        + $"UpdateTime: {UpdateTime}, UserIdOne: {UserIdOne}, UserIdTwo: {UserIdTwo}, Username: {Username}, ";
}
