/*
 * Builds the networked coin of a match and reads from it which team won the toss. The spawned coin
 * waits, rings, flies and lands by itself, while HasLanded works out the same moment from the
 * server's clock: with 1 s of waiting and 1.6 s of flight, it turns true once more than 2.6 s have
 * passed. Both take their times from the two constants, so a change there moves them together.
 */
using Gamehub.Client.Fistello.Nodes.Staging;
using Gamehub.Client.Fistello.Rules.Table;
using Gamehub.Client.Netcore;
using Gamehub.Content.Matches;
using Gamehub.Content.Stage;
using Gamehub.Protocol.Fistello;

namespace Gamehub.Content.Fistello;

public static class CoinToss
{
    private const double WaitSeconds = 1;
    private const double FlightSeconds = 1.6;

    /// <summary>Whether the coin has come down, by the server's clock.</summary>
    public static Getter<bool> HasLanded { get; } = AtTable.Coin.Read((NetworkHeadsOrTails toss) =>
        NetworkTime.GetServerNowSec() - toss.CreatedAtMs / 1000 > WaitSeconds + FlightSeconds);

    public static Getter<bool> WeWon { get; } =
        AtTable.Coin.Read((NetworkHeadsOrTails toss) => (double)toss.WinnerTeam).Is(AtTable.MyTeamId);

    public static GameObject Template()
    {
        // The m_ResultSide getter below captures this object, so the side is looked up when the
        // coin is thrown and not while the template is being built.
        var toss = new NetworkHeadsOrTails();
        var coin = Props.Coin();
        return NetworkTemplates.Networked(toss).Holding(coin).OnStart(
        [
            new InstructionWait(WaitSeconds),
            new InstructionPlaySound(FistelloSounds.CoinFlip),
            new InstructionFistelloTossCoin
            {
                m_Coin = coin,
                m_Height = 0.5,
                m_Duration = FlightSeconds,
                m_Easing = Ease.Linear,
                m_ResultSide = Getter.Of(() => toss.Side == CoinSides.Tails ? 2.0 : 1),
            },
            new InstructionPlaySound(FistelloSounds.CoinLand),
        ]);
    }
}
