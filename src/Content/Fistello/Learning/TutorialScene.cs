/*
 * Builds a practice scene that leads the player through a fixed array of lessons, one card for
 * each, and the popup that offers it. The tutorial step ties everything together: when the screen
 * starts it raises a first step change, and on each change the card whose number equals the step
 * runs its lesson's script and then increases the step. Once the step reaches the number of
 * lessons, the screen reports completion and returns to the home scene. A saved flag records that
 * the player has entered the tutorial or skipped the offer, and OfferedBefore then runs the match
 * list directly.
 */
using Gamehub.Client.Analytics;
using Gamehub.Client.Toolkit.Prefs;
using Gamehub.Client.Toolkit.Views;
using Gamehub.Client.Ui.Tutorial;
using Gamehub.Content.Analytics;
using Gamehub.Content.Fistello.Hud;
using Gamehub.Content.Loading;
using Gamehub.Content.Shell;

namespace Gamehub.Content.Fistello.Learning;

/// <summary>Teaches Fistello step by step, without a server. It is offered once, before a first match.</summary>
public static class TutorialScene
{
    public const string Name = "Fistello Tutorial";

    private const string OfferPopup = "Tutorial Offer";
    public const string OfferedKey = "fistello_tutorial_offered";

    private static readonly Term Title = new("Tutorial/Title", "Learn", "آموزش");
    private static readonly Term Next = new("Tutorial/Next", "Next", "بعدی");
    private static readonly Term Finish = new("Tutorial/Finish", "Finish", "پایان");
    private static readonly Term Skip = new("Tutorial/Skip", "Skip", "رد شو");
    private static readonly Term Progress = new("Tutorial/Progress", "{Value} of {Count}", "{Value} از {Count}");
    private static readonly Term OfferTitle = new(
        "Tutorial/OfferTitle", "New to Fistello?", "اولین بار است گل یا پوچ بازی می‌کنی؟");
    private static readonly Term TeachMe = new("Tutorial/TeachMe", "Teach me", "یادم بده");

    private static readonly Term Offer = new(
        "Tutorial/Offer",
        "Learn to hide the ball and to find it, in two minutes at a practice table.",
        "در دو دقیقه، سر میز تمرین یاد بگیر گل را چطور پنهان کنی و چطور پیدا کنی.");

    /// <summary>
    /// Each read makes a new instruction, so the lists that hold it don't share one object.
    /// </summary>
    private static Instruction Remember => new InstructionSaveBoolPref { m_Key = OfferedKey, m_Value = true };
    /// <summary>
    /// The flag is saved before the scene changes, on entering and not on finishing, so a player
    /// who leaves halfway is not offered the tutorial again.
    /// </summary>
    private static InstructionList Enter => [Remember, SceneChanger.GoTo(Name)];

    public static void Register()
    {
        SceneManager.Register(Name, Build);
        GameModes.Fistello.Introduce = OfferedBefore;
        // OfferedBefore passes two event lists for these three buttons, in the same order: enter
        // the tutorial, or remember the offer and play. Cancel has no list, so it neither saves
        // the flag nor starts the match, and the offer comes back next time. Keep the lists and
        // the buttons in step.
        Dialogs.Add(OfferPopup, () => Dialogs.Dialog(
            OfferTitle,
            Dialogs.Body(Offer),
            PrimaryButton("Teach Me", TeachMe).Hotkey(Key.Enter),
            SecondaryButton("Skip", Skip),
            SecondaryButton("Cancel", CommonTerms.Cancel).Hotkey(Key.Escape)));
    }

    /// <summary>The way in from the front page.</summary>
    public static GameObject Button() => HomeEntries.Extra("Tutorial", Title, Enter);

    /// <summary>Runs a list that leads to a match, but first offers the tutorial to a player who has never had it.</summary>
    public static InstructionList OfferedBefore(InstructionList play) =>
    [
        new InstructionIf(
            [new GetBoolGetPref { m_Key = OfferedKey }],
            play,
            [new ShowPopup { m_PopupName = OfferPopup, m_Events = [Enter, [Remember, .. play]] }]),
    ];

