namespace Gamehub.Engine.Languages;

/// <summary>The parameters of the <see cref="Localize"/> component on the same object.</summary>
public sealed class LocalizationParameters : Component
{
    private readonly Dictionary<string, (string Value, bool IsTerm)> _values = [];

    /// <param name="localizeNow">Whether the text is brought up to date at once.</param>
    /// <param name="isTerm">Whether the value is the key of a term, to be translated in its turn.</param>
    public void Set(string name, string value, bool localizeNow = true, bool isTerm = false)
    {
        _values[name] = (value, isTerm);
        if (localizeNow)
            GetComponent<Localize>()?.Refresh();
    }

    public string? Get(string name) =>
        !_values.TryGetValue(name, out var entry) ? null : entry.IsTerm ? Localization.Translate(entry.Value) : entry.Value;
}
