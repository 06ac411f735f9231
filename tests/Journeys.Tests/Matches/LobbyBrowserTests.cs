/*
 * Tests the lobby browser's list by feeding it match entries as JSON text. The constructor
 * registers the game, builds and opens the browser, and gives it half a second to settle. Entry
 * writes one match, and Merge hands a whole batch to the instruction that brings the list up to
 * date.
 */
using System.Text.Json;
using Gamehub.Client.Backend.Inventory;
using Gamehub.Client.Social.Lobbies.Browser;
using Gamehub.Client.Social.Matches;
using Gamehub.Content;
using Gamehub.Content.Kit;
using Gamehub.Content.Lobbies;

namespace Gamehub.Journeys.Tests.Matches;

public sealed class LobbyBrowserTests : IDisposable
{
    private readonly TestGame _game = new();
    private readonly LobbyScrollViewAdapter _list;

    public LobbyBrowserTests()
    {
        Game.Register(new GameOptions());
        _game.Add(Widgets.Screen("Test", LobbyBrowser.Build().Expose(out _list)));
        _game.Run([Content.Shell.Navigation.Open(LobbyBrowser.Name)]);
        _game.Advance(0.5);
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ARefreshKeepsTheOrderAndTheScrollPosition()
    {
        Merge([.. Enumerable.Range(0, 30).Select(id => Entry(id))]);
        _list.NormalizedPosition = 0.5f;

        // The refresh drops match 0, adds 30 at the front and reverses the rest. Rows already
        // listed keep their places and the new one goes last, so the order is 1 to 30 and index 14
        // is match 15, now with 3 players.
        Merge([Entry(30), .. Enumerable.Range(1, 29).Reverse().Select(id => Entry(id, size: id == 15 ? 3 : 1))]);

        Assert.Equal(Enumerable.Range(1, 30).Select(id => $"{id}"), _list.Data.Select(model => model.matchId));
        Assert.Equal((3, 0.5f), (_list.Data[14].curPlayer, _list.NormalizedPosition));
    }

    [Fact]
    public void AMalformedLabelCostsOnlyItsOwnRowAndAMalformedAvatarShowsTheDefault()
    {
        // The first label is not JSON, the second lacks its fields and the third has a price that
        // is text, so each is logged and left out. The last two have good labels and bad avatars,
        // and keep their rows.
        Merge(
            Entry(1, label: "{"),
            Entry(2, label: "{}"),
            Entry(3, price: "1000"),
            Entry(4, avatar: "{not json"),
            Entry(5, avatar: "[1]"));

        Assert.Equal(["4", "5"], _list.Data.Select(model => model.matchId));
        Assert.Equal(3, _game.Logged.Count(entry => entry.Text.Contains("malformed label")));
        var face = Resources.Load<Sprite>(ProfileAvatarUtilities.GetDefaultAvatar());
        Assert.Equal([face, face], _list.VisibleHolders.Select(row => row.imageAvatar.Sprite));
    }

    private static string Entry(int id, int size = 1, object? price = null, string avatar = "", string? label = null)
    {
        label ??= JsonSerializer.Serialize(new
        {
            match_name = "Tea",
            game_mode = "no such game",
            host_display_name = "Ali",
            host_avatar = avatar,
            price = price ?? 1000,
            min_player_count = 2,
            max_player_count = 99,
            level_limit = 1,
            match_unique_id = 100_000 + id,
            rounds = 3,
            display_mode = true,
            voice_chat = false,
        });
        // The label is JSON text inside the entry's own JSON, so a test can break it and leave the
        // entry around it whole.
        return JsonSerializer.Serialize(new CustomIApiMatch(true, "lobby", label, $"{id}", size, 1));
    }

    private void Merge(params string[] entries)
    {
        _game.Run(
            [
                new InstructionHudCreateLobbyMatchContents
                {
                    m_MatchesCollector = ListVariable.Of(entries),
                    m_ScrollViewAdapter = _list.GameObject,
                },
            ]);
        _game.Step(2);
    }
}
