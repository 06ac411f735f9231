/*
 * Loads a data asset by a path evaluated on reading; unlike GetValueObjectLoadResource, it also
 * hands an empty path to Resources.Load.
 */
namespace Gamehub.Client.Toolkit.Values;

[Title("Scriptable Object"), Menu("Resources/Resource Load")]
public sealed class GetScriptableObjectResourceLoad : PropertyTypeGetScriptableObject
{
    public Getter<string> m_Path { get; init; } = "";

    public static PropertyGetScriptableObject Create(Getter<string> path) =>
        new(new GetScriptableObjectResourceLoad { m_Path = path });

    protected override DataAsset? Read(Args args) => Resources.Load<DataAsset>(m_Path.Get(args));
}
