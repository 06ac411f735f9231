/*
 * Tests small interface pieces: instruction nodes for cooldowns, fills, popups, followers and
 * tutorial steps, and components for shaped text, gliding layouts and themes. Each test makes its
 * own TestGame, builds its objects, runs nodes with Run or lets time pass with Step and Advance,
 * then reads the objects' state. Terms, popup templates and the saved theme go through static
 * classes, and must be set before the object or node that reads them comes into play. Element and
 * Cooldown build the common canvas set-ups.
 */
using Gamehub.Client.Toolkit.Flow;
using Gamehub.Client.Toolkit.Views;
using Gamehub.Client.Ui.Lists;
using Gamehub.Client.Ui.Themes;
using Gamehub.Client.Ui.Tutorial;
using Gamehub.Client.Ui.Utilities;

namespace Gamehub.Client.Tests.Ui;

public class UtilityTests
{
    /// <summary>
    /// After 2.4 of 5 s the fill is 1 - 2.4 / 5 = 0.52 and the colour has not begun to change. The
    /// second advance brings the time to 5.1 s, just past the end, where the button is free, the
    /// fill 0 and the colour at its final red.
    /// </summary>
    [Fact]
    public void ACooldownHoldsItsButtonAndBlendsLate()
    {
        using var game = new TestGame();
        var (image, button) = Cooldown(game, ImageType.Filled, seconds: 5);

        game.Advance(2.4);
        Assert.Equal((false, Color.White), (button.Interactable, image.Color));
        Assert.Equal(0.52, image.FillAmount, tolerance: 0.01);

        game.Advance(2.7);
        Assert.Equal((true, new Color(1, 0, 0), 0), (button.Interactable, image.Color, image.FillAmount));
    }

    /// <summary>
    /// A button left disabled by a cooldown that never finishes could not be used again. The cases
    /// cover an image that can't show a fill, a duration of zero, and an image switched off or
    /// destroyed before the cooldown is over.
    /// </summary>
    [Theory]
    [InlineData("not filled")]
    [InlineData("no time")]
    [InlineData("switched off")]
    [InlineData("destroyed")]
    public void ACooldownThatCannotRunToItsEndGivesItsButtonBack(string mishap)
    {
        using var game = new TestGame();
        var (image, button) =
            Cooldown(game, mishap == "not filled" ? ImageType.Simple : ImageType.Filled, mishap == "no time" ? 0 : 5);

        image.GameObject.SetActive(mishap != "switched off");
        if (mishap == "destroyed")
            image.GameObject.DestroyNow();
        game.Step(2);

        Assert.True(button.Interactable);
    }

    /// <summary>
    /// Inverting turns 0.75 into a fill of 0.25. The green channel measures the blend: it is down
    /// to half with the threshold at 0.5, and gone with the threshold at 1.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.5f)]
    [InlineData(1, 0)]
    public void AFillBlendsItsColourPastTheThreshold(float threshold, float green)
    {
        using var game = new TestGame();
        var image = Element(game, new Image());

        game.Run(
        [
            new InstructionSetImageFillAmount
            {
                m_Image = image.GameObject,
                m_Value = 0.75,
                m_Invert = true,
                m_UseColorLerp = true,
                m_ColorLerpThreshold = threshold,
            },
        ]);

        Assert.Equal((0.25f, green), (image.FillAmount, image.Color.G));
    }

    [Fact]
    public void ASliderRunsBetweenItsBoundsAndATimedFillStepsDownToZero()
    {
        using var game = new TestGame();
        var (slider, image) = (Element(game, new Slider()), Element(game, new Image()));
        var step = new InstructionFillImageWithTimer { m_Image = image.GameObject, m_Timer = 2 };

        // The slider node does not wait, so the fill step after it runs at once while the slider
        // is still moving.
        game.Run(
            [new InstructionChangeSlider { m_Slider = slider.GameObject, m_Reverse = true, m_WaitToComplete = false }, step]);
        game.Advance(1);
        Assert.Equal(2, slider.Value, tolerance: 0.05);
        // One run of the step takes 0.025 off the fill, and the second that has passed takes off
        // no more.
        Assert.Equal(0.975f, image.FillAmount);

        // Together with the first run this makes 51 steps of 0.025, or 1.275, more than the whole
        // fill. The result must stop at 0 and not go below.
        game.Run([new InstructionForLoopActionSelf { m_Count = 50, m_ActionList = [step] }]);
        game.Advance(5);
        Assert.Equal((10, 0), (slider.Value, image.FillAmount));
    }

