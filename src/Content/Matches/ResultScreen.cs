/*
 * Shows the outcome of a match once the game-over event arrives. Build lays out the verdict, the
 * duration and an empty ranking column, then hangs one list of instructions on that event. The
 * list hands the results, the row template and the column to the instruction that makes the rows,
 * works out the verdict, waits, shows the screen and plays a sound. ResultRow declares named
 * variables, and Medal and Gain bind to them, so a row paints itself when its values are written.
 */
using Gamehub.Client.Netcore.Matches;
using Gamehub.Client.Toolkit.Views;
using Gamehub.Client.Ui.Themes;
using Gamehub.Content.Account;

namespace Gamehub.Content.Matches;

/// <summary>Who won a match, what each player won or lost, and how long it took.</summary>
public static class ResultScreen
{
    private static readonly Term Victory = new("Result/Victory", "You won!", "بردی!");
    private static readonly Term Defeat = new("Result/Defeat", "Better luck next time", "دفعهٔ بعد جبران می‌کنی");
    private static readonly Term Duration = new("Result/Duration", "Played in {Value}", "مدت بازی: {Value}");
    private static readonly Term Team = new("Result/Team", "Team {Value}", "تیم {Value}");
    private static readonly Term Home = new("Result/BackHome", "Back home", "بازگشت به خانه");

    /// <summary>
    /// The delay is in seconds and runs from the game-over event to the moment the screen appears.
    /// </summary>
    public static GameObject Build(double delay)
    {
        var results = ListVariable.Of<object?>();
        // The verdict label and the choice of sound both read this, so they cannot disagree.
        var hasWon = Variable.Of(false);
        var duration = new GetStringGetMatchDurationFromGameOver { m_GameOverObject = NetworkTemplates.GameOver };
        var card = Column(
            "Card",
            Column(
                "Heading",
                Label("Verdict", hasWon.Select(won => won ? Victory : Defeat), TextRole.Display, Tones.AccentText).Centered(),
                Flourish(),
                Row(
                    "Duration",
                    Icon(Icons.Time, Tones.Muted, 20),
                    Label(Duration, tone: Tones.Muted).Param("Value", duration)).Centered()),
            Column("Ranking").As(out var rows),
            Row(
                "Buttons",
                PrimaryButton("Home", Home).Width(280).Hotkey(Key.Enter).Hotkey(Key.Escape)
                    .OnClick([TableScenes.Leave])).Centered())
            .Gap(16).Panel().Width(720).At(TextAnchor.MiddleCenter);

        var screen = Box("Result", card).Surface(Tones.Scrim, radius: 0).Fill().With(new Modal()).View(slide: 0);
        // The verdict is settled before the wait, so the heading is right when the screen appears.
        // A missing game-over object, or no reward entry for this user, gives null, which is not
        // true and so counts as a defeat. A second event during the wait starts the list over.
        return screen.On(new EventOnGameOver { m_Results = results },
        [
            new InstructionCreateGameOverResultContent
            {
                m_Results = results,
                m_Prefab = GameObject.Template(ResultRow),
                m_Parent = rows,
            },
            hasWon.Becomes(Getter.Of(static args =>
                NetworkTemplates.GameOver.Get<NetworkGameOver>(args)?.Rewards.GetValueOrDefault(
                    Player.UserId.Get(args))?.winner == true)),
            new InstructionWait(delay),
            new InstructionDisplayUIView { m_UIView = screen, m_Display = true },
            new InstructionIf([hasWon], [new InstructionPlaySound(Sounds.Victory)], [new InstructionPlaySound(Sounds.Defeat)]),
        ], Overlap.Restart);
    }

    /// <summary>
    /// Nothing in this class writes these variables; the values given here are defaults until the
    /// row is filled by name. A renamed key would therefore cut its label off from its value.
    /// </summary>
    private static GameObject ResultRow()
    {
        var row = new LocalNameVariables();
        // Team 0 stands for no team: the label needs 0 < team, so 0 hides it and 1 shows "Team 1".
        var team = row.Declare("team-id", 0.0);
        return Row(
            "Result Row",
            Medal(row.Declare("rank", 0.0)),
            Avatar("Avatar", row.Declare("avatar_url", ""), 48),
            Column(
                "Who",
                Label("Name", row.Declare("display-name", ""), TextRole.Strong).Verbatim().Lines(1),
                Label(Team, TextRole.Caption, Tones.Muted).Param("Value", team).ShownWhen(new ConditionLess(0, team)))
                    .Gap(-4).Grow(),
            Gain("Chips", Picture("Icon", Icons.Chip, 24), row.Declare("chips", 0.0)).Width(112),
            Gain("Experience", Picture("Icon", Icons.Experience, 24), row.Declare("exp", 0.0)),
            Gain("Cups", Icon(Icons.Cup, Tones.AccentText), row.Declare("cup", 0.0)).Width(72))
            .Gap(16).Padding(16, 0).Height(60).Surface(Tones.Sunken).With(row)
            .Bind(
                row.Declare("user-id", "").Is(Player.UserId),
                (self, isMine) => self.Tint(isMine ? Tones.Lit : Tones.Sunken));
    }

    private static GameObject Medal(Getter<double> rank)
    {
        var number = Number("Rank", rank).Centered().Fill();
        return Picture("Medal", (Sprite?)null, 40).Holding(number).Bind(rank, (medal, place) =>
        {
            // Places from 4 on, and the default 0, get no key and so no medal, just the number.
            ThemeSpriteKey? key = place switch
            {
                1 => ThemeSpriteKey.RankGold,
                2 => ThemeSpriteKey.RankSilver,
                3 => ThemeSpriteKey.RankBronze,
                _ => null,
            };
            // A null key matches no entry, and a theme may lack the sprite; both leave the picture
            // empty.
            medal.GetComponent<Image>()!.Sprite = Themes.Current.Sprites.Find(entry => entry.Key == key)?.Sprite;
            number.Tint(key is null ? Tones.Muted : Color.Hex(0x23201A));
        });
    }

    // The marks keep the sign to the left of the number in Persian too.
    private static GameObject Gain(string name, GameObject icon, Getter<double> amount) => Row(
        name,
        icon,
        BlankLabel("Amount", TextRole.Strong).Expose(out Text text).Bind(amount, (label, value) =>
        {
            // The three sections serve positive, negative and zero amounts: 1500 gives +1,500,
            // -1500 gives −1,500 with a true minus sign, and 0 stays bare.
            text.Value = $"\u200E{value:+#,0;−#,0;0}";
            label.Tint(value < 0 ? Tones.DangerText : value > 0 ? Tones.Text : Tones.Muted);
        })).Width(88);
}
