namespace Gamehub.Content.Kit;

/// <summary>Chainable steps for a label, or for the first label inside a control.</summary>
public static class Labels
{
    extension(GameObject self)
    {
        /// <summary>Cuts the text off with an ellipsis after so many lines.</summary>
        public GameObject Lines(int most) => self.Set<Text>(text => text.MaxLines = most);

        /// <summary>Marks the text as written by a player.</summary>
        public GameObject Verbatim() => self.Set<Text>(text => text.IsVerbatim = true);

        public GameObject Param(string name, Getter<string> value) =>
            self.Expose(out LocalizationParameters parameters).Bind(value, (_, text) => parameters.Set(name, text));

        /// <summary>A parameter that is a whole number, with group separators.</summary>
        public GameObject Param(string name, Getter<double> value) =>
            self.Expose(out LocalizationParameters parameters).Bind(value, (_, number) => parameters.Set(name, $"{number:N0}"));
    }
}
