/*
 * Spends a given number of random acts on one running game, split into outings that start and end
 * at the front page. Spend calls SetOut to prepare each outing, lets the monkey and now and then
 * the company act, and then calls GoHome. Acts go through Do, which notes them, steps the game and
 * draws a frame. The Tour outlives the evening: it holds the act counter, the tries, the screens
 * reached and the errors. Dispose must run, or the log would go on calling this evening.
 */
using System.Diagnostics;
using Gamehub.Content;
using Gamehub.Content.Account;
using Gamehub.Content.Fistello.Learning;
using Gamehub.Content.Matches;
using Gamehub.Content.Shell;
using Gamehub.Server.Economy;
using Gamehub.Server.Hosting;
using SkiaSharp;

namespace Gamehub.Journeys.Tests.Shaken;

/// <summary>One run of the game in a <see cref="Monkey"/>'s hands: outings from the front page, and back.</summary>
public sealed class Evening : IDisposable
{
    private const int LongestOuting = 120;

    // On these screens Esc does not lead home, on purpose; a control does.
    private static readonly string[] s_answers = ["Leave Question/Confirm", "Rejoin Offer/Give Up", "Naming/Confirm"];

    private readonly Journey _game;
    private readonly Random _random;
    private readonly Tour _tour;
    private readonly Monkey _monkey;
    private readonly Company _company;
    private readonly Language _language;
    private readonly Queue<string> _lastActs = new();
    private readonly DrawList _draws = new();
    private readonly SKPictureRecorder _recorder = new();

    public Evening(int seed, Language language, bool isDeveloperMode, Tour tour)
    {
        var google = new GoogleSettings("client", "secret") { RedirectPort = Ports.Free() };
        var options = new GameOptions { Language = language.Code, IsDeveloperMode = isDeveloperMode, Google = google };
        _game = Journey.AtHome(options: options, inWindow: false);
        (_random, _tour, _language) = (new Random(seed), tour, language);
        (_monkey, _company) = (new Monkey(_game, _random, tour.Tries), new Company(_game, _random));
        tour.Screens.UnionWith(Whereabouts.All(_game));

        // The tour judges the errors, and goes on to find more.
        _game.AllowError("");
        Log.Written += NoteError;
    }

    public void Spend(int acts)
    {
        // The counter belongs to the tour, so the goal is relative to it. With 1000 acts done and
        // 50 asked for, last is 1050, and an outing drawn at 119 is cut to 50. Only the inner loop
        // counts; steps home and the company's acts are free. GoHome also follows the last outing.
        for (var last = _tour.Acts + acts; _tour.Acts < last; GoHome())
        {
            SetOut();
            for (var end = Math.Min(last, _tour.Acts + _random.Next(LongestOuting)); _tour.Acts < end; _tour.Acts++)
            {
                Do(_monkey.Act);
                if (_random.Next(20) == 0)
                    Do(_company.Act);
                if (_random.Next(200) == 0 && TableScenes.MatchId.Value != "")
                    Do(_random.Next(2) == 0 ? Restart : SitOut);
            }
        }
    }

    public void Dispose()
    {
        Log.Written -= NoteError;
        _recorder.Dispose();
        _game.Dispose();
    }

    private void SetOut()
    {
        App.Media ??= new FakeMedia { HasCamera = true };
        // The monkey may have switched the language, so each outing sets it back.
        Localization.SetLanguage(_language);

        // Questions that are asked only once come up again.
        Preferences.Delete(TutorialScene.OfferedKey);
        Permissions.Remember(Permission.Microphone, _random.AnyOf(Enum.GetValues<PermissionAnswer>()));
        Permissions.Remember(Permission.Camera, PermissionAnswer.Denied);

        var ledger = _game.Server.Get<Ledger>();
        if (ledger.WalletOf(Player.UserId.Value).Chips < 500)
            ledger.Book(Player.UserId.Value, $"top-up {_tour.Acts}", new Change { Chips = 1500, Gems = 20 });
        // The booking goes straight to the server's ledger, so the client has to fetch its wallet
        // to see it.
        _game.Run(Player.RefreshWallet);

        // A table with another person at it, and so with voice, is rare by chance alone; so is each developer scene.
        if (_random.Next(8) == 0)
            Do(SitDownWithAnother);
        else if (_random.Next(3) == 0 && _game.Visible("Top Bar/Developer") is { } menu)
            _game.ClickAt(Whereabouts.MiddleOf(menu.GetComponent<Selectable>()!));
    }

