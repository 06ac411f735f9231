/*
 * Gives scenes their own record of a realtime notification with a readable one-line text, and a
 * content shape that holds a message.
 */
using Gamehub.Protocol.Realtime;

namespace Gamehub.Client.Backend.Records;

public sealed record MyApiNotification : Notification
{
    public override string ToString() =>
        $"Code: {Code}, Content: {Content}, CreateTime: {CreateTime}, Id: {Id}, Persistent: {Persistent}, "
        + $"SenderId: {SenderId}, Subject: {Subject}, ";
}

public sealed class MyApiNotificationContent
{
    public string? message;
}
