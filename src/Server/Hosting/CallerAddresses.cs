using System.Collections.Concurrent;
using System.Net;

namespace Gamehub.Server.Hosting;

/// <summary>The address from which each player last called, so that limits can hold for an address and not only an account.</summary>
public class CallerAddresses
{
    private readonly ConcurrentDictionary<string, IPAddress> _byUser = new();

    public void Note(string userId, IPAddress? address)
    {
        if (address is not null)
            _byUser[userId] = address.IsIPv4MappedToIPv6 ? address.MapToIPv4() : address;
    }

    /// <summary>Null for a player who has not called since the server started.</summary>
    public virtual IPAddress? Of(string userId) => _byUser.GetValueOrDefault(userId);
}
