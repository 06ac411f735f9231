/*
 * Chooses, for HandIdGetter, the hand that holds the ball.
 */
using Gamehub.Client.Fistello.Rules.Characters;

namespace Gamehub.Client.Fistello.Nodes.Getters;

[Title("Get Ball Hand Id From Character"), Menu("Custom/In-Game/Fistello/Characters/Get Ball Hand Id From Character")]
public sealed class GetStringGetBallHandIdFromCharacter : HandIdGetter
{
    public static Getter<string> Create => new GetStringGetBallHandIdFromCharacter();

    /// <summary>
    /// The first match in list order wins; hands without an id are passed over, and no match gives
    /// null.
    /// </summary>
    protected override string? Choose(List<NetworkHands.HandData> hands, Args args) =>
        hands.Find(static hand => hand is { id.Length: > 0, has_ball: true })?.id;
}
