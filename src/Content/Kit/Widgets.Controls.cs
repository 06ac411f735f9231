/*
 * Builds the kit's buttons, switch and slider by chaining steps on rows and boxes. Content and
 * size come first, then Surface, then Border, which looks up the Image that Surface adds.
 * AsControl comes last and attaches the selectable, its pressed look and its sounds; what a click
 * runs is left to the caller's OnClick.
 */
namespace Gamehub.Content.Kit;

public static partial class Widgets
{
    public const float ControlHeight = 48;

    /// <summary>The one main action of a screen.</summary>
    public static GameObject PrimaryButton(string name, Term label, Sprite? icon = null) =>
        TextButton(name, label, icon, Tones.OnPrimary)
            .Surface(Tones.Primary, elevation: 6).Border(Color.White.Faded(0.25f)).AsButton();

    public static GameObject SecondaryButton(string name, Term label, Sprite? icon = null) =>
        TextButton(name, label, icon, Tones.Text).Surface(Tones.Raised).Border(Tones.Edge).AsButton();

    /// <summary>For what cannot be taken back.</summary>
    public static GameObject DangerButton(string name, Term label, Sprite? icon = null) =>
        TextButton(name, label, icon, Color.White).Surface(Tones.Danger).Border(Color.White.Faded(0.2f)).AsButton();

    /// <summary>
    /// The icon takes half the side: 24 in the default 48, 20 in a button of 40.
    /// </summary>
    public static GameObject IconButton(string name, Sprite icon, float side = ControlHeight) =>
        Row(name, Icon(icon, side: side / 2)).Centered().Size(side).Surface(Tones.Raised).Border(Tones.Edge).AsButton();

    public static GameObject BackButton(InstructionList back) => IconButton("Back", Icons.Back).Hotkey(Key.Escape).OnClick(back);

    /// <summary>Makes an element with a surface a button, with the looks of every control.</summary>
    public static GameObject AsButton(this GameObject element) => element.AsControl(new Button());

    public static GameObject AsControl(this GameObject element, Selectable control, bool sinks = true) =>
        element.With(control, new ControlLook { SinksWhenPressed = sinks }).WithControlSounds();

    /// <summary>An on-off switch: a <see cref="Toggle"/>.</summary>
    public static GameObject Switch(string name)
    {
        var toggle = new Toggle();
        var knob = Knob(24).At(TextAnchor.MiddleLeft, 4);
        return Box(name, knob).Size(56, 32).Surface(Tones.Sunken, Looks.Round).Border(Tones.Edge).AsControl(toggle)
            .Bind(Getter.Of(() => toggle.IsOn), (track, isOn) =>
            {
                // Starts from where the knob is now, so a switch flipped back in mid-slide doesn't
                // jump. The travel of 24 mirrors the rest position: the knob's left edge goes from
                // 4 to 28, its right edge to 52, which leaves 4 of the track's 56.
                var from = knob.Rect.Offset.X;
                // Tint replaces the earlier tint's binder, so a later theme change recolours the
                // track for its present state.
                track.Tint(isOn ? Tones.Primary : Tones.Sunken);
                Tween.Run(knob, 0.15f, t => knob.Rect.Offset = new(Scalar.Lerp(from, isOn ? 24 : 0, t), 0), id: "slide")
                    .Unscaled();
            });
    }

    /// <summary>A horizontal <see cref="Slider"/>. It has no width of its own: give it one, or let it grow.</summary>
    public static GameObject SliderBar(string name)
    {
        var fill = Box("Fill").With(new Image { CornerRadius = Looks.Round }).Tint(Tones.Primary).Fill();
        var knob = Knob(24);
        var track = Box("Track", fill, knob).With(new Image { CornerRadius = Looks.Round }).Tint(Tones.Sunken).Fill(16);
        // The clear surface shows nothing but catches the pointer over the full height of 40, so
        // the player needn't hit the thinner track.
        return Box(name, track).Height(40).Surface(Color.Clear)
            .AsControl(new Slider { Fill = fill.Rect, Handle = knob.Rect }, sinks: false);
    }

    /// <summary>
    /// Half the side as corner radius makes a disc: 12 for a knob of 24.
    /// </summary>
    private static GameObject Knob(float side) =>
        Box("Knob").Size(side).Surface(Color.Hex(0xFFFDF7), side / 2, elevation: 4).Border(Tones.Edge);

    /// <summary>
    /// The caller picks an ink that reads on its own fill. A short caption still gets a width of
    /// 112.
    /// </summary>
    private static GameObject TextButton(string name, Term label, Sprite? icon, Tone ink) =>
        Row(name, icon is null ? null : Icon(icon, ink), Label(label, TextRole.Strong, ink).Lines(1))
            .Centered().Padding(24, 0).Height(ControlHeight).MinWidth(112);
}
