/*
 * Gives scenes their own record type for the protocol's user, either empty or copied from a User,
 * with a flat one-line text for logs.
 */
using Gamehub.Protocol.Accounts;

namespace Gamehub.Client.Backend.Records;

/// <summary>A user as scenes keep it in JSON text.</summary>
public sealed record MyApiUser : User
{
    /// <summary>
    /// Declared by hand because the copying constructor below would otherwise leave the type
    /// without a parameterless one.
    /// </summary>
    public MyApiUser() { }

    public MyApiUser(User source) : base(source) { }

    public override string ToString() =>
        $"AppleId: {AppleId}, AvatarUrl: {AvatarUrl}, CreateTime: {CreateTime}, DisplayName: {DisplayName}, "
        + $"EdgeCount: {EdgeCount}, FacebookId: {FacebookId}, FacebookInstantGameId: {FacebookInstantGameId}, "
        + $"GamecenterId: {GamecenterId}, GoogleId: {GoogleId}, Id: {Id}, LangTag: {LangTag}, Location: {Location}, "
        + $"Metadata: {Metadata}, Online: {Online}, SteamId: {SteamId}, Timezone: {Timezone}, UpdateTime: {UpdateTime}, "
        + $"Username: {Username}, ";
}
