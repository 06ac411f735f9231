/*
 * Holds the tutorial tag and the helpers that pass made-up values to networked behaviours.
 * PushHands and PushRise call OnPropertyUpdated directly, so nothing has to come over the network.
 */
using Gamehub.Client.Fistello.Rules.Characters;
using Gamehub.Protocol.Fistello;

namespace Gamehub.Client.Fistello.Nodes.Tutorial;

public static class Simulation
{
    public const string TutorialTag = "Tutorial";

    /// <summary>
    /// The open flag is written under two keys; index initialisers overwrite, so equal keys would
    /// not throw.
    /// </summary>
    internal static void PushHands(this NetworkHands hands, IEnumerable<(string? Id, bool IsOpen, bool HasBall)> states) =>
        hands.OnPropertyUpdated(FistelloKeys.Hands, states.Select(object? (hand) => new Dictionary<string, object?>
        {
            [HandFields.Id] = hand.Id,
            [HandFields.IsOpen] = hand.IsOpen,
            ["is_open"] = hand.IsOpen,
            [HandFields.HasBall] = hand.HasBall,
        }).ToList());

    internal static void PushRise(this NetworkHandsUp hands, float left, float right)
    {
        hands.OnPropertyUpdated(FistelloKeys.LeftHandRise, left);
        hands.OnPropertyUpdated(FistelloKeys.RightHandRise, right);
    }

    /// <summary>
    /// A rise of 1.5 becomes 1, and -0.2 becomes 0.
    /// </summary>
    internal static float GetRise(this Getter<double> rise, Args args) => Scalar.Clamp01(rise.GetFloat(args));
}
