/*
 * Checks that settings act at once, outlive a restart and recover from bad saved values, and that
 * developer scenes stay hidden from ordinary players. Tests change a setting on screen or write it
 * straight to Preferences, restart the game and reopen the screen through Open. AssertInEffect
 * then looks at what the engine really uses, not at what the rows display.
 */
using Gamehub.Client.Ui.Themes;
using Gamehub.Content;
using Gamehub.Content.Developer;
using Gamehub.Content.Kit;

namespace Gamehub.Journeys.Tests;

public class SettingsJourney
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EveryChoiceTakesEffectAtOnceAndSurvivesARestart(bool inWindow)
    {
        Assert.SkipWhen(inWindow && !Journey.HasDisplay, "There is no display.");
        using var game = new Journey(inWindow: inWindow);
        Open(game);
        game.Shot("settings");

        game.Click("Theme/Day");
        game.Click("Frame Rate/Decrease");
        var middle = game.Reach("Volume/Slider");
        // The drag begins 40 to the right and ends on the middle of the slider, which is what
        // makes the volume 0.5.
        game.Drag(middle + new Vector2(40, 0), middle);
        game.Click("Sounds/Toggle");
        game.Click("Language/Dropdown");
        game.Click("Menu/Option 1");
        game.Shot("settings-day");
        AssertInEffect(Language.Persian, Themes.Day, 30, 0.5f, interfaceVolume: 0);

        game.Restart();
        Open(game);
        AssertInEffect(Language.Persian, Themes.Day, 30, 0.5f, interfaceVolume: 0);
        Assert.Equal("50٪", game.Read("Volume/Value"));
        Assert.Equal("فارسی", game.Read("Language/Dropdown"));

        game.Click("Reset");
        game.Shot("settings-reset");
        // Reset asks first: Escape declines and must change nothing, whereas Enter below confirms.
        game.Press(Key.Escape);
        AssertInEffect(Language.Persian, Themes.Day, 30, 0.5f, interfaceVolume: 0);
        game.Click("Reset");
        game.Press(Key.Enter);
        game.Until("the rows follow", () => game.Read("Volume/Value") == "80٪");
        game.Restart();
        Open(game);
        // Theme, frame rate and both volumes return to their defaults, but the language stays
        // Persian.
        AssertInEffect(Language.Persian, Themes.Night, 60, 0.8f, interfaceVolume: 1);

        game.Press(Key.Escape);
        game.SeeGone("Settings Screen");
    }

    [Fact]
    public void ALanguageGivenForOneRunWinsAndLeavesTheSavedOneAlone()
    {
        using var game = new Journey(new GameOptions { Language = "fa" }, inWindow: false);
        // The saved language differs from the one given for this run, so the two can be told apart
        // after the restart.
        Preferences.SetString("language", "en");

        game.Restart();
        Open(game);
        // Saving another setting is the moment at which the language of this run could slip into
        // the preferences.
        game.Click("Theme/Day");

        Assert.Equal(Language.Persian, Localization.Current);
        Assert.Equal("en", Preferences.GetString("language"));
    }

    [Fact]
    public void SavedChoicesThatMakeNoSenseGiveAGameThatCanBePlayed()
    {
        using var game = new Journey(inWindow: false);
        game.Step();
        Preferences.SetString("language", "xx");
        Preferences.SetString(ThemeManager.PREF_KEY, "Removed");
        Preferences.SetInt("frame_rate", 1);
        Preferences.SetFloat("volume", 900);

        game.Restart();
        Open(game);

        // Each bad value is handled in its own way: the unknown language becomes English, the
        // missing theme Night, the frame rate of 1 rises to 30, and the volume of 900 is cut to 1,
        // shown as 100%.
        AssertInEffect(Language.English, Themes.Night, 30, 1, interfaceVolume: 1);
        Assert.Equal("100%", game.Read("Volume/Value"));
    }

    [Fact]
    public void TheDeveloperScenesExistOnlyInDeveloperMode()
    {
        // The block disposes of the plain game before the developer one is started.
        using (var plain = Journey.AtHome(inWindow: false))
            Assert.False(plain.Visible("Developer") is not null || SceneManager.IsRegistered(ListSampleScene.Name));

        using var game = Journey.AtHome(options: new GameOptions { IsDeveloperMode = true }, inWindow: false);
        game.Click("Developer");
        game.Click($"Developer Menu/{ListSampleScene.Name}");
        game.Click("Add");
        Assert.EndsWith("02:46", game.Read("Message"));
        game.Press(Key.Escape);
        game.ArriveHome();
    }

    private static void Open(Journey game)
    {
        game.Click("Open Settings");
        // Reaching the Reset button shows that the screen is open before a test goes on.
        game.Reach("Reset");
    }

    /// <summary>
    /// Compares all five values as one tuple, so a failure shows the whole state and not just the
    /// first difference.
    /// </summary>
    private static void AssertInEffect(Language language, ThemeData theme, int frameRate, float volume, float interfaceVolume) =>
        Assert.Equal(
            (language, theme, frameRate, volume, interfaceVolume),
            (
                Localization.Current,
                Themes.Current,
                App.TargetFrameRate,
                AudioMixer.MasterVolume,
                AudioMixer.GetVolume(AudioChannel.Interface)));
}
