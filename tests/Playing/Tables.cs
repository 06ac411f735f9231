using Gamehub.Client.Ui.Themes;
using Gamehub.Content.Account;
using Gamehub.Content.Kit;
using Gamehub.Content.Matches;
using Gamehub.Scripting.Nodes;
using Gamehub.Server.Matches.Rooms;
using Gamehub.Server.Matches.Rules;
using Gamehub.Server.Modes;
using Gamehub.Serving;

namespace Gamehub.Playing;

/// <summary>Short cuts to a table, for journeys that are about what happens there.</summary>
public static class Tables
{
    extension(Journey game)
    {
        /// <summary>
        /// Has the server deal a seeded match, and goes to its table. It returns when the player's object is there.
        /// </summary>
        /// <param name="guests">People for the seats after the player's, who join by themselves. Bots take the rest.</param>
        public GameRoom EnterMatch(
            string gameId, int players = 4, int seed = 1, int rounds = 1, int seat = 1, params TestPlayer[] guests)
        {
            var seats = new string?[players];
            foreach (var (index, userId) in guests.Select(guest => guest.UserId).Prepend(Player.UserId.Value).Index())
                seats[(seat - 1 + index) % players] = userId;

            var host = game.Server.Get<GameHost>();
            return game.EnterMatch(host.Prepare(ModeCatalog.Find(gameId)!, seats) with { Seed = seed, Rounds = rounds }, gameId);
        }

        /// <summary>Opens any match in which the player has a seat, and goes to the table scene of a game.</summary>
        public GameRoom EnterMatch(MatchSetup setup, string tableOf)
        {
            var room = game.Server.Get<GameHost>().Open(setup);
            (TableScenes.MatchId.Value, TableScenes.GameId.Value) = (setup.MatchId, tableOf);
            game.Run([TableScenes.Enter]);
            game.ArriveAtTable();
            return room;
        }

        /// <summary>Waits until the table's objects have been spawned and the curtain is open.</summary>
        public void ArriveAtTable()
        {
            game.Until("the player sits at a table", () => NetworkTemplates.Me.Get(new Args()) is not null);
            game.SeeGone("Curtain");
        }

        public GameRoom CurrentRoom() => (GameRoom)game.Server.Get<MatchRegistry>().Find(TableScenes.MatchId.Value)!;

        /// <summary>Lets time race, with the player idle, until a condition holds.</summary>
        public void SitOutUntil(string what, Func<bool> condition) => game.Until(what, () =>
        {
            game.Step(seconds: 0.5f);
            return condition();
        }, speed: 1000);

        /// <summary>Leaves the match to the time-outs and the bots, until its result shows.</summary>
        public void SitOutTheMatch()
        {
            var room = game.CurrentRoom();
            game.SitOutUntil("the match is over", () => room.Inspect(match => match.Result) is not null);
            game.See("Result/Home");
        }

        /// <summary>Shows Persian by day and English by night, so that two runs picture both themes.</summary>
        public Journey InThemeOf(string language)
        {
            ThemeManager.Instance!.SetTheme((language == "fa" ? Themes.Day : Themes.Night).ThemeId);
            return game;
        }

        /// <summary>Cuts the player's connections at the server's end. Calls that are under way may fail.</summary>
        public void CutConnection()
        {
            game.AllowError("Unavailable");
            foreach (var connection in game.Server.Get<Server.Realtime.Connections>().Of(Player.UserId.Value))
                connection.Abort();
        }
    }
}
