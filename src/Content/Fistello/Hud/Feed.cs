/*
 * Keeps a short list of the trick's events in words. Template builds the networked feed object,
 * which on start replays the notifications that it already holds, with a flag raised meanwhile.
 * Build makes the panel, which turns each notification with a known term into a line and drops the
 * oldest ones. The panel does not ask IsNews, so replayed notices fill it as well; that getter is
 * for triggers that should leave old events alone.
 */
using Gamehub.Client.Fistello;
using Gamehub.Client.Fistello.Nodes.Events.Hub;
using Gamehub.Client.Fistello.Rules.Table;
using Gamehub.Client.Netcore;
using Gamehub.Client.Toolkit.Languages;
using Gamehub.Client.Toolkit.Spawning;
using Gamehub.Client.Toolkit.Views;
using Gamehub.Content.Matches;
using Gamehub.Protocol.Fistello;

namespace Gamehub.Content.Fistello.Hud;

/// <summary>The last few things that have happened in the trick, in words.</summary>
public static class Feed
{
    private const int MostLines = 4;
    /// <summary>
    /// Template declares the flag under this name on the feed object, and IsNews reads it from the
    /// target of the notification, so both must use the same constant.
    /// </summary>
    private const string CatchingUpVariable = "Catching-Up";

    /// <summary>For a notification's trigger: false for those that had happened before the player joined.</summary>
    public static Getter<bool> IsNews { get; } = Getter.Not(Variable.Local<bool>(CatchingUpVariable, Objects.Target));

    /// <summary>The feed does not read its spawn, so after a rejoin the trick so far is handed to it as an update.</summary>
    public static GameObject Template()
    {
        var feed = new NetworkNotificationFeed();
        var variables = new LocalNameVariables();
        // True just for the length of the replay. The three steps in OnStart must keep their
        // order: if the flag were not lowered after the replay, later notices would pass for old
        // ones as well.
        var isCatchingUp = variables.Declare(CatchingUpVariable, false);
        return NetworkTemplates.Networked(feed, variables).OnStart(
        [
            isCatchingUp.Becomes(true),
            new InstructionCall(() => NetworkBehaviorUtility.ReadInitial(
                feed, FistelloKeys.Notifications, value => feed.OnPropertyUpdated(FistelloKeys.Notifications, value))),
            isCatchingUp.Becomes(false),
        ]);
    }

    public static GameObject Build()
    {
        var kind = Variable.Of("");
        var key = Variable.Of("");
        var name = Variable.Of("");
        // The second target may be a hand or a card, so ThingOf turns its id into a term: a card
        // kind gives the card's title, an id that ends in Words.Right gives the right hand, and
        // any other id gives the left.
        var secondId = Variable.Of("");
        var secondName = Variable.Of("");
        var lines = Column("Feed").Gap(0).Width(StatusCard.Width);
        var line = Variable.OfObject();
        var text = line.Child("Text");
        var notification = new EventFistelloAnyNotification
        {
            m_SetKind = kind,
            m_SetDescriptionKey = key,
            m_SetMainTargetDisplayName = name,
            m_SetSecondTargetId = secondId,
            m_SetSecondTargetDisplayName = secondName,
        };
        // The check comes first, so a notice without words does not push out a line. Room is made
        // before the spawn: 3 lines are kept and the new one makes 4, while the start of a trick
        // keeps 0 and stands alone. The parameters are set before the term, so that they are in
        // place when the sentence is put together.
        return lines.Surface(HudParts.Glass).Border(Tones.Edge).Padding(0, 4).On(notification,
        [
            new InstructionRequire([key.Select(IsKnown)]),
            new InstructionCall(() => MakeRoom(lines, kind.Value == NoticeKinds.TrickBegan ? 0 : MostLines - 1)),
            new InstructionSimpleSpawn { m_GameObject = GameObject.Template(Line), m_Parent = lines, m_Set = line },
            new InstructionLocalizationSetLocalParameter { m_Target = text, m_Key = "Name", m_Value = name },
            new InstructionLocalizationSetLocalParameter { m_Target = text, m_Key = "Other", m_Value = secondName },
            new InstructionLocalizationSetLocalParameter
            {
                m_Target = text,
                m_Key = "Thing",
                m_Value = secondId.Select(ThingOf),
                m_Localize = true,
            },
            new InstructionLocalizationChangeMainTerm { m_Target = text, m_Term = key },
        ]);
    }

    /// <summary>The term of a second target that is a hand or a card.</summary>
    private static string ThingOf(string id) => TeamCardFace.All.FirstOrDefault(face => face.Kind == id)?.Title.Key
        ?? (id.EndsIn(Words.Right) ? NoticeTerms.Right : NoticeTerms.Left).Key;

    /// <summary>
    /// The prefix is compared by ordinal, so the result does not depend on the player's language; a
    /// key with the prefix but no term is turned down too.
    /// </summary>
    private static bool IsKnown(string key) =>
        key.StartsWith(NoticeKinds.TermPrefix, StringComparison.Ordinal) && Localization.HasTerm(key);

    private static void MakeRoom(GameObject lines, int kept)
    {
        // New lines are added at the end, so child 0 is the oldest. The loop relies on the line
        // being destroyed at once: if removal were put off, ChildCount would not fall and the loop
        // would not end.
        while (lines.Transform.ChildCount > kept)
            lines.Transform.GetChild(0).GameObject.DestroyNow();
    }

    /// <summary>
    /// The label's name must stay "Text", since Build finds it by that name to set the parameters
    /// and the term. The line asks for its own showing on start, which plays the slide.
    /// </summary>
    private static GameObject Line() => Row("Line", Label(CommonTerms.Value, TextRole.Caption).Named("Text").Grow())
        .Padding(12, 4).View(slide: -8)
        .OnStart([new InstructionChangeUIView { m_View = Objects.Self, m_Type = ShowHide.Show }]);
}
