/*
 * Registers what the card games share, from card backs to the network templates for container and
 * turn, and then each game's own scene.
 */
using Gamehub.Client.Cards.Table;
using Gamehub.Content.Art.Cards;
using Gamehub.Content.Cards.EvilSeven;
using Gamehub.Content.Cards.Hokm;
using Gamehub.Content.Cards.Table;
using Gamehub.Content.Matches;
using Gamehub.Protocol.Cards;

namespace Gamehub.Content.Cards;

public static class CardTables
{
    public static void Register()
    {
        CardBacks.Register();
        Resources.RegisterTemplate(CardTemplate.Path, CardTemplate.Build);
        NetworkTemplates.Add(CardPaths.Container, CardTraffic.Container);
        // A factory, so each call builds a new manager, though all of them write to the one
        // TableState.LastRank.
        NetworkTemplates.Add(
            CardPaths.Turn,
            () => NetworkTemplates.Networked(new NetworkTurnManager { m_SetLastRankPlayed = TableState.LastRank }));
        HokmScene.Register();
        EvilSevenScene.Register();
    }
}
