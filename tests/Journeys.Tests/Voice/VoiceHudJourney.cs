/*
 * Follows the voice controls of a match from the player's side, while guests speak and listen
 * through `Talker`. The tests go from opening the microphone to leaving, through failing devices
 * and lost connections, and to a match with bots only. `StateOf` reads what the microphone button
 * shows, and `VoiceThreads` looks at the process itself, so that both the display and the
 * resources behind it are checked.
 */
using Gamehub.Client.Voice.Native;
using Gamehub.Content;
using Gamehub.Content.Voice;
using Gamehub.Protocol.Modes;

namespace Gamehub.Journeys.Tests.Voice;

public class VoiceHudJourney
{
    [Theory]
    [InlineData(GameIds.Hokm, 4, "en", 1280, 720)]
    [InlineData(GameIds.Fistello, 6, "en", 960, 540)]
    [InlineData(GameIds.EvilSeven, 6, "fa", 960, 540)]
    public void APlayerListensOpensTheMicrophoneMutesAnotherAndLeaves(
        string gameId, int players, string language, int width, int height)
    {
        using var game = Journey.AtHome(options: new GameOptions { Language = language }, size: (width, height));
        var media = new FakeMedia();
        string[] names = ["Reza", "نگار محمدی", "Mohammad-Hossein Q.", "Bahar", "Ali"];
        // Takes names from the end, so Ali is among the guests at any size and is the last talker:
        // four players give three guests, from Mohammad-Hossein Q. to Ali.
        TestPlayer[] guests = [.. names.TakeLast(players - 1).Select(game.NewPlayer)];
        var room = game.EnterMatch(gameId, players, guests: guests);
        game.See("Microphone/State");
        var talkers = guests.Select(guest => game.Await(Talker.Join(guest, room.Id))).ToList();
        var ali = talkers[^1];
        Array.ForEach([talkers[0], ali], talker => game.Await(talker.Publish()));
        game.Until("Ali has a row", () => game.Visible("Participant") is not null && game.Read("Participant") == "Ali");
        game.Until("the microphone can be opened", () => StateOf(game) == "Voice/Closed");
        // Being in the room is not enough to open the microphone; that waits for the player's
        // click and permission.
        Assert.False(media.IsMicrophoneOpen);

        game.Click("Microphone");
        game.See("Microphone Permission");
        game.Shot("voice-permission");
        game.Click("Allow");
        game.Until("Ali hears the player", () => Signal.AmplitudeAt(440, ali.Heard) > 0.01);
        Assert.Equal(1, VoiceThreads());
        ali.Say(700);
        game.See("Participant/Speaking");
        Assert.Equal("Voice/Open", StateOf(game));
        game.Shot($"voice-{gameId}");

        // Ali has been speaking since `Say`, so the speaking mark can only go because of the mute.
        game.Click("Participant/Mute");
        game.See("Participant/Silenced");
        game.SeeGone("Participant/Speaking");
        game.Click("Microphone");
        game.Until("the microphone is off", () => StateOf(game) == "Voice/Closed");

        game.Click("Corner/Leave");
        game.Click("Leave Question/Confirm");
        game.ArriveHome();
        // Ali does not count among his own remote participants. With three guests he saw the two
        // others and the player, and two remain.
        game.Until("the room knows", () => ali.Room.RemoteParticipants.Count == guests.Length - 1);
        // The threads end some time after the table has closed, so their number is awaited and not
        // read once.
        game.Until("the sound's threads have ended", () => VoiceThreads() == 0);
        Assert.True(!media.IsMicrophoneOpen && NativeAudioSession.SampleRate == 0 && game.Visible("Toast") is null);
        Assert.Equal(
            [$"Start [{gameId},match]", $"Fail [{gameId},match,gave_up]"], game.Reported("progression", "status", "levels"));
    }