    private string SitDownWithAnother()
    {
        var (gameId, seed) = (_random.AnyOf(Company.Games), _random.Next());
        try
        {
            _game.EnterMatch(gameId, seed: seed, guests: _game.NewPlayer("Reza"));
            return $"sit down to {gameId}";
        }
        catch (RefusedException)
        {
            return "still has a seat elsewhere";
        }
    }

    private string Restart()
    {
        _game.Restart();
        return "restart";
    }

    private string SitOut()
    {
        // The bound of 4000 steps of one second is a little over an hour of game time; a match
        // that takes longer is left as it stands.
        for (var frame = 0; frame < 4000 && TableScenes.MatchId.Value != "" && !MatchHud.IsOver.Get(new Args()); frame++)
            _game.Step(seconds: 1);
        return "sit the match out";
    }

    /// <summary>By Esc alone or by the pointer alone, as long as the screen asks no question.</summary>
    private void GoHome()
    {
        var usesPointer = _random.Next(2) == 0;
        // The monkey may have pressed the button without letting go, which would spoil the clicks
        // that lead home.
        _game.Do(new PointerButtonChanged(PointerButton.Left, false));
        for (var (steps, watch) = (0, Stopwatch.StartNew()); !IsHome(); steps++)
        {
            // It fails only when both limits are passed: 200 quick steps in 5 seconds may go on,
            // and so may 50 slow ones in 30.
            Assert.True(steps < 200 || watch.Elapsed.TotalSeconds < 20, $"No way out of {Whereabouts.Now}.\n{Story()}");
            Do(() => StepBack(usesPointer));
        }

        bool IsHome() => Whereabouts.Now == Navigation.FrontPage && TableScenes.MatchId.Value == "";
    }

    private string StepBack(bool usesPointer)
    {
        var controls = Whereabouts.Controls();
        // An answer counts only if it is also among the controls on offer. It comes before both
        // ways home, since neither gets past these screens.
        var answer = s_answers.Select(path => _game.Visible(path)?.GetComponent<Selectable>())
            .FirstOrDefault(control => controls.Contains(control!));
        // A form with a field gets a name first, so that its confirmation has something to accept.
        if (answer?.GetComponentInParent<UIView>()?.GetComponentInChildren<InputField>() is { } name)
            name.Text = "Sara";

        // In pointer mode a screen without an exit still falls through to Esc.
        if ((answer ?? (usesPointer ? controls.FindLast(Whereabouts.IsExit) : null)) is { } exit)
        {
            _game.ClickAt(Whereabouts.MiddleOf(exit));
            return $"go back by {exit.GameObject.Name}";
        }

        _game.Press(Key.Escape);
        return "go back by Esc";
    }

    /// <summary>Acts, lets a moment pass in which the server may or may not answer, and draws the frame.</summary>
    private void Do(Func<string> act)
    {
        // The screen is read before the act, which may lead elsewhere, so the story names the
        // place where the act began.
        var screen = Whereabouts.Now;
        _tour.Reached.Add((screen, Localization.Current));
        // The act runs inside this interpolation, exactly once. A line equal to the last one is
        // not noted again, so a repeated act cannot push the others out of the 20 that are kept.
        if ($"{screen}: {act()}" is var line && line != _lastActs.LastOrDefault())
            _lastActs.Enqueue(line);
        if (_lastActs.Count > 20)
            _lastActs.Dequeue();

        // Zero frames is a valid draw: the next act then comes before the game has stepped at all.
        var frames = _random.Next(3);
        Thread.Sleep(frames / 2);
        _game.Step(frames, seconds: 0.2f);
        if (Camera.Main is { } camera)
            _draws.Record(camera);
        // The picture is thrown away; painting it runs the drawing code although there is no
        // window.
        UiPainter.Paint(_recorder.BeginRecording(SKRect.Create(App.ScreenSize.X, App.ScreenSize.Y)));
        _recorder.EndRecording().Dispose();
    }

    private void NoteError(LogEntry entry)
    {
        // The story is put together inside the posted call, so it tells the acts as they stand
        // when that call runs.
        if (entry.Level == LogLevel.Error)
            GameLoop.Post(() => _tour.NoteError(entry.Text, Story()));
    }

    private string Story() => $"Up to act {_tour.Acts}:\n  {string.Join("\n  ", _lastActs)}";
}
