using System.Runtime.CompilerServices;
using Gamehub.Client.Netcore;

namespace Gamehub.Client.Fistello.Nodes.Getters;

/// <summary>The time left, as a share of the longest that was ever seen to be left: 1 when a request is first read.</summary>
[Title("Get Request Remaining Ratio")]
[Menu("Custom/In-Game/Fistello/Characters/Get Request Remaining Ratio")]
[Description("Returns remaining time of a request as a 0-1 value")]
public sealed class GetDecimalGetRequestRemainingRatio : Getter<double>
{
    // Seconds, by character and request. Held weakly, so that it keeps no character alive; and the entries of destroyed
    // characters go as soon as a new one is read, even while something else still holds them.
    private static readonly ConditionalWeakTable<GameObject, Dictionary<string, double>> s_MaxRemainingByKey = [];

    static GetDecimalGetRequestRemainingRatio() => GameLoop.Stopped += s_MaxRemainingByKey.Clear;

    /// <summary>The characters whose longest times are kept.</summary>
    public static int RememberedCharacters => s_MaxRemainingByKey.Count();

    public Getter<GameObject?> m_Character { get; init; } = Objects.None;
    public Getter<string> m_RequestId { get; init; } = "";

    public static Getter<double> Create => new GetDecimalGetRequestRemainingRatio();

    public override string ToString() => $"{base.ToString()}: {m_Character} ({m_RequestId})";

    protected override double Read(Args args)
    {
        var character = m_Character.Get(args);
        var requestId = m_RequestId.Get(args);
        if (Deadlines.Of(character, requestId) is not (> 0 and var deadline))
            return 0;

        var longest = LongestOf(character!);
        var remaining = deadline - NetworkTime.GetServerNowSec();
        if (remaining > 0)
            return remaining / (longest[requestId] = Math.Max(remaining, longest.GetValueOrDefault(requestId)));

        longest.Remove(requestId);
        return 0;
    }

    private static Dictionary<string, double> LongestOf(GameObject character)
    {
        if (s_MaxRemainingByKey.TryGetValue(character, out var known))
            return known;

        foreach (var (gone, _) in s_MaxRemainingByKey.Where(entry => !entry.Key.IsAlive).ToArray())
            s_MaxRemainingByKey.Remove(gone);

        return s_MaxRemainingByKey.GetValue(character, static _ => new(StringComparer.OrdinalIgnoreCase));
    }
}
