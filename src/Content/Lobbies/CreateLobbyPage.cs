/*
 * Builds the page on which a lobby is set up and opened. The chosen game id is the root of the
 * page's state: the mode is derived from it, and the mode in turn gives the poster, the table
 * sizes and the rules on offer. The controls write to variables that the create instruction takes
 * as its inputs, so nothing is gathered up when the button is clicked.
 */
using Gamehub.Client.Social.Matches;
using Gamehub.Client.Toolkit.Languages;
using Gamehub.Content.Account;
using Gamehub.Content.Matches;
using Gamehub.Content.Shell;
using Gamehub.Protocol.Matches;

namespace Gamehub.Content.Lobbies;

/// <summary>Where a player picks a game, a name and the rules, and opens a lobby.</summary>
public static class CreateLobbyPage
{
    public const string Name = "New Lobby";

    public static readonly Term Title = new("Lobby/New", "New lobby", "لابی تازه");

    private static readonly Term NameHint = new("Lobby/NameHint", "Name of the lobby", "نام لابی");
    private static readonly Term Create = new("Lobby/Create", "Open the lobby", "ساختن لابی");
    private static readonly Term DefaultName = new("Lobby/DefaultName", "A friendly game", "بازی دوستانه");

    public static GameObject Build()
    {
        // Starts as Hokm and is changed by the tabs, which offer only ids from GameModes.All. That
        // is why the result of Find is taken as not null below.
        var gameId = Variable.Of(GameModes.Hokm.GameId);
        var name = Variable.Of("");
        var size = Variable.Of(0.0);
        var rules = new LobbyRules();
        var mode = gameId.Select(static id => GameModes.Find(id)!);
        // Runs when the page starts and after each change of game, replacing the size and the
        // entry that were set before. The entry is capped by what the player owns: a game that
        // costs 500 is offered at 200 to a player with 200 chips.
        InstructionList takeModesTerms =
        [
            size.Becomes(TableSizes.Usual),
            rules.EntryChips.Becomes(mode.Select(chosen => Math.Min(chosen.Cost.Value, Player.Chips.Value))),
        ];
        // Used when the name is empty or only spaces. It is looked up as the lobby is created, so
        // it comes in the language of that moment.
        var defaultName = new GetStringLocalizeGetByTerm { m_Term = DefaultName.Key };
        var create = new InstructionCreateLobby
        {
            m_MatchType = MatchTypes.Lobby,
            m_MatchName = Getter.Of(args => string.IsNullOrWhiteSpace(name.Value) ? defaultName.Get(args) : name.Value),
            m_HostName = Player.DisplayName,
            m_HostAvatar = Player.Avatar,
            m_GameMode = gameId,
            m_ModeId = mode.Select(chosen => (double)chosen.Id),
            m_MinPlayer = mode.Select(chosen => chosen.MinPlayers.Value),
            m_MaxPlayer = size,
            m_Price = rules.EntryChips,
            m_Rounds = rules.Rounds,
            m_LevelLimit = rules.LevelLimit,
            m_DisplayMode = rules.IsListed,
            m_VoiceChat = rules.VoiceChat,
            m_Grouping = rules.KeepsSeats,
            m_OnlyTheHostCanInviteFriends = rules.OnlyHostInvites,
        };

        // The server refuses with one of the match refusals, which the toast puts in words.
        var refusal = Variable.Of("");
        // The error's message is stored in refusal, which the toast reads on failure. Without the
        // setter the toast would have only the empty starting text to go by.
        var tryToCreate = new InstructionTry
        {
            m_Try = [create],
            m_SetError = Setter.Of<Exception?>(error => refusal.Value = error?.Message ?? ""),
            m_OnFailed = [RefusalTerms.Toast(refusal)],
        };
        var poster = Picture("Art").Fill().Expose(out Image art)
            .Bind(mode, (_, chosen) => (art.Sprite, art.Fit) = (chosen.Art, SpriteFit.Cover));
        // The button does not create the lobby directly: the attempt is handed to
        // GameModes.Introduce along with the game id, and runs from there.
        var game = Column(
            "Game",
            Tabs("Modes", gameId, [.. GameModes.All.Select(each => (each.GameId, each.Title))]),
            Box("Poster", poster).With(new RectMask { CornerRadius = 8 }).Grow(),
            TextBox("Lobby Name", name, NameHint, LobbyLimits.LongestName, icon: Icons.Edit),
            TableSizes.Choice(mode, size),
            PrimaryButton("Create", Create).Hotkey(Key.Enter)
                .OnClick([GameModes.Introduce(gameId, [tryToCreate])]))
            .Gap(16).Panel().Width(600);

        var body = Row("Body", game, rules.Rows(mode, isUsable: true).Gap(16).Panel().Grow()).Gap(24).Stretch();
        return Navigation.HomePage(Name, Title, body).OnStart(takeModesTerms)
            .On(new EventOnChange<string>(gameId), takeModesTerms);
    }
}
