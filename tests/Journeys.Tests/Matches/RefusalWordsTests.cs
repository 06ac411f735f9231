/*
 * Checks the sentences that a player reads when a table refuses a command. Each case passes a
 * command, a reason and a detail to the client's wording and demands something other than the
 * vague fallback, RefusalNotices.NotNow. Card tables use RefusalNotices and Fistello uses
 * RefusalNotice, two types whose names differ by one letter but which share that fallback.
 */
using Gamehub.Content.Cards.Table;
using Gamehub.Content.Fistello.Hud;
using Gamehub.Protocol.Cards;
using Gamehub.Protocol.Fistello;
using Gamehub.Protocol.Matches;

namespace Gamehub.Journeys.Tests.Matches;

/// <summary>Every refusal that a table's server sends says what to do; only one that the client does not know stays vague.</summary>
public class RefusalWordsTests
{
    /// <summary>
    /// For NotNow, the detail carries the phase or the missing step, and the wording depends on it.
    /// The test compares with the fallback alone, so a sentence may be rephrased freely, but a new
    /// refusal needs a row here to be covered.
    /// </summary>
    [Theory]
    [InlineData(CardCommands.Play, CardRefusals.NotYourTurn, "")]
    [InlineData(CardCommands.Play, CardRefusals.NotInHand, "")]
    [InlineData(CardCommands.Play, CardRefusals.FollowSuit, "S")]
    [InlineData(CardCommands.Play, CardRefusals.NoMatch, "")]
    [InlineData(CardCommands.Play, CardRefusals.SevenOrDraw, "4")]
    [InlineData(CardCommands.Punish, CardRefusals.NothingToPunish, "")]
    [InlineData(CardCommands.ChooseTrump, CardRefusals.BadChoice, "")]
    [InlineData(CardCommands.GiveRecipient, CardRefusals.BadChoice, "")]
    [InlineData(CardCommands.Chat, CardRefusals.BadChoice, "")]
    [InlineData(CardCommands.Chat, CardRefusals.ChatTooLong, "")]
    [InlineData(CardCommands.Chat, CardRefusals.ChatTooFast, "")]
    [InlineData(CardCommands.Play, CommandRefusals.NotNow, CardPhases.TrumpCall)]
    [InlineData(CardCommands.Play, CommandRefusals.NotNow, CardPhases.Giving)]
    [InlineData(CardCommands.Play, CommandRefusals.NotNow, CardPhases.Dealing)]
    [InlineData(CardCommands.Play, CommandRefusals.NotNow, CardPhases.TrickEnd)]
    [InlineData(CardCommands.ChooseTrump, CommandRefusals.NotNow, CardPhases.Playing)]
    [InlineData(CardCommands.GiveRecipient, CommandRefusals.NotNow, CardRefusals.AwaitsGift)]
    [InlineData(CardCommands.GiveIndex, CommandRefusals.NotNow, CardRefusals.AwaitsRecipient)]
    [InlineData(CardCommands.Declare, CommandRefusals.NotNow, CardRefusals.NotLastCard)]
    [InlineData(CardCommands.Play, CommandRefusals.NotNow, CommandRefusals.NotBegun)]
    [InlineData(CardCommands.Play, CommandRefusals.NotNow, CommandRefusals.Over)]
    public void ACardTableSaysWhatToDoInstead(string command, string reason, string detail) =>
        Assert.NotEqual(RefusalNotices.NotNow, RefusalNotices.Words(command, reason, detail));

    /// <summary>
    /// The reason is NotNow throughout; what varies is the stage that the server reports, which may
    /// be a phase of the match, a stage of the trick or its end.
    /// </summary>
    [Theory]
    [InlineData(FistelloCommands.TogglePickerCard, FistelloPhases.SelectCards)]
    [InlineData(FistelloCommands.StartPlay, TrickStages.Seeking)]
    [InlineData(FistelloCommands.UseTeamCard, TrickStages.Filling)]
    [InlineData(FistelloCommands.SelectAsSeeker, CommandRefusals.Over)]
    public void FistelloSaysWhatToDoInstead(string command, string stage) =>
        Assert.NotEqual(RefusalNotices.NotNow, RefusalNotice.Words(command, CommandRefusals.NotNow, stage));

    [Fact]
    public void OnlyAnUnknownReasonStaysVague()
    {
        // A server may be newer than the client, so an unfamiliar reason has to yield a usable
        // sentence and not an error.
        Assert.Equal(RefusalNotices.NotNow, RefusalNotices.Words(CardCommands.Play, "a_reason_from_a_newer_server", ""));
        // UnknownCommand is a reason the protocol defines, yet a player can do nothing about it,
        // so it stays vague as well.
        Assert.Equal(RefusalNotices.NotNow, RefusalNotice.Words(FistelloCommands.StartPlay, CommandRefusals.UnknownCommand, ""));
    }
}
