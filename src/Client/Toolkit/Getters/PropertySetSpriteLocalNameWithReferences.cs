/*
 * Writes and reads a sprite variable of another object, where both the object and the variable's
 * name are worked out at each access.
 */
namespace Gamehub.Client.Toolkit.Getters;

[Title("Local Name Variable With Reference"), Menu("Variables/Local Name Variable With Reference")]
public sealed class PropertySetSpriteLocalNameWithReferences : Setter<Sprite?>
{
    public Getter<GameObject?> m_LocalNameVariable { get; init; } = Objects.None;
    public Getter<string> m_Name { get; init; } = "";

    public override void Set(Sprite? value, Args args)
    {
        // An empty name writes nothing, and neither does an object without LocalNameVariables; no
        // error tells the caller.
        if (m_Name.Get(args) is { Length: > 0 } name)
            m_LocalNameVariable.Get<LocalNameVariables>(args)?.Set(name, value);
    }

    protected override Sprite? Read(Args args) =>
        m_LocalNameVariable.Get<LocalNameVariables>(args)?.Get<Sprite?>(m_Name.Get(args));
}
