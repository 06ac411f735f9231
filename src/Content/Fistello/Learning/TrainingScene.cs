/*
 * Lets the player choose a blank play, watch a coach perform it, or practise it at a chosen
 * stress. Build puts a PracticeTable and the screen together, and the start list clears the table,
 * gives the player the ball, and fills the sidebar from the inventory. The chosen play is held in
 * _play, which the rows write and both buttons read. Watching and practising run inside Alone,
 * which lowers _isIdle so that the two cannot overlap and the choice cannot change halfway. The
 * practice itself is the table's Attempt, and its result feeds the streak.
 */
using Gamehub.Client.Fistello;
using Gamehub.Client.Fistello.Nodes.Animating;
using Gamehub.Client.Fistello.Nodes.Hud.Plays;
using Gamehub.Client.Fistello.Nodes.Tutorial;
using Gamehub.Client.Fistello.Rules.Plays;
using Gamehub.Content.Account;
using Gamehub.Content.Fistello.Hud;
using Gamehub.Content.Loading;
using Gamehub.Content.Shell;
using Gamehub.Content.Stage.Figures;
using Gamehub.Content.Stage.Moves;
using Gamehub.Protocol.Fistello;
using static Gamehub.Client.Fistello.Nodes.Hud.Plays.BlankPlayListInstruction;

namespace Gamehub.Content.Fistello.Learning;

/// <summary>The player's blank plays, each to be watched from across the table and practised under any stress.</summary>
public sealed class TrainingScene
{
    /// <summary>
    /// Both the registration and the button on the front page use this name, so the two cannot
    /// drift apart.
    /// </summary>
    public const string Name = "Fistello Training";

    private static readonly Term Title = new("Training/Title", "Train", "تمرین");
    private static readonly Term Heading = new("Training/Heading", "Blank plays", "خالی‌بازی‌ها");
    /// <summary>
    /// The name in braces is filled by a Param of the same name on the label. It must stay in both
    /// languages, as it must in Streak.
    /// </summary>
    private static readonly Term Difficulty = new("Training/Difficulty", "Difficulty {Value}", "سختی {Value}");
    private static readonly Term Watch = new("Training/Watch", "Watch", "تماشا");
    private static readonly Term Practise = new("Training/Practise", "Practise", "تمرین کن");
    private static readonly Term Stress = new("Training/Stress", "Stress", "استرس");
    private static readonly Term Streak = new("Training/Streak", "Unseen in a row: {Value}", "پشت‌سرهم بی‌نقص: {Value}");
    private static readonly Term More = new("Training/More", "The shop has more of them.", "خالی‌بازی‌های بیشتر در فروشگاه است.");

    private readonly GameObject _coach = CharacterTemplate.Simulated("Coach", new Appearance(true, 2, 2), 1, 1);
    private readonly PracticeTable _table;
    /// <summary>
    /// Null until a row is chosen. The row numbered "0" chooses itself at the start, so the buttons
    /// have a play to work with.
    /// </summary>
    private readonly Variable<DataAsset?> _play = Variable.Of<DataAsset?>(null);
    /// <summary>
    /// False while a list of Alone is running. It disables the rows and hides the controls.
    /// </summary>
    private readonly Variable<bool> _isIdle = Variable.Of(true);
    /// <summary>
    /// Counts safe transfers in a row for one play. Choosing a row sets it back to zero, even if it
    /// is the row already chosen.
    /// </summary>
    private readonly Variable<double> _streak = Variable.Of(0.0);

    /// <summary>
    /// Made in the constructor because it needs _coach, and a field initialiser cannot read another
    /// instance field.
    /// </summary>
    private TrainingScene() =>
        _table = new PracticeTable(CharacterTemplate.Simulated("Me", new Appearance(true, 1, 1), 1, 1), _coach);

    /// <summary>
    /// The factory makes a new TrainingScene each time it is called, so choice, streak and table
    /// start afresh.
    /// </summary>
    public static void Register() => SceneManager.Register(Name, () => new TrainingScene().Build());

    /// <summary>The way in from the front page.</summary>
    public static GameObject Button() => HomeEntries.Extra("Training", Title, [SceneChanger.GoTo(Name)]);

    /// <summary>
    /// The text is itself a getter, so it is read in two steps with the same arguments: first the
    /// play, then its text. No play, or an asset of another type, gives an empty text, which lets
    /// labels exist before anything is chosen.
    /// </summary>
    private static Getter<string> TextOf(Getter<DataAsset?> play, Func<HandPlayData, Getter<string>> text) =>
        Getter.Of(args => play.Get(args) is HandPlayData data ? text(data).Get(args) : "");

