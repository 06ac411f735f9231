using Gamehub.Client.Fistello.Nodes.Hud.Bars;

namespace Gamehub.Content.Fistello.Hud;

/// <summary>Where a keeper pumps their hands up, press by press. They sink again when the presses stop.</summary>
public sealed class HandsUpPanel
{
    private const float RisePerPress = 0.22f;

    private static readonly Term Raise = new("Fistello/HandsUp/Raise", "Raise (Space)", "بالا ببر (فاصله)");

    private readonly HandUpController _controller;

    /// <param name="rise">What runs whenever the slider has moved, given its value.</param>
    public HandsUpPanel(Func<Getter<double>, InstructionList> rise)
    {
        var fill = Box("Fill").With(new Image { CornerRadius = 6 }).Tint(Tones.Primary).Fill();
        var slider = new Slider { Fill = fill.Rect, IsTabStop = false };
        _controller = new HandUpController { slider = slider, returnSpeed = 0.35f };
        var goal = Box("Goal").Surface(HudParts.Safe.Faded(0.45f), 6).Border(HudParts.Safe, 2).Fill();
        goal.Rect.AnchorMin = new Vector2(_controller.topThreshold, 0);
        var track = Box("Track", Box("Slider", fill).Fill().With(slider), goal).Size(320, 28).Surface(Tones.Sunken, 6)
            .Border(Tones.Edge).Untouchable();
        var press = PrimaryButton("Raise", Raise).Height(56).Width(200).Hotkey(Key.Space)
            .OnClick([new InstructionCall(() => _controller.ApplyInput(RisePerPress))]);
        Root = Row("Hands Up", Icon(FistelloIcons.Raise, Tones.AccentText, 32), track, press).Gap(16).Docked()
            .Padding(new Insets(16, 8, 8, 8))
            .With(_controller);

        var moved = rise(Value);
        _controller.onHandRiseValueChanged += () => moved.Start(new Args(Root));
    }

    /// <summary>A docked panel.</summary>
    public GameObject Root { get; }

    public Getter<double> Value => Getter.Of(() => (double)_controller.sliderValue);

    /// <summary>The value from which the hands count as up.</summary>
    public double Goal => _controller.topThreshold;

    /// <summary>Starts the slider from the table, or stops it.</summary>
    public Instruction Activate(Getter<bool> isOn) => new InstructionCall(run =>
    {
        _controller.slider!.Value = _controller.sliderValue = 0;
        _controller.ChangeActivation(isOn.Get(run));
    });
}
