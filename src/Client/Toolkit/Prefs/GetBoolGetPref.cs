/*
 * Reads a flag from a stored integer: 0 is false, any other number true.
 */
namespace Gamehub.Client.Toolkit.Prefs;

[Title("Get Bool From Prefs"), Menu("Custom/Common/Get Bool From Prefs")]
public sealed class GetBoolGetPref : Getter<bool>
{
    public Getter<string> m_Key { get; init; } = "";

    protected override bool Read(Args args) => Preferences.GetInt(m_Key.Get(args)) != 0;
}
