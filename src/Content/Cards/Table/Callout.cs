/*
 * Shows a short message with an optional suit sign, then fades it out. The constructor builds one
 * lasting element bound to a few variables, and Show returns an instruction that fills them and
 * moves the end time on. Callers place Element once and can run Show as often as they like; a
 * newer message replaces the one on screen.
 */
using Gamehub.Content.Art.Cards;

namespace Gamehub.Content.Cards.Table;

/// <summary>A few words that pop up over the table and go away by themselves.</summary>
public sealed class Callout
{
    private readonly Variable<Term> _term = Variable.Of(CommonTerms.Value);
    private readonly Variable<string> _value = Variable.Of("");
    private readonly Variable<Sprite?> _sign = Variable.Of<Sprite?>(null);
    private readonly float _seconds;
    /// <summary>
    /// The clock time at which the message ends. It starts at 0, so the element isn't visible
    /// before the first Show.
    /// </summary>
    private double _until;

    public Callout(string name, TextRole role, float seconds)
    {
        _seconds = seconds;
        // The badge's side also sets the padding: 56 gives 28 at the sides and 11.2 above and
        // below.
        var side = role == TextRole.Display ? 56 : 32;
        Element = Row(
                name,
                SuitBadge("Sign", _sign, side).ShownWhen(_sign.Select(sign => sign is not null)),
                Label("Words", _term, role, Tones.AccentText).Param("Value", _value).Lines(1))
            .Gap(16).Padding(side / 2f, side / 5f).MaxWidth(720).Surface(Tones.Panel, Looks.Round, elevation: 12)
            .Border(Tones.Accent, 2)
            .Mirrored().Untouchable().With(new Notice()).ShownWhen(Getter.Of(() => Clock.Time < _until), fade: true);
    }

    public GameObject Element { get; }

    /// <summary>A suit's sign on a disc of card paper, so that it reads in either theme.</summary>
    public static GameObject SuitBadge(string name, Getter<Sprite?> sign, float side) =>
        Row(name, Picture("Suit", sign, side * 0.68f)).Centered().Size(side).Surface(CardStock.Paper, Looks.Round)
            .Border(CardStock.Gold, 2);

    /// <param name="value">The term's parameter "Value".</param>
    public Instruction Show(Getter<Term> words, Getter<string>? value = null, Getter<Sprite?>? sign = null) =>
        new InstructionCall(run =>
        {
            // The getters are read once, when the instruction runs, so the message doesn't change
            // if the game state does. An omitted value or sign clears the one from the message
            // before.
            _term.Value = words.Get(run);
            _value.Value = value?.Get(run) ?? "";
            _sign.Value = sign?.Get(run);
            // Counted from now, so a second call during a message gives the new one its full time.
            _until = Clock.Time + _seconds;
            Tween.Run(Element, 0.3f, t => Element.Transform.LocalScale = new Vector3(0.6f + 0.4f * t), Ease.OutBack, id: "pop");
        });
}
