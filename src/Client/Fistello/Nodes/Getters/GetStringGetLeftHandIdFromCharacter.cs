/*
 * Chooses, for HandIdGetter, the left hand, with the same BySide lookup that the getter with a
 * selectable side uses.
 */
using Gamehub.Client.Fistello.Rules.Characters;

namespace Gamehub.Client.Fistello.Nodes.Getters;

[Title("Get Left Hand Id From Character"), Menu("Custom/In-Game/Fistello/Characters/Get Left Hand Id From Character")]
public sealed class GetStringGetLeftHandIdFromCharacter : HandIdGetter
{
    public static Getter<string> Create => new GetStringGetLeftHandIdFromCharacter();

    protected override string? Choose(List<NetworkHands.HandData> hands, Args args) => BySide(hands, isRight: false);
}