    [Fact]
    public void AShapedTextFollowsTheLanguageEvenWhenItHearsOfItBeforeItsSource()
    {
        using var game = new TestGame();
        Localization.Add(new Term("t", "Hello", "سلام"));
        // The source starts disabled and is enabled only after the shaped text has had a step to
        // start. That way the shaped text hears of the language change first, when its source may
        // still hold the old text.
        var (source, target) = (Element(game, new Localize { Term = "t", Enabled = false }), Element(game, new Text()));
        source.GameObject.With(new Text());
        game.Add(new LocalizeRTLText { localizeComponent = source, target = target });
        game.Step();
        source.Enabled = true;

        Localization.SetLanguage(Language.Persian);

        Assert.Equal(Shaper.Shape("سلام"), target.Value);
    }

    /// <summary>
    /// The first label is null and must be passed over without using up a text, so "one" lands in
    /// the first real label. The third label gets no text and shows an empty value rather than the
    /// bare placeholder.
    /// </summary>
    [Fact]
    public void APopupGetsItsTextsInOrderAndItsButtonRunsItsList()
    {
        using var game = new TestGame();
        Localization.Add(new Term("t", "<{Value}>", "<{Value}>"));
        // The node is given only "Ask"; the template has to be registered under the popup folder
        // plus that name to be found.
        Resources.RegisterTemplate(UIPopup.Folder + "Ask", () =>
        {
            GameObject[] labels =
            [
                .. "abc".Select(name => new GameObject(
                    $"{name}", new RectTransform(), new Text(), new Localize { Term = "t" }, new LocalizationParameters())),
            ];
            var button = new Button();
            var popup = new UIPopup
            {
                Labels = [null, .. labels.Select(label => label.GetComponent<Text>())],
                Buttons = [button],
            };
            // Image, button and popup sit on one object, so a click on "Ask" hits the button
            // directly.
            return new GameObject(
                "Ask", new RectTransform { SizeDelta = new(100) }, new Image { RaycastTarget = true }, button, popup)
                .Holding(labels);
        });
        var answered = Variable.Of(false);

        game.Run([new ShowPopup { m_PopupName = "Ask", m_Texts = ["one", "two"], m_Events = [[answered.Becomes(true)]] }]);
        Assert.Equal("<one> <two> <>", game.Read("Ask"));
        game.Click("Ask");

        Assert.True(answered.Value);
    }

    /// <summary>
    /// The getters may have side effects, so their order is part of the behaviour. A missing popup
    /// still costs the reads of name, queue, queue name and parent, and logs nothing; texts and
    /// sprites are read only once there is a popup to fill. The queue name is read even though
    /// queueing is off.
    /// </summary>
    [Fact]
    public void APopupReadsEachOfItsSettingsAndWhereToShowBeforeItIsLookedFor()
    {
        using var game = new TestGame();
        Resources.RegisterTemplate(UIPopup.Folder + "Plain", () => new GameObject("Plain", new RectTransform(), new UIPopup()));
        List<string> reads = [];
        // Wraps a value in a getter that notes the setting's name at every read, so a setting read
        // twice would show up twice.
        Getter<T> Noted<T>(string setting, T value) => Getter.Of(() =>
        {
            reads.Add(setting);
            return value;
        });
        ShowPopup Show(string name) => new()
        {
            m_PopupName = Noted("name", name),
            m_Queue = Noted("queue", false),
            m_QueueName = Noted("queue name", ""),
            m_Texts = [Noted("text", "")],
            m_Sprites = [Noted<Sprite?>("sprite", null)],
            m_CustomParent = Noted<GameObject?>("parent", null),
        };

        game.Run([Show("Missing")]);
        Assert.Empty(game.Logged);
        game.Run([Show("Plain")]);

        string[] settings = ["name", "queue", "queue name", "parent"];
        Assert.Equal([.. settings, .. settings, "text", "sprite"], reads);
    }

    [Fact]
    public void AnElementFollowsAnObjectAndHidesWhileThatIsBehindTheCamera()
    {
        using var game = new TestGame();
        var camera = game.Add(new Camera());
        var followed = game.Add(new GameObject("head").Posed(new(2, 1, 10)));
        var marker = Element(game, new Image()).RectTransform;
        InstructionList follow =
            [new InstructionUIFollowWorldObject { m_UIObject = marker.GameObject, m_WorldObject = followed }];

        game.Run(follow);
        // The marker's own origin is turned back into screen coordinates, so the comparison holds
        // whatever canvas or parent it sits under.
        Assert.True(
            Vector2.Distance(camera.WorldToScreenPoint(followed.Transform.Position).XY, marker.ToScreen(default)) < 0.01f);

        // The camera stands in its default pose, so a depth of -1 is behind it, and the marker
        // must be hidden rather than placed.
        followed.Posed(new(0, 0, -1));
        game.Run(follow);
        Assert.False(marker.GameObject.IsActiveSelf);
    }

