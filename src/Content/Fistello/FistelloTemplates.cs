/*
 * Maps the network paths of Fistello to factories for the objects spawned under them;
 * FistelloScene calls Register before it registers the match scene.
 */
using Gamehub.Client.Fistello.Rules.Table;
using Gamehub.Client.Fistello.Rules.Teams;
using Gamehub.Client.Netcore.Players;
using Gamehub.Content.Fistello.Hud;
using Gamehub.Protocol.Fistello;
using static Gamehub.Content.Matches.NetworkTemplates;

namespace Gamehub.Content.Fistello;

public static class FistelloTemplates
{
    public static void Register()
    {
        Add(FistelloPaths.Character, CharacterTemplate.Networked);
        // The lambda makes new behaviours for each spawn, so two teams do not share state. The HUD
        // looks up a team's rules and cards by type on this one object, so they have to stay
        // together here.
        Add(FistelloPaths.Team, () => Networked(
            new NetworkTeamMembers(), new NetworkTeamTrickRules(), new NetworkTeamCards(), new NetworkTeamSuggestions(),
            new NetworkPlayerScore()));
        Add(FistelloPaths.Picker, () => Networked(new NetworkTeamCardPicker()));
        Add(FistelloPaths.Tricks, () => Networked(new NetworkTrickManager()));
        Add(FistelloPaths.Ball, () => Networked(new NetworkBallEffect(), new NetworkBallOwner()));
        Add(FistelloPaths.Coin, CoinToss.Template);
        Add(FistelloPaths.Feed, Feed.Template);
    }
}
