/*
 * Gives the whole seconds left for a character's request as text, by way of the two steps in
 * Deadlines.
 */
namespace Gamehub.Client.Fistello.Nodes.Getters;

[Title("Get Request Remaining Time"), Menu("Custom/In-Game/Fistello/Characters/Get Request Remaining Time")]
public sealed class GetStringGetRequestRemainingTime : Getter<string>
{
    public Getter<GameObject?> m_Character { get; init; } = Objects.None;
    public Getter<string> m_RequestId { get; init; } = "";

    public static Getter<string> Create => new GetStringGetRequestRemainingTime();

    public override string ToString() => $"{base.ToString()}: {m_Character} ({m_RequestId})";

    /// <summary>
    /// With 2.5 seconds left it gives "3", with 0.4 "0". No matching active request gives the
    /// deadline 0 and so "0", not an empty string.
    /// </summary>
    protected override string Read(Args args) =>
        Deadlines.WholeSecondsUntil(Deadlines.Of(m_Character.Get(args), m_RequestId.Get(args))).ToString();
}
