/*
 * Builds the settings screen as a scene of its own, loaded on top of the one that opened it. Open
 * loads the scene, the function given in Register builds its contents, and the view shows itself
 * on start. Closing only hides the view; the scene is unloaded once the view reports that it is no
 * longer visible. The rows are bound directly to the variables of GameSettings and use its nodes
 * to apply and save each choice.
 */
using Gamehub.Client.Toolkit.Application;
using Gamehub.Client.Toolkit.Views;
using Gamehub.Client.Ui.Utilities;
using static Gamehub.Content.Settings.GameSettings;

namespace Gamehub.Content.Settings;

/// <summary>The settings. They lie over whatever scene opened them, and need no server.</summary>
public static class SettingsScreen
{
    public const string Name = "Settings";

    // In front of every scene's own canvases, and behind popups.
    private const int SortOrder = 900;
    private const string ResetPopup = "Reset Settings";

    private static readonly Term Title = new("Settings/Title", "Settings", "تنظیمات");
    private static readonly Term LanguageTitle = new("Settings/Language", "Language", "زبان");
    /// <summary>
    /// The two texts are swapped on purpose: the English interface shows the Persian hint and the
    /// Persian one the English, so that someone stuck in the wrong language can still recognise
    /// this row.
    /// </summary>
    private static readonly Term LanguageHint = new("Settings/LanguageHint", "زبان بازی", "Language");
    /// <summary>
    /// Both language names read the same in either interface, each written in its own language, so
    /// a player can find their own.
    /// </summary>
    private static readonly Term English = new("Settings/English", "English", "English");
    private static readonly Term Persian = new("Settings/Persian", "فارسی", "فارسی");
    private static readonly Term ThemeTitle = new("Settings/Theme", "Theme", "پوسته");
    private static readonly Term ThemeHint = new("Settings/ThemeHint", "Lamplight or daylight", "زیر نور چراغ یا روشنایی روز");
    private static readonly Term Night = new("Settings/Night", "Night", "شب");
    private static readonly Term Day = new("Settings/Day", "Day", "روز");
    private static readonly Term VolumeTitle = new("Settings/Volume", "Volume", "بلندی صدا");
    private static readonly Term VolumeHint = new("Settings/VolumeHint", "All sounds and voices", "همهٔ صداها و گفت‌وگوی صوتی");
    /// <summary>
    /// Given to the volume slider as the form of its value, so 80 reads "80%". PerSecond does the
    /// same for the frame rate.
    /// </summary>
    private static readonly Term Percent = new("Settings/Percent", "{Value}%", "{Value}٪");
    private static readonly Term SoundsTitle = new("Settings/Sounds", "Interface sounds", "صدای منوها");
    private static readonly Term SoundsHint = new("Settings/SoundsHint", "Buttons and popups", "دکمه‌ها و پنجره‌ها");
    private static readonly Term FrameRateTitle = new("Settings/FrameRate", "Frame rate", "نرخ فریم");
    private static readonly Term FrameRateHint =
        new("Settings/FrameRateHint", "A lower rate saves the battery", "نرخ کمتر، باتری کمتری مصرف می‌کند");
    private static readonly Term PerSecond = new("Settings/PerSecond", "{Value} a second", "{Value} در ثانیه");
    private static readonly Term Version = new("Settings/Version", "Version {Value}", "نسخهٔ {Value}");
    private static readonly Term Reset = new("Settings/Reset", "Restore defaults", "بازنشانی");
    private static readonly Term ResetTitle = new("Settings/ResetTitle", "Restore the defaults?", "تنظیمات بازنشانی شود؟");

    /// <summary>
    /// This text promises what ResetToDefaults does, which resets the theme, the volume, the
    /// interface sounds and the frame rate but not the language. Change the two together.
    /// </summary>
    private static readonly Term ResetMessage = new(
        "Settings/ResetMessage",
        "The theme, the sounds and the frame rate go back to how they were at first. Your language and your account stay.",
        "پوسته، صداها و نرخ فریم به حالت اول برمی‌گردند. زبان و حسابت تغییری نمی‌کند.");

    private static readonly Sprite s_moon = Icons.Line("M20 14.5A8.5 8.5 0 1 1 9.5 4A7 7 0 0 0 20 14.5Z");
    private static readonly Sprite s_gauge = Icons.Line("M5.5 19A9 9 0 1 1 18.5 19M12 13L16 8.5");