    [Fact]
    public void EveryMishapCostsOnlyTheVoiceAndIsTold()
    {
        using var game = Journey.AtHome(inWindow: false);
        var media = new FakeMedia { HasSpeaker = false, HasMicrophone = false };
        var room = game.EnterMatch(GameIds.Hokm, guests: game.NewPlayer("Ali"));
        game.See("Toast/Voice/NoSpeaker");
        game.Click("Microphone");
        game.See("Toast/Voice/NoMicrophone");

        media.HasMicrophone = true;
        // One refusal here is final, so the next click leads to the dialog for unblocking instead
        // of asking again.
        game.Click("Microphone");
        game.Click("Deny");
        game.See("Toast/Voice/Refused");
        Assert.Equal(PermissionAnswer.DeniedForGood, Permissions.AnswerTo(Permission.Microphone));
        game.Click("Microphone");
        game.Click($"{PermissionDialogs.Unblock}/Confirm");
        game.Until("the microphone is on", () => StateOf(game) == "Voice/Open");

        // Taken away while in use: the player is told, and the microphone closes by itself.
        media.HasMicrophone = false;
        game.See("Toast/Voice/MicrophoneGone");
        game.Until("it is closed", () => !media.IsMicrophoneOpen);

        media.HasMicrophone = true;
        game.Click("Microphone");
        game.Until("it is on again", () => StateOf(game) == "Voice/Open");
        // A second talker with the player's own account takes over the place in the voice room,
        // which cuts the player's voice off while the match connection stays.
        var sameAccount = game.Await(
            game.Server.NewPlayer("Sara", Preferences.GetString(Content.Account.SignIn.PreferenceKey), connect: false));
        game.Await(Talker.Join(sameAccount, room.Id));
        game.See("Toast/Voice/Unavailable");
        Assert.False(media.IsMicrophoneOpen);

        game.Click("Microphone");
        // The click brings the connection back but does not open the microphone, so nobody is
        // heard again without asking for it.
        game.Until("the voice is back, with the microphone closed", () => StateOf(game) == "Voice/Closed");
        // The player's own object still being there shows that the match has outlived the mishaps.
        Assert.NotNull(Content.Matches.NetworkTemplates.Me.Get(new Args()));
        Assert.Contains("Warning voice: not connected", game.Reported("error", "severity", "text"));
    }

    [Fact]
    public void AMuteOutlastsADroppedConnection()
    {
        using var game = Journey.AtHome(inWindow: false);
        _ = new FakeMedia();
        var guest = game.NewPlayer("Ali");
        var room = game.EnterMatch(GameIds.Hokm, guests: guest);
        game.Await(game.Await(Talker.Join(guest, room.Id)).Publish());
        game.Click("Participant/Mute");
        // Kept to tell the tables apart: once it is dead, a silenced mark found later must belong
        // to the new table.
        var mark = game.See("Participant/Silenced");

        game.CutConnection();
        game.Until("the table is loaded anew", () => !mark.IsAlive);
        // Without Ali's sound back, the mark below would not show that the mute applies to his new
        // connection.
        game.Until("Ali is there again", () => VoiceChat.Current!.HasAudio(guest.UserId));

        game.See("Participant/Silenced");
        Assert.Equal(0, NativeAudioSession.SampleRate);
    }

    [Fact]
    public void AmongBotsThereIsNoVoice()
    {
        using var game = Journey.AtHome(inWindow: false);
        game.EnterMatch(GameIds.Hokm);
        // The voice chat has to exist and be idle; the pattern fails if there is none.
        Assert.True(game.Visible("Microphone") is null && VoiceChat.Current is { IsConnected: false, IsConnecting: false });
    }

    /// <summary>The mixer's and the microphone's threads of this process, by the names that the system knows them by.</summary>
    private static int VoiceThreads() => Directory.GetDirectories("/proc/self/task").Count(static task =>
    {
        try
        {
            return File.ReadAllText(Path.Combine(task, "comm")).StartsWith("VoiceRoomNative", StringComparison.Ordinal);
        }
        catch (IOException)
        {
            // That thread has ended since the folder was listed.
            return false;
        }
    });

    /// <summary>
    /// Gives the term and not its translation, so the comparisons hold in all languages.
    /// </summary>
    private static string StateOf(Journey game) => game.See("Microphone/State").GetComponent<Localize>()!.Term;
}
