/*
 * Checks that preferences reach their file unasked, survive a failed save, and start from defaults
 * when the file is damaged. Each test works in the data directory of its own game and uses a
 * restart to read back what was stored.
 */
namespace Gamehub.Engine.Tests.Runtime;

public class PreferenceTests
{
    [Fact]
    public void AChangeReachesAFileThatOnlyItsOwnerReadsWithoutBeingAskedTo()
    {
        using var game = new TestGame();
        Preferences.SetString("name", "سارا");
        // JSON has no number for NaN; it must not keep the other values from being saved.
        Preferences.SetFloat("odd", float.NaN);

        game.Advance(1.1);

        // Exactly one file, so no half-way file is left beside it.
        Assert.Equal([FileOf(game)], Directory.GetFiles(game.Host.DataDirectory));
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(FileOf(game)));
        game.Restart();
        // The name holds a string, so asking for it as a number gives the default.
        Assert.Equal(("سارا", 5), (Preferences.GetString("name"), Preferences.GetInt("name", 5)));
    }

    [Fact]
    public void ASaveThatFailsLeavesTheEarlierFileWholeAndIsTriedAgain()
    {
        using var game = new TestGame();
        game.ExpectError("could not be saved");
        Preferences.SetInt("level", 1);
        Preferences.Save();
        var earlier = File.ReadAllText(FileOf(game));
        // A directory under this name stands in the way of the new file that a save writes before
        // it replaces the old one.
        var obstacle = Directory.CreateDirectory(FileOf(game) + ".new");

        Preferences.SetInt("level", 2);
        Preferences.Save();
        Assert.Equal(earlier, File.ReadAllText(FileOf(game)));

        obstacle.Delete();
        // No save is asked for after the obstacle goes, so the pending change must be written on
        // the way through the restart.
        game.Restart();
        Assert.Equal(2, Preferences.GetInt("level"));
    }

    [Theory]
    [InlineData("""{"volume": {"Int": 3""")]
    [InlineData("""{"volume": {"Int": "loud"}}""")]
    [InlineData("null")]
    [InlineData("")]
    public void ADamagedFileIsSetAsideBesideEarlierOnesAndTheDefaultsApply(string damaged)
    {
        using var game = new TestGame();
        // Number 1 is taken, so the damaged file must move to number 2 and not overwrite it.
        File.WriteAllText(FileOf(game) + ".damaged-1", "earlier");
        File.WriteAllText(FileOf(game), damaged);

        game.Restart();
        Preferences.SetInt("other", 1);
        Preferences.Save();

        Assert.Equal(8, Preferences.GetInt("volume", 8));
        Assert.Equal("earlier", File.ReadAllText(FileOf(game) + ".damaged-1"));
        Assert.Equal(damaged, File.ReadAllText(FileOf(game) + ".damaged-2"));
    }

    private static string FileOf(TestGame game) => Path.Combine(game.Host.DataDirectory, Preferences.FileName);
}
