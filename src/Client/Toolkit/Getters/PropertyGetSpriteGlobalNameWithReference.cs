/*
 * Reads a sprite from an asset fixed in the settings, so that only the key is worked out at run
 * time. Without an asset the result is null.
 */
namespace Gamehub.Client.Toolkit.Getters;

[Title("Get Sprite From Global With Reference"), Menu("Custom/Variables/Get Sprite From Global With Reference")]
public sealed class PropertyGetSpriteGlobalNameWithReference : Getter<Sprite?>
{
    public GlobalNameVariables? globalNameVariables { get; init; }
    public Getter<string> m_Key { get; init; } = "";

    protected override Sprite? Read(Args args) => globalNameVariables?.Get<Sprite?>(m_Key.Get(args));
}
