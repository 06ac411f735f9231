using Gamehub.Server.Matches.Rules;

namespace Gamehub.Server.Lobbies;

/// <param name="stat">The place in the order of joining.</param>
internal sealed class Member(Participant player, int level, int stat)
{
    private const int ChatBurst = 5;
    private const double SecondsPerLine = 1;

    private double _chatDebtEndsAt;

    public Participant Player => player;

    public string UserId => player.UserId;

    public int Level => level;

    public int Stat => stat;

    /// <summary>From 1; the seat in the game.</summary>
    public int Slot { get; set; }

    public bool IsReady { get; set; }

    /// <summary>Counts a line of chat; false when there have been too many lately.</summary>
    public bool TryChat(double now)
    {
        var endsAt = Math.Max(now, _chatDebtEndsAt) + SecondsPerLine;
        if (endsAt > now + ChatBurst * SecondsPerLine)
            return false;

        _chatDebtEndsAt = endsAt;
        return true;
    }
}
