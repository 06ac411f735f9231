/*
 * Drives the built program from outside, with real clicks and keys, and judges it by the pixels of
 * its window, its saved preferences, its exit code and its error output. Places to click and look
 * at are measured beforehand in a TestGame within this process, as the other process cannot be
 * asked for them.
 */
using Gamehub.Content;
using Gamehub.Content.Kit;
using Gamehub.Content.Settings;

namespace Gamehub.Journeys.Tests.Desktop;

public class ProgramTests
{
    private static readonly Vector2 s_settingsButton = new(1224, 660);

    [Fact]
    public void WithoutAServerTheProgramStillTakesRealInputAndDrawsTheSettingsAtAnySize()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux() && Journey.HasDisplay, "This needs an X server.");
        // The places fit only while the TestGame lays out its screen as the program does at
        // 1280x720.
        var (day, card) = PlacesInTheSettings();
        using var program = new RunningProgram();

        program.Until("the first scene is drawn", () => program.Shows(Tones.Raised.Night, s_settingsButton + new Vector2(18, 0)));
        program.Click(s_settingsButton);
        program.Until("the settings are drawn", () => program.Shows(Tones.Panel.Night, card));
        program.Click(day);
        program.Until("they are drawn by day", () => program.Shows(Tones.Panel.Day, card));
        program.Until("the choice is saved", () => program.SavedPreferences.Contains("\"Day\""));
        program.Resize(1920, 1080);
        // 1920/1280 and 1080/720 are both 1.5, so the same spot of the card lies 1.5 times as far
        // from the lower left corner.
        program.Until("they are drawn larger", () => program.Shows(Tones.Panel.Day, 1.5f * card));
        program.Press("Escape");
        program.Until("they are gone", () => !program.Shows(Tones.Panel.Day, 1.5f * card));
    }

    [Theory]
    [InlineData("DISPLAY", null, "gamehub: no display")]
    [InlineData("MESA_GL_VERSION_OVERRIDE", "2.1", "gamehub: OpenGL 3.3 is needed")]
    public void AMachineThatCannotShowTheGameIsToldSoInOneLine(string variable, string? value, string line)
    {
        // A null value takes DISPLAY away, so only the other case needs a real one.
        Assert.SkipUnless(OperatingSystem.IsLinux() && (value is null || Journey.HasDisplay), "This needs an X server.");
        using var program = new RunningProgram((variable, value), ("WAYLAND_DISPLAY", null));

        var (exitCode, error) = program.WaitForExit();

        Assert.Equal(1, exitCode);
        Assert.StartsWith(line, Assert.Single(error.TrimEnd().Split('\n')));
    }

    /// <summary>The button of the day theme, and a bare spot in the upper corner of the card.</summary>
    private static (Vector2 Day, Vector2 Card) PlacesInTheSettings()
    {
        using var game = new TestGame();
        Game.Register(new GameOptions());
        game.Run(SettingsScreen.Open);
        var card = game.See("Settings/Card").Rect;
        return (game.Reach("Theme/Day"), card.ToScreen(card.Rect.Max - new Vector2(16)));
    }
}
