/*
 * Keeps a fixed cast of bot players, built once and shared by all matches, from which Draw picks
 * distinct ones in random order for GameHost.Prepare to seat wherever a user id is null.
 */
using Gamehub.Protocol.Items;
using Gamehub.Protocol.Matches;
using Gamehub.Server.Matches.Replication;
using Gamehub.Server.Matches.Rules;
using static Gamehub.Protocol.Items.ItemCatalog;

namespace Gamehub.Server.Matches.Rooms;

/// <summary>The tea house's regulars, who take the seats that no person does.</summary>
internal static class Bots
{
    /// <summary>
    /// Draw yields at most these eight, and Prepare indexes its result by seat, so a bot's seat
    /// index must stay below eight.
    /// </summary>
    private static readonly Participant[] s_regulars =
    [
        Regular("Arash", Champion, TileFrame, Rostam, RubyCardBack),
        Regular("Babak", TeaMaster, DefaultFrame, Rostam, DefaultCardBack),
        Regular("Dara", Champion, PomegranateFrame, Rostam, TurquoiseCardBack),
        Regular("Farhad", TeaMaster, GoldFrame, Rostam, SaffronCardBack),
        Regular("Laleh", Poet, PomegranateFrame, Shirin, RubyCardBack),
        Regular("Mina", Queen, DefaultFrame, Shirin, DefaultCardBack),
        Regular("Nasim", Poet, TileFrame, Shirin, TurquoiseCardBack),
        Regular("Roya", Queen, GoldFrame, Shirin, MidnightCardBack),
    ];

    /// <summary>So many different ones, at random.</summary>
    public static Participant[] Draw(int count) => [.. s_regulars.Shuffle().Take(count)];

    /// <summary>
    /// The id is the prefix plus the name, so names must differ within the list.
    /// </summary>
    private static Participant Regular(string name, Item face, Item frame, params Item[] worn) =>
        new(
            MatchNames.BotPrefix + name,
            name,
            name,
            new Props { ["avatar"] = face.Visual, ["avatar_frame"] = frame.Visual }.ToString())
        {
            // Arash wears Rostam and RubyCardBack here; Champion and TileFrame go only into the
            // avatar text above.
            Equipment = [.. worn.Select(item => new Equipment(item.Category, item.Visual))],
        };
}
