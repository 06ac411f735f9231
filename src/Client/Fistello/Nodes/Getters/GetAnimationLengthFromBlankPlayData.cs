/*
 * Gives the length of a blank play as a number, worked out by the Length method that
 * GetSafeTimeFromBlankPlayData uses too.
 */
using Gamehub.Client.Fistello.Nodes.Plays;
using Gamehub.Client.Fistello.Rules.Plays;

namespace Gamehub.Client.Fistello.Nodes.Getters;

[Title("Get Animation Length From Blank-Play-Data")]
[Menu("Custom/In-Game/Games/Fistello/Blank-Plays/Get Animation Length From Blank-Play-Data")]
[Description("Returns the Get Animation Length From Blank-Play-Data")]
public sealed class GetAnimationLengthFromBlankPlayData : Getter<double>
{
    public Getter<DataAsset?> m_BlankPlayData { get; init; } = Getter.None<DataAsset?>();

    public static Getter<double> Create => new GetAnimationLengthFromBlankPlayData();

    public override string ToString() => $"{base.ToString()}: {m_BlankPlayData}";

    /// <summary>
    /// An asset that is missing or of another type reaches Length as null, so Length has to accept
    /// null.
    /// </summary>
    protected override double Read(Args args) => (m_BlankPlayData.Get(args) as BlankPlayData).Length(args);
}
