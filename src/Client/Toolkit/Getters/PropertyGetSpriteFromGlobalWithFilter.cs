/*
 * Yields a sprite variable of the first asset that GlobalFilter matches by tag.
 */
namespace Gamehub.Client.Toolkit.Getters;

[Title("Get Sprite From Global With Filter"), Menu("Variables/Sprite/Get Sprite From Global With Filter")]
public sealed class PropertyGetSpriteFromGlobalWithFilter : GlobalFilter<Sprite?>;
