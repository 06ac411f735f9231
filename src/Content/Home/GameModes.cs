/*
 * Lists the games on offer and finds them by number or by their name on the server. All is the
 * single source: the two dictionaries, the list of assets and the branches of Introduce are
 * derived from it, so a mode left out of it can't be found. Introduce makes one branch for each
 * mode and a last one without conditions, which runs the list unchanged when the id matches no
 * mode.
 */
using Gamehub.Client.Toolkit.Flow;
using Gamehub.Content.Fistello.Learning;
using Gamehub.Protocol.Modes;

namespace Gamehub.Content.Home;

public static class GameModes
{
    /// <summary>
    /// Static initialisers run from top to bottom, so the terms must stay above the modes that use
    /// them; a mode placed higher would receive null.
    /// </summary>
    private static readonly Term HokmTitle = new("Mode/Hokm", "Hokm", "حکم");
    private static readonly Term EvilSevenTitle = new("Mode/EvilSeven", "Evil Seven", "هفت خبیث");
    private static readonly Term FistelloTitle = new("Mode/Fistello", "Fistello", "گل یا پوچ");

    private static readonly Term HokmRules = new(
        "Mode/HokmRules",
        "Two against two. Name the trump, follow suit, and be the first team to take seven tricks.",
        "دو به دو. حاکم حکم می‌کند، همه از خال زمینه می‌آیند و هر تیم زودتر هفت دست بگیرد برنده است.");

    private static readonly Term EvilSevenRules = new(
        "Mode/EvilSevenRules",
        "Match the suit or rank and empty your hand first. "
            + "7: draw two, 8: play again, 10: reverse, A: skip, 2: give a card, J: fits anything.",
        "هم‌خال یا هم‌عدد بیا و دستت را خالی کن. "
            + "هفت جریمه دارد، هشت جایزه، ده جهت را برمی‌گرداند، آس نوبت می‌سوزاند، دو ورق می‌بخشد و سرباز همه‌جا می‌خورد.");

    private static readonly Term FistelloRules = new(
        "Mode/FistelloRules",
        "One team hides a ball in its fists. The other reads hands and faces to find it.",
        "یک تیم گل را در مشت‌هایش پنهان می‌کند و تیم دیگر باید از روی دست و چهره پیدایش کند.");

    public static GameMode Hokm { get; } = new("Hokm", ModeIds.Hokm, 4, 4)
    {
        GameId = GameIds.Hokm,
        HasTeams = true,
        Title = HokmTitle,
        HowToPlay = HokmRules,
        Art = ModeArt.Hokm,
    };

    /// <summary>
    /// Takes from 2 to 6 players, and leaves HasTeams unset, so it is false.
    /// </summary>
    public static GameMode EvilSeven { get; } = new("Evil Seven", ModeIds.EvilSeven, 2, 6)
    {
        GameId = GameIds.EvilSeven,
        Title = EvilSevenTitle,
        HowToPlay = EvilSevenRules,
        Art = ModeArt.EvilSeven,
    };

    public static GameMode Fistello { get; } = new("Fistello", ModeIds.Fistello, 4, 6)
    {
        GameId = GameIds.Fistello,
        HasTeams = true,
        Title = FistelloTitle,
        HowToPlay = FistelloRules,
        Art = ModeArt.Fistello,
        Introduce = TutorialScene.OfferedBefore,
    };

    /// <summary>
    /// Must stay below the modes and above the dictionaries, again because of the order of
    /// initialisation.
    /// </summary>
    public static IReadOnlyList<GameMode> All { get; } = [Hokm, EvilSeven, Fistello];

    /// <summary>
    /// ToDictionary throws on a duplicate key. Two modes with the same id, or the same game id in
    /// the next line, would make the class fail to initialise, and every use of it would fail.
    /// </summary>
    private static readonly Dictionary<int, GameMode> s_byId = All.ToDictionary(mode => mode.Id);
    private static readonly Dictionary<string, GameMode> s_byGame = All.ToDictionary(mode => mode.GameId);

    /// <summary>The modes' assets, for the nodes that sync and find them.</summary>
    public static ListVariable Assets => ListVariable.Of(All.Select(mode => mode.Asset));

    /// <summary>
    /// Gives null for an unknown id, so callers must handle that.
    /// </summary>
    public static GameMode? Find(int id) => s_byId.GetValueOrDefault(id);

    /// <summary>
    /// Gives null for an unknown name, but a null name throws, as a dictionary takes no null key.
    /// </summary>
    public static GameMode? Find(string gameId) => s_byGame.GetValueOrDefault(gameId);

    /// <summary>Runs a list that leads to the game with that id, after whatever the game tells a newcomer first.</summary>
    public static Instruction Introduce(Getter<string> gameId, InstructionList play) => new InstructionBranch
    {
        m_Branch = [.. All.Select(mode => new Branch([gameId.Is(mode.GameId)], mode.Introduce(play))), new Branch([], play)],
    };
}
