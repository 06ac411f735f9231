/*
 * Drives card-table behaviours through a NetworkRig and checks what a player's client would
 * notice. State goes in as loose JSON through Spawn and Update, remote calls through Call, and
 * nodes through Run; results come out as entries in _heard, as values the nodes wrote, or as
 * commands in rig.Sent. A listener attached before Spawn also hears the spawn's own state, while
 * one attached after it hears just the later updates, so the order of those lines is part of what
 * several tests check.
 */
using Gamehub.Client.Cards.EvilSeven;
using Gamehub.Client.Cards.Hokm;
using Gamehub.Client.Cards.Nodes.Commands;
using Gamehub.Client.Cards.Nodes.Hands;
using Gamehub.Client.Cards.Nodes.Turns;
using Gamehub.Client.Cards.Presentation.Hands;
using Gamehub.Client.Cards.Table;
using Gamehub.Client.Netcore;
using Gamehub.Client.Tests.Netcore;

namespace Gamehub.Client.Tests.Cards;

public class TableStateTests
{
    /// <summary>
    /// Callbacks append here in the order they fire, so one comparison checks content, order and
    /// count together. xUnit builds a new instance of the class for each case, so the list starts
    /// empty.
    /// </summary>
    private readonly List<string> _heard = [];

    [Theory]
    [InlineData("HAND_1", false)]
    [InlineData("elsewhere", true)]
    public void AContainerReportsWhatComesAndGoesAndABadCardChangesNothing(string id, bool makesUpAdds)
    {
        using var rig = new NetworkRig();
        var container = rig.Spawn("c", $"{{'containerId':'{id}','cards':[]}}", new NetworkCardContainer());
        container.EventCardAdded += (_, card, index) => _heard.Add($"+{card.type}{card.id}@{index}");
        container.EventCardRemoved += (_, card, index) => _heard.Add($"-{card.instanceId}@{index}");

        // The bare 7 is no card and is passed over without taking up an index, so b lands at 1,
        // not 2. Its id 2.5 is cut to 2, and its missing type prints as nothing, which gives
        // "+2@1".
        rig.Update("c", "{'cards':[{'instanceId':'a','id':'12','type':'H'},7,{'instanceId':'b','id':2.5}]}");
        // A pure reorder is silent, but it moves a to index 1, which is where its later removal is
        // reported.
        rig.Update("c", "{'cards':[{'instanceId':'b','faceUp':true},{'instanceId':'a'}]}");
        // If this list were applied, a and b would both be reported as removed here. Nothing is
        // heard, and the next update still finds a to remove, so the list with a bad card left the
        // container as it was.
        rig.Update("c", "{'cards':[{'instanceId':'c'},{'id':3}]}");
        rig.Update("c", "{'cards':[{'instanceId':'b'}]}");
        Assert.Equal(["+H12@0", "+2@1", "-a@1"], _heard);
        // The last update names b without faceUp, so the true it had from the second update must
        // not linger.
        Assert.False(Assert.Single(container.Cards.Items).faceUp);
        Assert.Equal(makesUpAdds, rig.Logged.Any(entry => entry.Text == $"[Client][{id}] synthesized OnAdded x2"));
    }

    [Fact]
    public void TheTurnsTimeIsAllItsSecondsOnTheServersClock()
    {
        using var rig = new NetworkRig();
        NetworkTime.ObserveNearNowServerTimestamp(1000.5);
        var time = new GetDecimalGetRemainingTurnTime
        {
            m_NetworkTurnManager = rig.Spawn("t", "{'deadlineSec':1075}", null, new NetworkTurnManager()),
        };
        // 1075 - 1000.5 leaves 74.5 seconds, and the started second counts in full, hence 75. A
        // deadline already past, as 960 below, gives 0 and not a negative number.
        Assert.Equal(75, time.Get(new Args()));
        rig.Update("t", "{'deadlineSec':960}");
        Assert.Equal(0, time.Get(new Args()));
    }

