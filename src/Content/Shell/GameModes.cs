/*
 * Holds the games that the menus offer, each joining an entry of GameList with its title, rules
 * and art, and looks them up by number or by the server's name. All takes its order from GameList,
 * and the two dictionaries are made from All. Introduce builds one branch for each game and a last
 * one without a condition, which runs the plain list when no game matches. It calls each mode's
 * own Introduce while the branches are built, not when they run, so a game has to set its wrapper
 * before that.
 */
using Gamehub.Client.Toolkit.Flow;
using Gamehub.Protocol.Modes;

namespace Gamehub.Content.Shell;

public static class GameModes
{
    /// <summary>
    /// Static members are initialised from top to bottom, and the order here depends on it: the
    /// terms come before the modes that take them, the modes before All, and All before the
    /// dictionaries. A member moved above what it uses would find null there.
    /// </summary>
    private static readonly Term HokmTitle = new("Mode/Hokm", "Hokm", "حکم");
    private static readonly Term EvilSevenTitle = new("Mode/EvilSeven", "Evil Seven", "هفت خبیث");
    private static readonly Term FistelloTitle = new("Mode/Fistello", "Fistello", "گل یا پوچ");

    private static readonly Term HokmRules = new(
        "Mode/HokmRules",
        "Two against two. The caller names the trump; follow suit if you can. Seven tricks win a round, a sweep counts more, "
            + "and the first team to the match's rounds wins.",
        "دو به دو. حاکم حکم می‌کند و هر که خال زمینه دارد باید از همان بیاید. با هفت دست یک دور را می‌برید و کوت امتیاز "
            + "بیشتری دارد؛ تیمی که زودتر به دورهای بازی برسد برنده است.");

    // A card's effect stays on the line of its rank.
    private static readonly Term EvilSevenRules = new(
        "Mode/EvilSevenRules",
        "Match the suit or rank, or play a jack, and be first to empty your hand. "
            + "7:\u00A0draw two, unless a 7 answers it. 8:\u00A0play again, 10:\u00A0reverse, A:\u00A0skip, 2:\u00A0give a card.",
        "هم‌خال یا هم‌عدد یا سرباز بیا و زودتر از همه دستت را خالی کن. "
            + "هفت دو ورق جریمه دارد مگر جوابش را با هفت بدهی؛ هشت دوباره، ده جهت برعکس، آس نوبت‌سوزی و دو ورق‌بخشی.");

    private static readonly Term FistelloRules = new(
        "Mode/FistelloRules",
        "One team hides a ball in its fists. The other reads hands and faces to find it.",
        "یک تیم گل را در مشت‌هایش پنهان می‌کند و تیم دیگر باید از روی دست و چهره پیدایش کند.");

    /// <summary>
    /// The constructor takes the numbers from the list's entry, while the words and the art are
    /// required and have to be given here.
    /// </summary>
    public static GameMode Hokm { get; } = new(GameList.Hokm)
    {
        Title = HokmTitle,
        HowToPlay = HokmRules,
        Art = ModeArt.Hokm,
    };

    public static GameMode EvilSeven { get; } = new(GameList.EvilSeven)
    {
        Title = EvilSevenTitle,
        HowToPlay = EvilSevenRules,
        Art = ModeArt.EvilSeven,
    };

    public static GameMode Fistello { get; } = new(GameList.Fistello)
    {
        Title = FistelloTitle,
        HowToPlay = FistelloRules,
        Art = ModeArt.Fistello,
    };

    /// <summary>In the order of <see cref="GameList"/>.</summary>
    public static IReadOnlyList<GameMode> All { get; } = [.. GameList.All.Select(mode => Of(mode.GameId))];

    /// <summary>
    /// Both keys must be unique across the games, since ToDictionary throws on a duplicate, and
    /// that would make the whole class fail on its first use.
    /// </summary>
    private static readonly Dictionary<int, GameMode> s_byId = All.ToDictionary(mode => mode.Id);
    private static readonly Dictionary<string, GameMode> s_byGame = All.ToDictionary(mode => mode.GameId);

    /// <summary>The modes' assets, for the nodes that sync and find them.</summary>
    public static ListVariable Assets => ListVariable.Of(All.Select(mode => mode.Asset));

    /// <summary>
    /// Gives null for an id that no game has, so the caller has to handle that case.
    /// </summary>
    public static GameMode? Find(int id) => s_byId.GetValueOrDefault(id);

    /// <summary>
    /// Matches the exact spelling, including case, and gives null for an unknown name.
    /// </summary>
    public static GameMode? Find(string gameId) => s_byGame.GetValueOrDefault(gameId);

    /// <summary>
    /// Used to fill All, so a game in GameList without a case here throws as soon as this class is
    /// first used, rather than going missing from the menus unnoticed. A new game needs its
    /// property above All and a case here.
    /// </summary>
    private static GameMode Of(string gameId) => gameId switch
    {
        GameIds.Hokm => Hokm,
        GameIds.EvilSeven => EvilSeven,
        GameIds.Fistello => Fistello,
        _ => throw new InvalidOperationException($"The game {gameId} has no card on the home screen."),
    };

    /// <summary>Runs a list that leads to the game with that id, after whatever the game tells a newcomer first.</summary>
    public static Instruction Introduce(Getter<string> gameId, InstructionList play) => new InstructionBranch
    {
        m_Branch = [.. All.Select(mode => new Branch([gameId.Is(mode.GameId)], mode.Introduce(play))), new Branch([], play)],
    };
}
