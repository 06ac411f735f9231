/*
 * Holds when the sprite getter yields a sprite at the time of the check, and fails on null.
 */
namespace Gamehub.Client.Toolkit.Getters;

[Menu("Custom/Commons/Sprites/Sprite Exist")]
public sealed class ConditionSpriteExist : Condition
{
    public Getter<Sprite?> m_SpriteA { get; init; } = Getter.None<Sprite?>();

    protected override bool Check(Args args) => m_SpriteA.Get(args) is not null;
}
