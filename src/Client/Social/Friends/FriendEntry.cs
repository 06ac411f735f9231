using Gamehub.Client.Backend.Records;
using Gamehub.Services.Json;

namespace Gamehub.Client.Social.Friends;

/// <summary>An element of a list of friends: a <see cref="MyApiFriend"/> as JSON text.</summary>
public static class FriendEntry
{
    /// <summary>Null for anything that is not a friend with a user.</summary>
    public static MyApiUser? UserOf(object? entry) => JsonFormat.Records.ReadOrNull<MyApiFriend>(entry as string)?.User;

    public static string Write(MyApiUser user, int state) =>
        JsonFormat.Records.Write(new MyApiFriend { State = state, _user = user });
}
