using System.Text.Json;

namespace Gamehub.Client.Toolkit.Getters;

/// <summary>Reads one member, by its exact name, of a JSON object. A text that is no such object is an error.</summary>
public abstract class JsonField<T> : Getter<T>
{
    public Getter<string> m_Text { get; init; } = "";
    public Getter<string> m_Key { get; init; } = "";

    protected abstract T Convert(JsonElement member);

    protected sealed override T Read(Args args)
    {
        var text = m_Text.Get(args);
        var key = m_Key.Get(args);
        if (text.Length == 0 || key.Length == 0)
            return Coerce.Empty<T>();

        using var document = JsonDocument.Parse(text);
        return document.RootElement.TryGetProperty(key, out var member) ? Convert(member) : Coerce.Empty<T>();
    }
}
