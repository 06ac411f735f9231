/*
 * Loads a sprite from the resources, by a path that is worked out on each read.
 */
namespace Gamehub.Client.Toolkit.Getters;

[Title("Get Sprite By Loading it from resource"), Menu("Common/Resource Load")]
public sealed class GetSpriteResourceLoad : Getter<Sprite?>
{
    public Getter<string> m_Path { get; init; } = "";

    protected override Sprite? Read(Args args) => Resources.Load<Sprite>(m_Path.Get(args));
}