    private GameObject[] Build()
    {
        // Made before the screen, since the sidebar shows this column and the start list fills it
        // with rows.
        var list = Column("Plays");
        // The ball is given after Clear, which would take it away again. It stays with the player
        // from then on: each transfer swaps hands, and the next try starts from the hand it ended
        // in.
        var screen = Screen("Training", Sidebar(list), Controls(), _table.Bar.Root).OnStart(
        [
            .. _table.Clear,
            PracticeTable.SetHand(_table.Me, Words.Right, isOpen: false, hasBall: true),

            // The coach's clips go through a controller's slot, so he needs a controller of his own.
            new InstructionSetAnimatorControllerForCharacter
            {
                m_Character = _coach,
                m_AnimatorController = new AnimatorOverrideController(Postures.Controller),
            },
            new InstructionCreateBlankPlayTrainingUIContents
            {
                m_Inventory = Player.Inventory,
                m_StarterBlankPlays = PlayChooser.Starters(),
                m_Content = GameObject.Template(Entry),
                m_Parent = list,
            },
        ]);
        return [.. _table.Roots, screen];
    }

    /// <summary>
    /// The hint about the shop shows while there are fewer rows than blank plays in the game, and
    /// goes away once the counts are equal. With 4 rows of 6 it shows; with 6 of 6 it does not.
    /// </summary>
    private GameObject Sidebar(GameObject list) => Column(
        "Sidebar",
        Row("Header", BackButton([SceneChanger.GoTo(Navigation.SceneName)]), Label(Heading, TextRole.Heading).Lines(1).Grow()).Gap(16),
        list,
        Label(More, TextRole.Caption, Tones.Muted).Centered()
            .ShownWhen(Getter.Of(() => list.Transform.ChildCount < HandPlays.BlankPlays.Count)))
        .Gap(16).Panel(16).Width(312).At(TextAnchor.UpperLeft, 16, -16);

    /// <summary>
    /// The template for one row. Its variables are declared under the names that
    /// BlankPlayListInstruction gives, and the parts of the row are bound to them. Renaming or
    /// dropping one here would cut the link between the instruction and the row.
    /// </summary>
    private GameObject Entry()
    {
        var variables = new LocalNameVariables();
        var play = variables.Declare<DataAsset?>(DataVariable, null);
        // Text, not a number, hence the comparison with "0" below. It has to be filled in before
        // the row starts, or no play is chosen at first.
        var number = variables.Declare(NumberVariable, "");
        var id = variables.Declare(IdVariable, "");
        var words = Column(
            "Words",
            Label("Title", TextOf(play, data => data.title), TextRole.Strong).Lines(1),
            Label(Difficulty, TextRole.Caption, Tones.Muted).Param("Value", variables.Declare(DifficultyVariable, 0.0)));
        // The mark compares the row's own play with the shared one, so choosing one row unmarks
        // the other without any further step.
        return Row("Play", Picture("Icon", variables.Declare<Sprite?>(IconVariable, null), 48), words.Gap(0).Grow())
            .Gap(12).Padding(8, 0).Height(60).Surface(Tones.Raised).AsButton().MarkedWhen(_play.Is(play)).EnabledWhen(_isIdle)
            .With(variables).Bind(id, (row, name) => row.Name = name)
            .OnStart([new InstructionIf([number.Is("0")], [_play.Becomes(play)])])
            .OnClick([_play.Becomes(play), _streak.Becomes(0)]);
    }

    private GameObject Controls()
    {
        var stress = SliderBar("Stress").Width(144).Expose(out Slider slider);
        var about = Column(
            "About",
            Label("How", TextOf(_play, data => data.description), TextRole.Strong).Lines(1),
            Label(Streak, TextRole.Caption, Tones.AccentText).Param("Value", _streak));
        // The coach is set to playing, performs the clip, and is idle again when that instruction
        // has ended. The player's hands and the bar take no part.
        InstructionList watch =
        [
            PracticeTable.State(_coach, CharacterStates.Playing),
            new InstructionFistelloApplyCharacterHandPlayToAnimator { m_AnimatorObject = _coach, m_HandPlayData = _play },
            PracticeTable.State(_coach, CharacterStates.Idle),
        ];
        // Stress is set before the attempt so that it applies to this try; a slider at 0.35 gives
        // 35. The streak is worked out after Attempt has ended, when the result is final. A safe
        // try turns 3 into 4, and anything else, a try without a press included, gives 0.
        InstructionList practise =
        [
            PracticeTable.Stress(_table.Me, Getter.Of(() => 100.0 * slider.Value)),
            .. _table.Attempt(_play),
            _streak.Becomes(_table.Bar.Result.Select(result => result == TransferTypes.Safe ? _streak.Value + 1 : 0)),
        ];

        // Wraps a list so that the scene counts as busy from its first step to its last. The flag
        // is raised again at the very end, which brings the controls back.
        InstructionList Alone(InstructionList list) => [_isIdle.Becomes(false), .. list, _isIdle.Becomes(true)];

        // The controls fade out as the timing bar comes up for a try, and return when it is over.
        return Row(
            "Controls",
            about.Gap(0).Grow(),
            Row("Pressure", Icon(FistelloIcons.Stress, Tones.DangerText, 20), Label(Stress, TextRole.Caption), stress),
            SecondaryButton("Watch", Watch, FistelloIcons.Eye).Padding(16, 0).OnClick(Alone(watch)),
            PrimaryButton("Practise", Practise, Icons.Play).Hotkey(Key.Enter).OnClick(Alone(practise)))
            .Docked().Padding(new Insets(24, 12, 12, 12)).Width(1080).View().ShownWhen(_isIdle, fade: true);
    }
}
