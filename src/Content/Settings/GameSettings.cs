/*
 * Keeps the player's settings as shared variables and offers the nodes that apply, save, reset and
 * restore them. A control changes a variable first; the apply and save nodes then read that
 * variable, so they have to run after the change, which is also the order within ResetToDefaults.
 * Restore loads the saved values into the variables before it applies the language, the volume,
 * the frame rate and the interface sounds; the theme it only loads.
 */
using Gamehub.Client.Toolkit.Application;
using Gamehub.Client.Toolkit.Languages;
using Gamehub.Client.Toolkit.Prefs;
using Gamehub.Client.Ui.Themes;

namespace Gamehub.Content.Settings;

/// <summary>The player's choices: their variables, and the nodes that put each into effect, save it and bring it back.</summary>
public static class GameSettings
{
    /// <summary>
    /// These bounds are used both by the stepper on the settings screen and by the clamp in
    /// ApplyFrameRate, so the two cannot disagree.
    /// </summary>
    public const double LowestFrameRate = 30;
    public const double HighestFrameRate = 120;

    private const double DefaultVolume = 80;
    /// <summary>
    /// Each key names both the variable and the saved preference. Changing one would leave what
    /// players have already saved under the old key unread.
    /// </summary>
    private const string LanguageKey = "language";
    private const string VolumeKey = "volume";
    private const string FrameRateKey = "frame_rate";
    private const string InterfaceSoundsKey = "interface_sounds";

    /// <summary>
    /// Must stay above the properties: static initialisers run from top to bottom, and each
    /// property below declares its variable in this set.
    /// </summary>
    private static readonly GlobalNameVariables s_values = GlobalNameVariables.Shared("Settings");

    public static Variable<string> LanguageCode { get; } = s_values.Declare(LanguageKey, Language.English.Code);
    /// <summary>
    /// Uses the theme manager's own key, so that Restore reads the very preference that the manager
    /// writes.
    /// </summary>
    public static Variable<string> Theme { get; } = s_values.Declare(ThemeManager.PREF_KEY, Themes.Night.ThemeId);

    /// <summary>In percent.</summary>
    public static Variable<double> Volume { get; } = s_values.Declare(VolumeKey, DefaultVolume);
    public static Variable<double> FrameRate { get; } = s_values.Declare(FrameRateKey, (double)App.DefaultFrameRate);
    public static Variable<bool> InterfaceSounds { get; } = s_values.Declare(InterfaceSoundsKey, true);

    /// <summary>
    /// These properties build a new node on every read, so lists that use the same one do not share
    /// an instance.
    /// </summary>
    public static Instruction ApplyLanguage => new InstructionLocalizationChangeLanguage { m_Language = LanguageCode };

    /// <summary>The theme manager saves the choice itself.</summary>
    public static Instruction ApplyTheme => new InstructionChangeUITheme { m_ThemeName = Theme };
    /// <summary>
    /// The variable is in percent and the node takes a fraction: 80 becomes 0.8.
    /// </summary>
    public static Instruction ApplyVolume => new InstructionSetVolume(Volume.Select(percent => percent / 100));

    /// <summary>
    /// The limit applies to the value that takes effect, not to the variable: a saved 144 runs at
    /// 120 while the variable still holds 144.
    /// </summary>
    public static Instruction ApplyFrameRate =>
        new InstructionSetFrameRate
        {
            m_FrameRate = FrameRate.Select(rate => Math.Clamp(rate, LowestFrameRate, HighestFrameRate)),
        };

    /// <summary>
    /// A switch made out of a volume: 1 or 0 on the interface channel alone, which leaves the
    /// overall volume as the player set it.
    /// </summary>
    public static Instruction ApplyInterfaceSounds =>
        new InstructionSetVolume(InterfaceSounds.Select(isOn => isOn ? 1.0 : 0), AudioChannel.Interface);

    public static Instruction SaveLanguage => new InstructionSaveStringPref { m_Key = LanguageKey, m_Value = LanguageCode };
    public static Instruction SaveVolume => new InstructionSaveFloatPref { m_Key = VolumeKey, m_Value = Volume };
    /// <summary>
    /// Stored as a whole number although the variable is a double. The stepper moves in steps of 30
    /// from 30, so its values lose nothing.
    /// </summary>
    public static Instruction SaveFrameRate => new InstructionSaveIntPref { m_Key = FrameRateKey, m_Value = FrameRate };

    public static Instruction SaveInterfaceSounds =>
        new InstructionSaveBoolPref { m_Key = InterfaceSoundsKey, m_Value = InterfaceSounds };

    /// <summary>Leaves the language alone: a player who cannot read the default one could not find the way back.</summary>
    public static InstructionList ResetToDefaults =>
    [
        Theme.Becomes(Themes.Night.ThemeId), ApplyTheme,
        Volume.Becomes(DefaultVolume), ApplyVolume, SaveVolume,
        FrameRate.Becomes(App.DefaultFrameRate), ApplyFrameRate, SaveFrameRate,
        InterfaceSounds.Becomes(true), ApplyInterfaceSounds, SaveInterfaceSounds,
    ];

    /// <summary>Puts the saved choices into effect. A language given for this run wins, and is not saved.</summary>
    public static InstructionList Restore(string? languageForThisRun) =>
    [
        languageForThisRun is null
            ? new InstructionLoadStringPref { m_Key = LanguageKey, m_SetValue = LanguageCode }
            : LanguageCode.Becomes(languageForThisRun),
        new InstructionLoadStringPref { m_Key = ThemeManager.PREF_KEY, m_SetValue = Theme },
        new InstructionLoadFloatPref { m_Key = VolumeKey, m_SetValue = Volume },
        new InstructionLoadIntPref { m_Key = FrameRateKey, m_SetValue = FrameRate },
        new InstructionLoadBoolPref { m_Key = InterfaceSoundsKey, m_SetValue = InterfaceSounds },
        ApplyLanguage, ApplyVolume, ApplyFrameRate, ApplyInterfaceSounds,
    ];
}
