/*
 * Turns the invisible range of a blank play, held as shares of its length, into a point in time.
 */
using Gamehub.Client.Fistello.Nodes.Plays;
using Gamehub.Client.Fistello.Rules.Plays;

namespace Gamehub.Client.Fistello.Nodes.Getters;

/// <summary>The seconds into a play at which its invisible range has its middle.</summary>
[Title("Get Safe Time From Blank-Play-Data")]
[Menu("Custom/In-Game/Games/Fistello/Blank-Plays/Get Safe Time From Blank-Play-Data")]
[Description("Returns the Get Safe Time From Blank-Play-Data")]
public sealed class GetSafeTimeFromBlankPlayData : Getter<double>
{
    public Getter<DataAsset?> m_BlankPlayData { get; init; } = Getter.None<DataAsset?>();

    public static Getter<double> Create => new GetSafeTimeFromBlankPlayData();

    public override string ToString() => $"{base.ToString()}: {m_BlankPlayData}";

    /// <summary>
    /// A range of 0.2 to 0.6 in a play of 2 seconds gives 0.4 * 2 = 0.8. The middle is clamped, not
    /// the two ends. Without a play the result is 0.
    /// </summary>
    protected override double Read(Args args) => m_BlankPlayData.Get(args) is BlankPlayData play
        ? play.Length(args) * Scalar.Clamp01((play.invisibleRangeMin + play.invisibleRangeMax) * 0.5f)
        : 0;
}
