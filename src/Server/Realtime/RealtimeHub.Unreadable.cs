namespace Gamehub.Server.Realtime;

public sealed partial class RealtimeHub
{
    /// <summary>Stands for a call whose arguments could not be read.</summary>
    public object Unreadable(string? call) =>
        throw new RefusedException(ErrorCode.InvalidArgument, $"The arguments of {call} cannot be read.");
}
