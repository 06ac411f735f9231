using Gamehub.Client.Fistello.Rules.Characters;
using Gamehub.Client.Netcore;

namespace Gamehub.Client.Fistello.Nodes.Getters;

/// <summary>Deadlines are the server's seconds; 0 stands for none.</summary>
internal static class Deadlines
{
    /// <summary>A half goes up. A deadline that has passed, or that lies infinitely far, gives 0.</summary>
    public static int WholeSecondsUntil(double deadline) =>
        deadline - NetworkTime.GetServerNowSec() is > 0 and var left && double.IsFinite(left) ? (int)Math.Floor(left + 0.5) : 0;

    /// <summary>The earliest deadline of a character's active requests with an id; performable ones go first.</summary>
    public static double Of(GameObject? character, string requestId)
    {
        var requests = character?.GetComponent<NetworkCharacterRequest>()?.Requests ?? [];
        (bool IsBlocked, double Deadline)? best = null;
        for (var i = 0; i < requests.Count; i++)
        {
            var candidate = (!requests[i].CanPerform, requests[i].DeadlineSec);
            if (requests[i].IsActive && requests[i].RequestId.IsLike(requestId)
                && (best is null || candidate.CompareTo(best.Value) < 0))
                best = candidate;
        }

        return best?.Deadline ?? 0;
    }
}
