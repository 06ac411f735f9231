using Gamehub.Client.Fistello.Rules;
using Gamehub.Client.Fistello.Rules.Characters;

namespace Gamehub.Client.Fistello.Nodes.Events.Hub;

/// <summary>Runs with the character that holds the ball as self, and the mount of that hand as the target.</summary>
[Title("Fistello - Character Hands Full Changed")]
[Menu("Custom/In-Game/Fistello/Character/Character Hands Full Changed")]
[Description("Executed when Character Hands Full Changed")]
public sealed class EventFistelloCharacterHandsFullChanged : FistelloEvent
{
    protected override void OnEnable() => Listen<NetworkHands, NetworkHands.HandData?, NetworkHands.HandReference?>(
        h => InGameEventsHelperFistello.OnCharacterHandsFullChanged += h,
        h => InGameEventsHelperFistello.OnCharacterHandsFullChanged -= h,
        (hands, hand, reference) =>
        {
            if (hand is not null && reference is not null)
                FireFrom(hands, () => Args.Target = reference.handMount?.Get(new Args()));
        });
}