    [Fact]
    public void APlayedCardSetsTheEvilSevenHighlightAndOnlyATrumpOnAnotherLeadTrumps()
    {
        using var rig = new NetworkRig();
        var turn = rig.Spawn("t", "{}", new NetworkTurnManager());
        var player = rig.Spawn("p", "{}", new NetworkPlayCard()).GameObject;
        player.On(new EventPlayerPlayedACard { m_PlayerNetworkObject = player, m_OnlyTrumping = true }, [Note("trumped")]);
        var hand = rig.Holding(new CardHandLayout(), "C9", "H1", "H3", "X4", "C7", "S11");

        // Type H equals the trump while S was led, so this is a trumping and the trigger fires. In
        // the next call H is both led and trump, which is merely following suit, so m_OnlyTrumping
        // keeps it quiet. The card's id may come as a number or as text.
        rig.Call("p", "CardPlayed", "{'card':{'type':'H','id':2},'leadSuit':'S','trumpSuit':'H'}");
        rig.Call("p", "CardPlayed", "{'card':{'type':'H','id':'7'},'leadSuit':'H','trumpSuit':'H'}");
        // turn.LeadSuit is read while this list is being built, so the calls above must come
        // first: they are what gives the turn manager its suit.
        rig.Run(
        [
            new InstructionSortHandCards { m_Hand = hand.GameObject },
            new InstructionSetSelectedCardByEvilSevenRules
            {
                m_HandCard = hand.GameObject,
                m_TurnManager = turn.GameObject,
                m_LeaderCardSuit = turn.LeadSuit!,
            },
        ]);
        // With H led, both H cards are selected, and so are the 7 and the 11 of other suits; C9
        // and X4 are not. Sorting puts 1 after 3 within a suit and X last.
        Assert.Equal(["trumped"], _heard);
        Assert.Equal(
            "^S11 ^C7 C9 ^H3 ^H1 X4", string.Join(' ', hand.cards.Select(card => (card.isSelected ? "^" : "") + card.Name)));
    }

    [Fact]
    public void RoundsReachTheTeamsVariablesWithTheirLastGain()
    {
        using var rig = new NetworkRig();
        var teams = rig.Add(new LocalNameVariables());
        string[] names = ["1", "2", "1_Count", "2_Count"];
        // The variables and the trigger have to exist before the spawn, because the first round
        // totals arrive with it.
        Array.ForEach(names, name => teams.Declare(name, 0.0));
        var init = Variable.Of(false);
        teams.GameObject.On(
            new EventRoundManagerRoundsChanged { m_SetVariableTeams = Objects.Self, m_SetInitVarialbes = init }, []);

        // Rounds may come as an array, whose first place is team 1, or as an object keyed by team
        // as in the update below. Here team 2 gains 1 at the spawn.
        var rounds = rig.Spawn("r", "{'teamRoundsWon':[0,1],'teamTricks':{'1':2,'2':1}}", new NetworkRoundManager());
        rounds.OnTeamTricksChangedTeam += (team, count) => _heard.Add($"{team}:{count}");
        Assert.True(init.Value);
        rig.Update("r", "{'teamRoundsWon':{'1':3,'2':1},'teamTricks':{'1':2}}");
        // Team 1 goes from 0 to 3, so its _Count is 3. Team 2 stays at 1 and keeps its earlier
        // gain of 1 instead of dropping to 0.
        Assert.Equal([3, 1, 3, 1], names.Select(name => teams.Get<double>(name)));
        // Team 2 is absent from the new tricks and so falls to 0; team 1 still has 2 and is not
        // reported.
        Assert.Equal(["2:0"], _heard);
        Assert.False(init.Value);
    }

    [Fact]
    public void TheGiverIsAskedForACardOnlyOnceThereIsARecipient()
    {
        using var rig = new NetworkRig();
        var give = rig.Spawn("g", "{'active':false}", new NetworkGiveManager());
        give.OnGiveIndexRequired += size => _heard.Add($"choose of {size}");
        give.OnGiveCompleted += () => _heard.Add("done");
        give.GameObject.On(new EventGiveCardRecipientChosen(), [Note("recipient")]);
        // The recipient's trigger comes before the request for a card, although both follow from
        // this one update. The smaller hand size in the next update asks for no second choice,
        // since it also ends the giving.
        rig.Update("g", "{'active':true,'donorHandSize':5,'recipientSeat':2}");
        rig.Update("g", "{'donorHandSize':3,'active':false}");
        Assert.Equal(["recipient", "choose of 5", "done"], _heard);
    }

