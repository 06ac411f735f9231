using Gamehub.Protocol.Items;

namespace Gamehub.Server.Economy;

/// <summary>What one event gives a player, or takes.</summary>
public sealed record Change
{
    public int Chips { get; init; }

    public int Gems { get; init; }

    public int Xp { get; init; }

    /// <summary>Moves both the leaderboard and the statistic; the sum never falls below 0.</summary>
    public int Cups { get; init; }

    public IReadOnlyList<Item> Items { get; init; } = [];

    /// <summary>What to add to the statistics, by name.</summary>
    public IReadOnlyDictionary<string, long> Stats { get; init; } = new Dictionary<string, long>();
}

public enum Booking
{
    Applied,

    /// <summary>The reference had been booked before; nothing changed now.</summary>
    Repeated,

    /// <summary>The wallet does not hold enough, or is not there; nothing changed.</summary>
    CannotAfford,
}

public sealed record Wallet(long Chips, long Gems);