    private static GameObject[] Build()
    {
        // The cards, the panels and the roots must come from this one instance, because the cards
        // read its IsReading and Remark while the lessons run.
        var script = new Lessons();
        var lessons = script.All();
        // A card's index is its step number, so the order of the lessons is the order of play.
        // With 5 lessons the cards take steps 0 to 4; step 5 matches no card and is what the
        // screen treats as the end.
        GameObject[] cards = [.. lessons.Select((lesson, step) => Card(script, lesson, step, lessons.Length))];
        // Leaving early is reported as Fail, while running out of lessons is reported as Complete;
        // both go to the home scene.
        var skip = SecondaryButton("Skip", Skip, Icons.Exit).Padding(16, 0).Hotkey(Key.Escape)
            .OnClick([Reports.Tutorial(AnalyticsProgressionStatus.Fail), SceneChanger.GoTo(Navigation.SceneName)]);
        var screen = Screen(
            "Tutorial", [.. script.Panels(), .. cards, Box("Corner", skip.At(TextAnchor.UpperLeft, 16, -16)).Fill().Unmirrored()])
            .OnStart([new InstructionTutorialChangeStep()])
            .On(new EventTriggerTutorialStepChanged(),
            [
                new InstructionSetupTutorialStepViews
                {
                    m_Views = ListVariable.Of(cards),
                    m_Step = GetIntegerGetTutorialStep.Create(),
                },
                new InstructionIf(
                    [new ConditionTutorialStep { m_Step = lessons.Length }],
                    [Reports.Tutorial(AnalyticsProgressionStatus.Complete), SceneChanger.GoTo(Navigation.SceneName)],
                    [Reports.Tutorial(AnalyticsProgressionStatus.Start)]),
            ]);
        return [new GameObject("Tutorial Manager", new TutorialManager()), .. script.Roots, screen];
    }

    private static GameObject Card(Lessons script, Lesson lesson, int step, int count)
    {
        var variables = new LocalNameVariables();
        // Stored as a double under the name that the step views instruction defines, so that the
        // instruction can tell which step a card belongs to.
        variables.Declare(InstructionSetupTutorialStepViews.StepVariable, (double)step);
        // The heading counts from one: step 0 of 5 lessons reads "1 of 5". The remark takes up the
        // label only while the script has set a term; null hides it.
        var words = Column(
            "Words",
            Row(
                "Heading",
                Label(lesson.Chapter, TextRole.Caption, Tones.AccentText).Set<Text>(text => text.IsBold = true),
                Label(Progress, TextRole.Caption, Tones.Muted).Param("Value", step + 1).Param("Count", count)),
            Label(lesson.Text),
            Label("Remark", script.Remark, TextRole.Strong, Tones.DangerText)
                .ShownWhen(script.Remark.Select(term => term is not null)));
        // The button doesn't move the tutorial on by itself. A click only turns IsReading off, and
        // the step rises when the lesson's script has run to its end.
        var next = PrimaryButton("Next", step == count - 1 ? Finish : Next).Hotkey(Key.Enter)
            .OnClick([script.IsReading.Becomes(false)]).ShownWhen(script.IsReading);
        // Every card hears each step change, so the step requirement has to come first to stop all
        // but the matching one. The increase has to come last, since it brings on the next card.
        return Row($"Step {step}", words.Gap(0).Grow(), next).Gap(16).Surface(HudParts.Glass, 16, elevation: 8).Border(Tones.Edge)
            .Padding(new Insets(24, 8, 16, 12)).Width(840).At(TextAnchor.UpperCenter, y: -12).View(slide: 16).With(variables)
            .Expose(out UIView view)
            .On(new EventTriggerTutorialStepChanged(),
            [
                new InstructionRequire([new ConditionTutorialStep { m_Step = step }]),

                // A card that is still fading in would be left standing by the next step.
                new InstructionWaitUntil([Getter.Of(() => view.IsVisible)]),
                .. lesson.Script,
                new InstructionTutorialIncreaseStep(),
            ]);
    }
}
