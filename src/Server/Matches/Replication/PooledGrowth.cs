using System.Buffers;
using System.Numerics;
using System.Runtime.CompilerServices;

namespace Gamehub.Server.Matches.Replication;

/// <summary>
/// Grows the arrays of what a viewer holds through the shared pool. They grow as the objects do in the first rounds of a
/// match, a hand or a pile from none to many cards, and so do those of every new viewer: what one outgrows is what the next
/// one to grow takes, so that a server that has run a while grows them without new arrays.
/// </summary>
internal static class PooledGrowth
{
    // The smallest size that the shared pool lends, and so takes back.
    private const int SmallestPooled = 16;

    /// <summary>Replaces the array by one of at least the size needed, at least twice as large, with its first items.</summary>
    public static void Grow<T>(ref T[] array, int used, int needed)
    {
        var larger = ArrayPool<T>.Shared.Rent(Math.Max(2 * array.Length, needed));
        array.AsSpan(0, used).CopyTo(larger);
        if (array.Length >= SmallestPooled && BitOperations.IsPow2(array.Length))
            ArrayPool<T>.Shared.Return(array, clearArray: RuntimeHelpers.IsReferenceOrContainsReferences<T>());
        array = larger;
    }
}
