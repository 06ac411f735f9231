/*
 * Chooses, for HandIdGetter, the right hand, with the same BySide lookup that the getter with a
 * selectable side uses.
 */
using Gamehub.Client.Fistello.Rules.Characters;

namespace Gamehub.Client.Fistello.Nodes.Getters;

[Title("Get Right Hand Id From Character"), Menu("Custom/In-Game/Fistello/Characters/Get Right Hand Id From Character")]
public sealed class GetStringGetRightHandIdFromCharacter : HandIdGetter
{
    public static Getter<string> Create => new GetStringGetRightHandIdFromCharacter();

    protected override string? Choose(List<NetworkHands.HandData> hands, Args args) => BySide(hands, isRight: true);
}
