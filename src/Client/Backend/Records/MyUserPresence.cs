using Gamehub.Protocol.Realtime;

namespace Gamehub.Client.Backend.Records;

/// <summary>A presence as scenes keep it in JSON text. Two are equal when they are the same session of the same user.</summary>
public sealed class MyUserPresence : IUserPresence, IEquatable<IUserPresence>
{
    public static IReadOnlyList<MyUserPresence> NoPresences { get; } = [];

    public bool Persistence { get; set; }
    public string? SessionId { get; set; }
    public string? Status { get; set; }
    public string? Username { get; set; }
    public string? UserId { get; set; }

    public bool Equals(IUserPresence? other) => other is not null && SessionId == other.SessionId && UserId == other.UserId;

    public override bool Equals(object? obj) => obj is MyUserPresence other && Equals(other);

    public override int GetHashCode() => unchecked(((SessionId?.GetHashCode() ?? 0) * 397) ^ (UserId?.GetHashCode() ?? 0));

    public override string ToString() =>
        $"UserPresence(Persistence={Persistence}, SessionId='{SessionId}', Status='{Status}', Username='{Username}', "
        + $"UserId='{UserId}')";
}
