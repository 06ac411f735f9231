namespace Gamehub.Content.Kit;

public static partial class Widgets
{
    /// <summary>A translated text, named after its term. Fill in its parameters with <c>Param</c>.</summary>
    public static GameObject Label(Term term, TextRole role = TextRole.Body, Tone? tone = null) =>
        BlankLabel(term.Key, role, tone).With(new Localize { Term = term.Key }, new LocalizationParameters());

    /// <summary>A label that shows whichever term a getter yields.</summary>
    public static GameObject Label(string name, Getter<Term> term, TextRole role = TextRole.Body, Tone? tone = null) =>
        Label(CommonTerms.Value, role, tone).Named(name).Expose(out Localize localize)
            .Bind(term, (_, current) => localize.Term = (current ?? CommonTerms.Value).Key);

    /// <summary>A text that is no term, such as a name, following a getter.</summary>
    public static GameObject Label(string name, Getter<string> text, TextRole role = TextRole.Body, Tone? tone = null) =>
        BlankLabel(name, role, tone).Expose(out Text label).Bind(text, (_, value) => label.Value = value);

    /// <summary>A whole number with group separators, following a getter.</summary>
    public static GameObject Number(string name, Getter<double> value, TextRole role = TextRole.Strong, Tone? tone = null) =>
        BlankLabel(name, role, tone).Expose(out Text label).Bind(value, (_, number) => label.Value = $"{number:N0}");

    /// <summary>A label whose text a node or a component writes.</summary>
    public static GameObject BlankLabel(string name, TextRole role = TextRole.Body, Tone? tone = null) => Box(name)
        .With(new Text
        {
            FontSize = role switch { TextRole.Caption => 14, TextRole.Heading => 24, TextRole.Display => 36, _ => 18 },
            IsBold = role >= TextRole.Strong,
        })
        .Tint(tone ?? Tones.Text);

    /// <summary>An icon and an amount in a pill.</summary>
    public static GameObject Counter(string name, Sprite icon, Getter<double> amount) =>
        Row(name, Picture("Icon", icon, 24), Number("Amount", amount))
            .Padding(new Insets(8, 0, 16, 0)).Height(40).Surface(Tones.Sunken, Looks.Round).Border(Tones.Edge);
}
