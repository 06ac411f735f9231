/*
 * Registers the first scene and lays out its entrance. Register gives SceneManager a delegate that
 * builds the scene's objects: the managers that have no picture of their own, and one screen. On
 * that screen Doorway puts the splash next to the cards from EntranceCards.
 */
using Gamehub.Client.Netcore;
using Gamehub.Client.Ui.Themes;
using Gamehub.Content.Account;
using Gamehub.Content.Matches;
using Gamehub.Content.Settings;

namespace Gamehub.Content.Loading;

/// <summary>The first scene. It brings the objects that live for the whole run.</summary>
public static class LoadingScene
{
    public const string Name = "Loading";

    private static readonly Term Title = new("Loading/Title", "Gamehub", "گیم‌هاب");
    private static readonly Term Tagline =
        new("Loading/Tagline", "An evening of games at the tea house", "یک شب‌نشینی در قهوه‌خانه");

    public static void Register() => SceneManager.Register(Name, () =>
    [
        new GameObject("Theme Manager", new ThemeManager { themes = [Themes.Night, Themes.Day] }),
        SceneChanger.Build(),
        SignIn.Hub(),
        new GameObject("Client Network", new ClientNetwork()),
        ConnectionKeeper.Build(),
        Screen("Loading", Backdrop(), Doorway(), SettingsScreen.Button().At(TextAnchor.UpperRight, -32, -36)),
    ]);

    private static GameObject Doorway()
    {
        // The spinner is placed in the splash but switched on and off by EntranceCards.Build, so
        // both must get this same object. A second call to Progress would leave the visible one
        // inactive.
        var progress = EntranceCards.Progress();
        var splash = Column(
            "Splash",
            Picture("Emblem", Ornaments.Emblem, 176),
            Label(Title, TextRole.Display).Centered(),
            Label(Tagline, TextRole.Body, Tones.Muted).Centered(),
            progress).Centered();
        return Row("Doorway", splash, EntranceCards.Build(new Entrance(), progress)).Gap(0).Centered().Fill();
    }
}
