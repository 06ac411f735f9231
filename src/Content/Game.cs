/*
 * Sets up the game's content and starts it. Start first calls Register, which takes in the
 * options, gathers the terms and lets each feature register itself, and only then restores the
 * settings, activates analytics, adds the voice client and loads the first scene. The order
 * matters, because scenes are loaded by the names under which they were registered.
 */
using System.Reflection;
using Gamehub.Client.Analytics;
using Gamehub.Client.Toolkit.Values;
using Gamehub.Content.Account;
using Gamehub.Content.Ads;
using Gamehub.Content.Analytics;
using Gamehub.Content.Cards;
using Gamehub.Content.Developer;
using Gamehub.Content.Fistello;
using Gamehub.Content.Home;
using Gamehub.Content.Items;
using Gamehub.Content.Loading;
using Gamehub.Content.Lobbies;
using Gamehub.Content.Matches;
using Gamehub.Content.Profile;
using Gamehub.Content.Settings;
using Gamehub.Content.Shop;
using Gamehub.Content.Social;
using Gamehub.Content.Social.Friends;
using Gamehub.Content.Social.Notifications;
using Gamehub.Content.Stage.Moves;
using Gamehub.Content.Voice;

namespace Gamehub.Content;

/// <summary>The game's content, and the way into it.</summary>
public static class Game
{
    /// <summary>
    /// Holds the defaults until Register replaces them.
    /// </summary>
    public static GameOptions Options { get; private set; } = new();

    /// <summary>Registers the content and asks for the first scene. The frame loop must have been started.</summary>
    public static void Start(GameOptions options)
    {
        Register(options);
        GameSettings.Restore(options.Language).Start(new Args());
        AnalyticsBootstrap.Activate();
        SceneManager.Persistent.Add(VoiceChat.NewClient());
        SceneManager.Load(LoadingScene.Name);
    }

    /// <summary>Makes every term, resource and scene known, and loads none.</summary>
    public static void Register(GameOptions options)
    {
        ValueObject.RuntimeInit();
        ValueScriptableObject.RuntimeInit();
        // Set before the features register, so that they can already read the host's options.
        Options = options;
        App.IsDeveloperMode = options.IsDeveloperMode;
        // Reading the fields by reflection runs the static initialisers of the classes that
        // declare terms, so an exception in one of them surfaces here. Only readonly static fields
        // of type Term are found; a term in a property or a writable field is missed. Distinct
        // drops a term that two fields share.
        Localization.Add(DeclaredTerms());
        // A missing or unknown code leaves the language as it was.
        if (options.Language is { } code && Localization.Find(code) is { } language)
            Localization.SetLanguage(language);

        Dialogs.Register();
        PermissionDialogs.Register();
        Reports.Register();
        RewardOffer.Register();
        Emojis.Register();
        FriendActions.Register();
        CardTables.Register();
        HandPlayAssets.Register();
        NetworkTemplates.Register();
        FistelloScene.Register();
        MatchHud.Register();
        RejoinOffer.Register();
        RefundNotice.Register();
        LobbyFlow.Register();
        GoogleAccount.Register();
        LoadingScene.Register();
        ItemArt.Register();
        ItemNames.Register();
        HomeScene.Register();
        ProfilePage.Register();
        Checkout.Register();
        SettingsScreen.Register();
        DeveloperMenu.Register();
    }

    /// <summary>A term needs only to be declared, as a static field beside the screen that shows it.</summary>
    private static IEnumerable<Term> DeclaredTerms() => typeof(Game).Assembly.GetTypes()
        .SelectMany(type => type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
        .Where(field => field.FieldType == typeof(Term) && field.IsInitOnly)
        .Select(field => (Term)field.GetValue(null)!)
        .Distinct();
}