    /// <summary>
    /// The first step stops the list when the settings are already loaded, so a second press does
    /// not lay another copy on top. Loading is additive to keep the scene underneath, and the list
    /// ends only when the new scene is there, so steps placed after it can count on that.
    /// </summary>
    public static InstructionList Open =>
    [
        new InstructionRequire([Getter.Of(static () => !SceneManager.IsLoaded(Name))]),
        new InstructionLoadScene(Name) { m_Additive = true },
        new InstructionWaitForSceneLoad { m_SceneName = Name },
    ];

    /// <summary>
    /// Every button gets its own list, but whether the scene is loaded is still asked at each
    /// press, because that check is a function and not a value taken here.
    /// </summary>
    public static GameObject Button() => IconButton("Open Settings", Icons.Settings).OnClick(Open);

    public static void Register()
    {
        Dialogs.AddQuestion(ResetPopup, ResetTitle, ResetMessage, Reset);
        // The contents are given as a function, so each load builds a new view whose rows start
        // from the current variables.
        SceneManager.Register(Name, () => [Screen("Settings Screen", SortOrder, View())]);
    }

    private static GameObject View()
    {
        // Created empty and filled afterwards, because the page's closing step and the start and
        // visibility steps all need a reference to it.
        var view = Box(Name).Fill().With(new Modal()).View(slide: 0).WithViewSounds();
        var body = Row("Body", Column("Card", Rows(), Footer()).Gap(24).Panel(32).Width(800)).Align(TextAnchor.UpperCenter);
        // The list given to Page hides the view, and the event on the view then unloads the scene.
        // Unloading directly from the button would remove the view before it could hide. With
        // m_CallOnShow off the event ignores the view's appearance; otherwise showing the settings
        // would unload them at once.
        return view
            .Holding(
                Backdrop(), Page("Page", Title, [new InstructionChangeUIView { m_View = view, m_Type = ShowHide.Hide }], body))
            .OnStart([new InstructionChangeUIView { m_View = view, m_Type = ShowHide.Show }])
            .On(
                new EventUIViewVisibleChanged { m_UIContainer = view, m_CallOnShow = false },
                [new InstructionCall(static () => SceneManager.Unload(Name))]);
    }

    /// <summary>
    /// Each row changes its variable itself and then runs its nodes, applying before saving. The
    /// volume is applied while the slider moves but saved only when the player lets go, which also
    /// plays a sound as a sample of the new level. The theme row has no save step because the theme
    /// manager saves the choice. The slider goes from 0 to 100 in steps of 5, so the default of 80
    /// is one of its stops; the stepper offers 30, 60, 90 and 120.
    /// </summary>
    private static GameObject Rows() => Column(
        "Rows",
        DropdownRow(
            new("Language", LanguageTitle, LanguageCode)
            {
                Icon = Icons.Globe,
                Hint = LanguageHint,
                OnCommitted = [ApplyLanguage, SaveLanguage],
            },
            (Language.English.Code, English),
            (Language.Persian.Code, Persian)),
        Divider(),
        SegmentedRow(
            new("Theme", ThemeTitle, Theme) { Icon = s_moon, Hint = ThemeHint, OnCommitted = [ApplyTheme] },
            (Themes.Night.ThemeId, Night),
            (Themes.Day.ThemeId, Day)),
        Divider(),
        SliderRow(
            new("Volume", VolumeTitle, Volume)
            {
                Icon = Icons.Sound,
                Hint = VolumeHint,
                OnChanged = [ApplyVolume],
                OnCommitted = [SaveVolume, new InstructionPlaySound(Sounds.Notice)],
            },
            min: 0,
            max: 100,
            step: 5,
            Percent),
        Divider(),
        ToggleRow(new("Sounds", SoundsTitle, InterfaceSounds)
        {
            Icon = Icons.Bell,
            Hint = SoundsHint,
            OnCommitted = [ApplyInterfaceSounds, SaveInterfaceSounds],
        }),
        Divider(),
        StepperRow(
            new("Frame Rate", FrameRateTitle, FrameRate)
            {
                Icon = s_gauge,
                Hint = FrameRateHint,
                OnCommitted = [ApplyFrameRate, SaveFrameRate],
            },
            LowestFrameRate,
            HighestFrameRate,
            step: 30,
            PerSecond));

    /// <summary>
    /// The reset steps are handed to the popup as its events, so the button only asks and nothing
    /// is reset until the player confirms.
    /// </summary>
    private static GameObject Footer() => Row(
        "Footer",
        Label(Version, TextRole.Caption, Tones.Muted).Param("Value", App.Version).Verbatim().Grow(),
        SecondaryButton("Reset", Reset, Icons.Refresh)
            .OnClick([new ShowPopup { m_PopupName = ResetPopup, m_Events = [ResetToDefaults] }]));
}
