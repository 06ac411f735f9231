namespace Gamehub.Client.Toolkit.Getters;

/// <summary>Reads a variable of the first asset in a list whose variable "Name" is the tag.</summary>
public abstract class GlobalFilter<T> : Getter<T>
{
    public Getter<string> m_Key { get; init; } = "";
    public Getter<string> m_Tag { get; init; } = "";
    public Getter<ListVariable?> m_Items { get; init; } = Getter.None<ListVariable?>();

    protected override T Read(Args args)
    {
        var tag = m_Tag.Get(args);
        var match = m_Items.Items<GlobalNameVariables>(args).FirstOrDefault(asset => asset.Get<string>("Name") == tag);
        return Coerce.To<T>(match?.Get(m_Key.Get(args)));
    }
}