    [Fact]
    public void TheChildrenOfARowGlideToTheirNewPlaces()
    {
        using var game = new TestGame();
        var row = Element(game, new HorizontalLayoutGroup()).GameObject.With(new AnimatedHorizontalLayout());
        GameObject[] cells = [.. "ab".Select(name => new GameObject($"{name}", new RectTransform { PreferredWidth = 100 }))];
        row.Holding(cells);
        // The layout needs a step to place the cells before the starting position means anything.
        game.Step();
        var start = cells[1].Transform.LocalPosition.X;

        cells[0].DestroyNow();
        game.Step(3);
        // With the first cell gone the second has 100 to travel. After three steps it must be on
        // its way, neither still in place nor already there; later it must land exactly on the new
        // place.
        Assert.InRange(start - cells[1].Transform.LocalPosition.X, 1, 99);

        game.Advance(0.3);
        Assert.Equal(start - 100, cells[1].Transform.LocalPosition.X);
    }

    [Fact]
    public void TheTutorialsStepChoosesItsViewAndALaterManagerChangesNothing()
    {
        using var game = new TestGame();
        game.Add(new TutorialManager());
        // The first view starts open and the second hidden, so both have to change for the test to
        // pass. Only the second declares a step.
        UIView[] views = [Element(game, new UIView()), Element(game, new UIView { StartsHidden = true })];
        views[0].GameObject.AddComponent(new LocalNameVariables());
        views[1].GameObject.AddComponent(new LocalNameVariables()).Declare("Step", "2");
        var show = new InstructionSetupTutorialStepViews
        {
            m_Views = ListVariable.Of(views.Select(view => view.GameObject)),
            m_Step = GetIntegerGetTutorialStep.Create(),
        };
        game.Add(new GameObject("steps").On(new EventTriggerTutorialStepChanged(), [show]));

        game.Run([new InstructionTutorialChangeStep { m_Step = 1 }]);
        // The step is 1 when the second manager arrives, and the increase must make it 2. A later
        // manager that took over or reset the step would leave the second view closed.
        game.Add(new TutorialManager());
        game.Run([new InstructionTutorialIncreaseStep()]);

        Assert.Equal([false, true], views.Select(view => view.IsOpen));
        // The step is 2, so 2.9 matches only if its fraction is cut off rather than rounded.
        Assert.True(new ConditionTutorialStep { m_Step = 2.9 }.Get(new Args()));
    }

    /// <summary>
    /// A saved theme that no longer exists gives way to the first one, and the preference must then
    /// name that one too. Asking for an unknown theme afterwards must change neither the current
    /// theme nor the preference.
    /// </summary>
    [Theory]
    [InlineData("second", "second")]
    [InlineData("removed", "first")]
    public void TheSavedThemeComesBackOrElseTheFirst(string saved, string expected)
    {
        using var game = new TestGame();
        Preferences.SetString(ThemeManager.PREF_KEY, saved);

        var manager = game.Add(new ThemeManager { themes = [new() { ThemeId = "first" }, new() { ThemeId = "second" }] });
        manager.SetTheme("unknown");

        Assert.Equal((expected, expected), (manager.CurrentTheme?.ThemeId, Preferences.GetString(ThemeManager.PREF_KEY)));
    }

    /// <summary>
    /// Gives the component an object under a canvas of its own, so elements made this way don't
    /// share a layout or a parent.
    /// </summary>
    private static T Element<T>(TestGame game, T component) where T : Component
    {
        game.Add(
            new GameObject("canvas", new RectTransform(), new Canvas())
                .Holding(new GameObject("element", new RectTransform(), component)));
        return component;
    }

    private static (Image, Button) Cooldown(TestGame game, ImageType type, double seconds)
    {
        var (image, button) = (Element(game, new Image { Type = type }), Element(game, new Button()));
        var cooldown = new InstructionImageUICooldown
        {
            m_TargetImage = image.GameObject,
            m_TargetButton = button.GameObject,
            m_CooldownDuration = seconds,
            m_UseColorLerp = true,
        };
        // The trigger is attached last, when the image and the button the node refers to are
        // already in the game.
        image.GameObject.On(new EventOnEnable(), [cooldown]);
        return (image, button);
    }
}
