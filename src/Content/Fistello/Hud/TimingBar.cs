/*
 * Runs the timing of one hidden transfer, from the moving marker to the verdict. Start stores the
 * play, clears the last result, decides whether a press is possible, lays out the zones and sets
 * the controller running. A press hands the marker's position to the transfer list given to the
 * constructor, which writes Result. Result then picks the verdict chip and helps decide whether
 * the marker stops. Start has to run for each new play, since the result, the press and the zones
 * carry over from the one before.
 */
using Gamehub.Client.Fistello.Nodes.Checks;
using Gamehub.Client.Fistello.Nodes.Hud.Bars;
using Gamehub.Client.Fistello.Rules.Plays;
using Gamehub.Protocol.Fistello;

namespace Gamehub.Content.Fistello.Hud;

/// <summary>
/// The bar on which a keeper picks the moment of a transfer: green is unseen, orange is glimpsed, the rest is a drop.
/// </summary>
public sealed class TimingBar
{
    /// <summary>
    /// How many boxes are built for each colour. They are made up front and handed to the zone
    /// instruction as its targets, so this is also how many windows of a colour the bar can mark.
    /// </summary>
    private const int MostWindows = 2;

    private static readonly Term Move = new("Fistello/Bar/Move", "Move the ball (Space)", "گل را رد کن (فاصله)");
    private static readonly Term Unseen = new("Fistello/Bar/Unseen", "Unseen", "پنهان");
    private static readonly Term Glimpsed = new("Fistello/Bar/Glimpsed", "Glimpsed", "لو می‌رود");
    private static readonly Term Dropped = new("Fistello/Bar/Dropped", "Dropped", "می‌افتد");
    /// <summary>
    /// These three tell what has happened, one for each transfer type that Verdict handles. The
    /// three above explain the colours in the legend.
    /// </summary>
    private static readonly Term WasSafe = new("Fistello/Bar/WasSafe", "Nobody saw it!", "کسی ندید!");
    private static readonly Term WasSeen = new("Fistello/Bar/WasSeen", "They saw it!", "دیدند!");
    private static readonly Term WasDropped = new("Fistello/Bar/WasDropped", "You dropped it!", "گل افتاد!");

    private readonly Getter<GameObject?> _character;
    /// <summary>
    /// Start writes this first, as null when the asset is no BlankPlayData, and then requires it to
    /// be set. That is why the controller can be run with it further down. The press handler reads
    /// it too, to find the last window.
    /// </summary>
    private readonly Variable<BlankPlayData?> _play = Variable.Of<BlankPlayData?>(null);
    private readonly GameObject[] _safeZones = Zones("Safe", HudParts.Safe);
    private readonly GameObject[] _dangerZones = Zones("Danger", HudParts.Risky);
    private readonly HandPlayReactionBarController _controller;

