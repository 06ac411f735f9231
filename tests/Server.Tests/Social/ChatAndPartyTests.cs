/*
 * Lets several players chat and form parties on a test server, and checks both what the rightful
 * ones receive and which error the others get. xUnit builds the class anew for each test, so no
 * test sees the server of another. RefusalOf turns an expected failure into its error code, while
 * Hear waits for an event on a player's socket.
 */
using System.Text;
using Gamehub.Protocol;
using Gamehub.Protocol.Realtime;
using Gamehub.Protocol.Social;
using static Gamehub.Server.Tests.Social.SocialPlayers;

namespace Gamehub.Server.Tests.Social;

public sealed class ChatAndPartyTests : IDisposable
{
    private readonly TestServer _server = new();

    public void Dispose() => _server.Dispose();

    [Fact]
    public async Task ADirectChatIsKeptForItsTwoPlayersOnly()
    {
        var (ali, sara) = (await _server.NewPlayer("Ali"), await _server.NewPlayer("Sara"));
        var spy = await _server.NewPlayer("Spy");
        var channel = await ali.Join(sara.UserId, ChannelType.DirectMessage);
        await ali.Say(channel, "one");
        await ali.Say(channel, "دو");

        Assert.Equal(ErrorCode.PermissionDenied, await RefusalOf(spy.History(channel)));
        Assert.Equal(ErrorCode.PermissionDenied, await RefusalOf(spy.Say(channel, "three")));
        Assert.Equal(ErrorCode.NotFound, await RefusalOf(spy.Join(channel)));

        // The restart shows that the messages were stored. Sara signs in with her old custom id to
        // get the same account, and history gives the newest message first.
        _server.Restart();
        sara = await _server.NewPlayer("Sara", sara.CustomId);
        Assert.Equal(["دو", "one"], await sara.History(await sara.Join(ali.UserId, ChannelType.DirectMessage)));
    }

    [Fact]
    public async Task AMessageCarriesItsTrueSenderAndNothingElse()
    {
        var ali = await _server.NewPlayer("Ali");
        var room = await ali.Join("hall");
        // Refused in turn are empty text, JSON null, broken JSON, an object without a message, a
        // message that is no string, and one of 513 characters.
        foreach (var content in (string[])["", "null", "[", "{}", """{"message":{}}""", $$"""{"message":"{{new('x', 513)}}"}"""])
            Assert.Equal(ErrorCode.InvalidArgument, await RefusalOf(ali.Socket.WriteChatMessage(room, content)));

        // The false name comes in another casing, in case keys are matched loosely. The whole
        // string is compared, so an extra field such as user_id would show.
        await ali.Socket.WriteChatMessage(room, """{"DISPLAYNAME":"Admin","avatar":"x","message":"hi","user_id":"0"}""");
        Assert.Equal("""{"displayName":"Ali","avatar":"","message":"hi"}""", (await ali.Hear<ChannelMessage>()).Content);
    }

    [Fact]
    public async Task ARoomTellsOfThoseWhoComeAndGoButNotOfTheHidden()
    {
        var (ali, sara) = (await _server.NewPlayer("Ali"), await _server.NewPlayer("Sara"));
        var shy = await _server.NewPlayer("Shy");
        await ali.Join("hall");
        await shy.Socket.JoinChat(new("hall", ChannelType.Room, Hidden: true));
        var room = await sara.Socket.JoinChat(new("hall", ChannelType.Room, Persistence: false));
        await sara.Say(room.Id, "off the record");
        await sara.Socket.Close();

        // Sara's leaving is the last event, so once it has come the earlier joins can be read
        // without a race. Shy joined between the two others and would stand between them below.
        await ali.Hear<ChannelPresenceEvent>(change => change.Leaves.Any(left => left.UserId == sara.UserId));
        Assert.Equal([ali.UserId, sara.UserId], room.Presences.Select(one => one.UserId));
        var joins = ali.Heard<ChannelPresenceEvent>().SelectMany(change => change.Joins);
        Assert.Equal([ali.UserId, sara.UserId], joins.Select(one => one.UserId));
        Assert.Empty(await ali.History(room.Id));
    }

    [Fact]
    public async Task APartyKeepsToItsSizeItsLeaderAndItsMembers()
    {
        var (ali, sara) = (await _server.NewPlayer("Ali"), await _server.NewPlayer("Sara"));
        var reza = await _server.NewPlayer("Reza");
        var party = await ali.Socket.CreateParty(open: true, maxSize: 2);
        await sara.Socket.JoinParty(party.Id);
        var chat = await sara.Join(party.Id, ChannelType.Group);

        Assert.Equal(ErrorCode.ResourceExhausted, await RefusalOf(reza.Socket.JoinParty(party.Id)));
        Assert.Equal(ErrorCode.PermissionDenied, await RefusalOf(reza.Socket.SendPartyData(party.Id, 1, "")));
        Assert.Equal(ErrorCode.NotFound, await RefusalOf(reza.Join(party.Id, ChannelType.Group)));
        Assert.Equal(ErrorCode.PermissionDenied, await RefusalOf(sara.Socket.RemovePartyMember(party.Id, party.Leader)));

        // The sender claims Ali's id and name, with keys in odd casing; the server must put Sara's
        // own in their place and keep the count.
        await sara.Socket.SendPartyData(party.Id, 2, $$"""{"userid":"{{ali.UserId}}","DisplayName":"Ali","CharacterCount":3}""");
        Assert.Equal(
            $$"""{"UserId":"{{sara.UserId}}","DisplayName":"Sara","CharacterCount":3,"CustomizationData":null}""",
            Encoding.UTF8.GetString((await ali.Hear<PartyData>()).Data));

        // Removal must also shut the party's chat, which Sara had joined while still a member.
        await ali.Socket.RemovePartyMember(party.Id, sara.Socket.Self!);
        await sara.Hear<PartyClose>();
        Assert.Equal(ErrorCode.PermissionDenied, await RefusalOf(sara.Say(chat, "still here")));
        Assert.Equal(ErrorCode.PermissionDenied, await RefusalOf(sara.History(chat)));

        // The removal has freed one of the two places, so Reza, refused before, now gets in and is
        // the only one left to lead when Ali goes.
        await reza.Socket.JoinParty(party.Id);
        await ali.Socket.Close();
        Assert.Equal(reza.UserId, (await reza.Hear<PartyLeader>()).Presence.UserId);
    }
}
