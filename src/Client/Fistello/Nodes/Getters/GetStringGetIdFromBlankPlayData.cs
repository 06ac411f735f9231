/*
 * Reads the id of a blank play from its data asset.
 */
using Gamehub.Client.Fistello.Rules.Plays;

namespace Gamehub.Client.Fistello.Nodes.Getters;

[Menu("Custom/In-Game/Get ID From Blank Play Data")]
public sealed class GetStringGetIdFromBlankPlayData : Getter<string>
{
    public Getter<DataAsset?> m_BlankPlayData { get; init; } = Getter.None<DataAsset?>();

    public static Getter<string> Create => new GetStringGetIdFromBlankPlayData();

    public override string ToString() => $"Get ID From Blank Play Data: {m_BlankPlayData}";

    /// <summary>
    /// The id is itself a getter, evaluated with the caller's args. A missing asset or one of
    /// another type gives an empty string.
    /// </summary>
    protected override string Read(Args args) => (m_BlankPlayData.Get(args) as BlankPlayData)?.id.Get(args) ?? "";
}