    /// <param name="transfer">What a press runs, given the marker's position. It writes the transfer's type.</param>
    public TimingBar(Getter<GameObject?> character, Func<Getter<double>, Setter<string>, InstructionList> transfer)
    {
        _character = character;
        var handle = Box("Handle").Size(8, 44).Surface(Color.White, 4, elevation: 4).Border(Color.Black.Faded(0.5f));
        var marker = new Slider { Handle = handle.Rect, IsTabStop = false };
        // The order of the children matters: orange, green, then the marker. Where later children
        // are painted over earlier ones, green covers orange in an overlap and the marker stays
        // visible. The bare track is the colour of a drop.
        var track = Box("Track", [.. _dangerZones, .. _safeZones, Box("Marker", handle).Fill().With(marker).Inactive()])
            .Size(480, 28).Surface(Color.Hex(0x7A2433), 6).Unmirrored().Untouchable();
        _controller = new HandPlayReactionBarController { rectTransformWholeArea = track.Rect, slider = marker };
        // Closes the button once the controller has selected. A press that leaves another window
        // ahead does not call Select, so the button stays open for a second try.
        _controller.onSelect += _ => CanPress.Value = false;

        // The marker stops at a press, unless the play has another window ahead.
        var isLastChance =
            Getter.Of(() => Result.Value == TransferTypes.Drop || marker.Value >= _play.Value?.swapPoints[^1]?.visibleRangeMin);
        // The transfer has to come first, because the check after it reads the Result it has just
        // written. Say the last window becomes visible at 0.7: a safe press at 0.3 lets the marker
        // run on, one at 0.72 stops it, and a drop stops it anywhere.
        var press = PrimaryButton("Transfer", Move).Width(224).Height(56).Hotkey(Key.Space).EnabledWhen(CanPress).OnClick(
        [
            .. transfer(Getter.Of(() => (double)marker.Value), Result),
            new InstructionIf([isLastChance], [new InstructionCall(_controller.Select)]),
        ]);
        // The swatches repeat the tones of the zones, and the third repeats the fill of the track.
        // Change a colour in both places, or the legend will explain a colour that is not on the
        // bar.
        var legend = Row(
            "Legend",
            Swatch(Unseen, HudParts.Safe),
            Swatch(Glimpsed, HudParts.Risky),
            Swatch(Dropped, Color.Hex(0x7A2433)),
            Spacer(),
            HudParts.StressMeter(character, 64)).Gap(16);
        Root = Row("Timing Bar", Column("Bar", track, legend).Gap(10).Padding(new Insets(8, 8, 0, 0)), press).Gap(16).Docked()
            .Holding(Verdict().At(TextAnchor.UpperCenter, y: 48))
            .With(_controller);
    }

    /// <summary>A docked panel, for the scene to show while the play runs.</summary>
    public GameObject Root { get; }

    /// <summary>
    /// Set by Start from whether the character holds the ball, and cleared when the controller
    /// selects.
    /// </summary>
    public Variable<bool> CanPress { get; } = Variable.Of(false);

    /// <summary>The type of the last transfer in this play; empty before one.</summary>
    public Variable<string> Result { get; } = Variable.Of("");

    /// <summary>Starts the marker with a play. Without the ball there is nothing to press for.</summary>
    public InstructionList Start(Getter<DataAsset?> play) =>
    [
        _play.Becomes(play.Select(asset => asset as BlankPlayData)),
        new InstructionRequire([_play.Select(known => known is not null)]),
        Result.Becomes(""),
        CanPress.Becomes(new ConditionCharacterHasBallInAnyHand { m_Character = _character }),
        new InstructionUIBarZones
        {
            m_PlayData = play,
            m_CharacterObject = _character,
            m_SafeZones = Targets(_safeZones),
            m_DangerZones = Targets(_dangerZones),
        },
        new InstructionCall(() => _controller.Run(_play.Value!)),
    ];

    /// <summary>
    /// Numbered from 1, as in "Safe 1" and "Safe 2". They start inactive, so the track shows no
    /// window before a play has laid them out.
    /// </summary>
    private static GameObject[] Zones(string name, Tone tone) =>
        [.. Enumerable.Range(1, MostWindows).Select(number => Box($"{name} {number}").Surface(tone, 0).Inactive())];

    private static InstructionUIBarZones.ZoneTarget[] Targets(GameObject[] zones) =>
        [.. zones.Select(zone => new InstructionUIBarZones.ZoneTarget { target = zone })];

    private static GameObject Swatch(Term meaning, Tone tone) =>
        Row("Meaning", Box("Swatch").Size(12).Surface(tone, 3), Label(meaning, TextRole.Caption, Tones.Muted)).Gap(6);

    /// <summary>
    /// The three chips share one place. Result holds one type at a time, so at most one of them
    /// shows, and none does while it is empty or TransferTypes.None.
    /// </summary>
    private GameObject Verdict()
    {
        return Box(
            "Verdict",
            Says(TransferTypes.Safe, WasSafe, 0x1E7A38),
            Says(TransferTypes.Danger, WasSeen, 0xA8520A),
            Says(TransferTypes.Drop, WasDropped, 0xB02A42))
            .Size(0, 40).Untouchable();

        GameObject Says(string type, Term text, uint fill) =>
            HudParts.Chip(type, Color.Hex(fill), Label(text, TextRole.Strong, Color.White))
            .Height(40).Padding(24, 0).At(TextAnchor.MiddleCenter).ShownWhen(Result.Is(type));
    }
}
