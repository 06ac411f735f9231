namespace Gamehub.Client.Social.Lobbies.Commands;

/// <summary>A lobby command that sets one key to a value of a chosen type.</summary>
public abstract class LobbyValueInstruction(int defaultOpCode) : LobbyCommandInstruction(defaultOpCode)
{
    /// <summary>"int" or "bool"; anything else sends the text.</summary>
    public Getter<string> m_ValueType { get; init; } = "string";

    public Getter<string> m_Key { get; init; } = "";
    public Getter<string> m_Value { get; init; } = "";
    public Getter<double> m_ValueInt { get; init; } = 0;
    public Getter<bool> m_ValueBool { get; init; } = false;

    /// <summary>An integer travels as a floating-point number: 4 is written 4.0.</summary>
    internal static object KeyAndValue(string key, string type, string text, int number, bool flag) =>
        new { key, value = type switch { "int" => (double)number, "bool" => flag, _ => (object)text } };

    protected object KeyAndValue(Args args) =>
        KeyAndValue(m_Key.Get(args), m_ValueType.Get(args), m_Value.Get(args), m_ValueInt.GetInt(args), m_ValueBool.Get(args));
}