    [Fact]
    public void ChatIsHeardOncePerLineButNotFromBeforeTheSpawnAndBlankLinesAreNotSent()
    {
        using var rig = new NetworkRig();
        var chat = rig.Spawn("p", "{'chatMessage':{'text':'old'}}", new NetworkChat());
        chat.OnChatChanged += (_, type, audience, text) => _heard.Add($"{type} {audience} {text}");
        chat.OnChatCleared += () => _heard.Add("cleared");
        // The first null makes no "cleared", because the line that came with the spawn was not
        // counted as heard. The repeated "hi" is dropped, and the last null clears it.
        Array.ForEach(["null", "{'text':'hi'}", "{'text':'hi'}", "null"], line => rig.Update("p", $"{{'chatMessage':{line}}}"));
        Assert.Equal(["text all hi", "cleared"], _heard);

        chat.RequestChatTeam("  ");
        rig.Run(
        [
            new InstructionNetworkObjectSendChatMessage
            {
                m_Target = chat.GameObject,
                m_MessageType = "EMOJI",
                m_Audience = "",
                m_Message = "tea",
            },
        ]);
        // Single also proves that the blank team message above was not sent. The type is put in
        // lower case and an empty audience becomes "all".
        Assert.Contains("'args':{'type':'emoji','audience':'all','text':'tea','object_id':'p'}", Assert.Single(rig.Sent));
    }

    [Fact]
    public void APunishmentNamesItsSeatAndItsNewsReachesOnlyThePunishedOnesTrigger()
    {
        using var rig = new NetworkRig();
        var player = rig.Spawn("p", "{}", new NetworkPlayerSingleCardEvilSeven()).GameObject;
        // Two triggers sit on the same player and differ only in the user they watch for, so a
        // single entry in _heard shows that the target is compared with the local user.
        foreach (var target in (string[])[NetworkRig.Me, "another"])
        {
            var punisher = Setter.Of<string>(id => _heard.Add($"{target} by {id}"));
            player.On(
                new EventEvilSevenPlayerPunishedForSingleCard
                {
                    m_PunishedOneUserIdTarget = target,
                    m_SetPunisherUserId = punisher,
                },
                []);
        }

        rig.Run([new InstructionNetworkPlayerSingleCardPunishBySeat { m_NetworkObject = player, m_Seat = 2.9 }]);
        rig.Call("p", "YourePunishedBy", "{'userId':'ali','seat':2}");
        // The comma after 2 matters: it shows that seat 2.9 was cut to a whole number, neither
        // rounded to 3 nor sent as a fraction.
        Assert.Contains("'name':'SingleCardPunish','args':{'seat':2,", Assert.Single(rig.Sent));
        Assert.Equal(["me by ali"], _heard);
    }

    [Theory]
    [InlineData(false, false, 0)]
    [InlineData(true, true, 0)]
    [InlineData(true, false, 3)]
    public void TheDeveloperKeysNeedDeveloperModeAndNoTyping(bool isDeveloper, bool isTyping, int commands)
    {
        using var rig = new NetworkRig();
        rig.Spawn("p", "{}", NetworkRig.Me, new NetworkPlayCard(), new NetworkPlayerTrump());
        (App.IsDeveloperMode, App.Host.IsTyping) = (isDeveloper, isTyping);
        // Three presses give three commands when allowed. Typing blocks them even in developer
        // mode.
        Array.ForEach([Key.A, Key.B, Key.Digit1], key => rig.Press(key));
        Assert.Equal(commands, rig.Sent.Count);
    }

    /// <summary>
    /// The text is recorded when the instruction runs, not when the trigger is set up.
    /// </summary>
    private InstructionCall Note(string text) => new(() => _heard.Add(text));
}
