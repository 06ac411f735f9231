namespace Gamehub.Client.Netcore.Nodes;

/// <summary>How many seats on from the local player's a seat is; -1 without a table.</summary>
[Title("Get Relative Player Seat"), Menu("Custom/In-Game/Common/Get Relative Player Seat")]
public sealed class GetIntegerGetRelativePlayerSeat : Getter<double>
{
    public Getter<double> m_MyNumber { get; init; } = 0;
    public Getter<double> m_Number { get; init; } = 0;
    public Getter<double> m_MaxPlayerCount { get; init; } = 0;

    public override string ToString() => $"{base.ToString()}: {m_MyNumber}";

    protected override double Read(Args args) => m_MaxPlayerCount.GetInt(args) is > 0 and var total
        ? (m_Number.GetInt(args) - m_MyNumber.GetInt(args) + total) % total
        : -1;
}
