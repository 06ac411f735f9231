/*
 * Mirrors a player's identity from synced keys into properties. The constructor binds each key to
 * a property, and most keys use one conversion for the spawn's value and another for updates. No
 * announcement is registered, so a reader notices a change only by reading the property again.
 */
using static Gamehub.Client.Netcore.NetworkBehaviorUtility;

namespace Gamehub.Client.Netcore.Players;

/// <summary>Who a player object is. Carrying it is what makes an object one of the network's players.</summary>
public sealed class NetworkPlayerInformation : NetworkBehavior
{
    public NetworkPlayerInformation()
    {
        Sync("userId", RequireText, value => UserId = value).AtSpawn(AsText);
        Sync("display_name", RequireText, value => DisplayName = value).AtSpawn(AsText);
        Sync("username", RequireText, value => Username = value).AtSpawn(AsText);
        Sync("avatar_url", RequireText, value => AvatarUrl = value).AtSpawn(AsText);
        Sync("number", RequireInt, value => Number = value).AtSpawn(AsInt);
        // Without AtSpawn, AsMap converts the spawn's value as well as later updates.
        Sync("equipment", AsMap, value => Equipment = value);
    }

    public string? UserId { get; private set; }
    public string? DisplayName { get; private set; }
    public string? Username { get; private set; }
    public string? AvatarUrl { get; private set; }

    /// <summary>The seat.</summary>
    public int Number { get; private set; }

    public IReadOnlyDictionary<string, object?>? Equipment { get; private set; }
}
