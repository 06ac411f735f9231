/*
 * Finds the entry of the character's current play in its list of hand plays and returns the id of
 * the other character in it, or an empty string.
 */
using Gamehub.Client.Fistello.Rules.Plays;
using Gamehub.Client.Netcore;

namespace Gamehub.Client.Fistello.Nodes.Getters;

/// <summary>The other character of the play that runs now: its linked one, else the target of its swap.</summary>
[Title("Get Current HandPlay Linked Character Id")]
[Menu("Custom/In-Game/Fistello/Characters/Get Current HandPlay Linked Character Id")]
public sealed class GetStringGetCurrentHandPlayLinkedCharacterId : Getter<string>
{
    public Getter<GameObject?> m_Character { get; init; } = Objects.Self;

    public static Getter<string> Create => new GetStringGetCurrentHandPlayLinkedCharacterId();

    public override string ToString() => $"{base.ToString()}: {m_Character}";

    protected override string Read(Args args)
    {
        if (m_Character.Get<NetworkHandPlay>(args) is not { PlayDataId.Length: > 0, HandId.Length: > 0 } plays)
            return "";

        var now = NetworkTime.GetServerNowSec();
        // Runs from the end, so among several matches the one that stands last in the list wins.
        for (var i = plays.HandPlays.Count - 1; i >= 0; i--)
        {
            var entry = plays.HandPlays[i];
            // Started at 100 with a delay of 2 and a length of 3, a play runs from 102 to 105. A
            // negative delay counts as 0, and a length of 0 or less means that it does not end by
            // time.
            var elapsed = now - entry.StartedAtSec - MathF.Max(0, entry.DelaySec);
            var isRunning = elapsed >= 0 && (entry.LengthSec <= 0 || elapsed <= entry.LengthSec);
            if (isRunning && entry.PlayDataId == plays.PlayDataId && entry.HandId == plays.HandId)
                return (string.IsNullOrEmpty(entry.LinkedCharacterId) ? entry.TargetCharacterId : entry.LinkedCharacterId) ?? "";
        }

        return "";
    }
}
