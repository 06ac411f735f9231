/*
 * Plays a chat between Sara, who is driven through the interface, and Ali, who acts through his
 * client. They first become friends, then Ali sends the sample lines, and Sara opens the chat from
 * a notification and answers. It runs once in English and once in Persian, at different window
 * sizes.
 */
using Gamehub.Content;
using Gamehub.Content.Account;
using Gamehub.Protocol.Realtime;
using Gamehub.Protocol.Social;

namespace Gamehub.Journeys.Tests;

/// <summary>A chat of everything that players write: both directions on a line, joiners, emoji sequences, heaps of marks.</summary>
public class ChatTextJourney
{
    private static readonly string[] s_lines =
    [
        "Ali می‌رود، ok کتاب‌ها رو آوردی؟",
        "سلام 👨‍👩‍👧 خوبی؟ Hi علی‌رضا (12) سلام",
        "قیمت 1,500.5 ﷼ 🍵 and 500 ﷼ for 👍🏽 🇮🇷",
        "Ṱ̺̺o͞ ̷i̲̬͇n̝̗͕v̟ ﷽ ヽ༼ຈل͜ຈ༽ﾉ",
    ];

    [Theory]
    [InlineData("en", 1280, 720)]
    [InlineData("fa", 960, 540)]
    public void EveryLineIsDrawnInOrderAndWhole(string language, int width, int height)
    {
        using var game = Journey.AtHome("Sara", new GameOptions { Language = language }, size: (width, height))
            .InThemeOf(language);
        var ali = game.NewPlayer("Ali 🍵");
        game.Await(ali.Client.AddFriends(ali.Session, Player.UserId.Value));
        game.See("Open Friends/Badge");
        game.Click("Open Friends");
        game.Click("Received/Accept");
        // The empty list shows that the request has been dealt with before the direct chat is
        // joined.
        game.See("Received Frame/Empty");
        game.Press(Key.Escape);

        var chat = game.Await(ali.Join(Player.UserId.Value, ChannelType.DirectMessage));
        foreach (var line in s_lines)
            game.Await(ali.Say(chat, line));

        game.Await(ali.TellOfMessage(Player.UserId.Value));
        game.Click("Open Notifications");
        game.Click("Notification/Follow");
        // Only the last sample line contains this character, so finding it means that the final
        // message has arrived.
        game.Until("the last line is shown", () => game.Visible("Chat/Messages") is not null && game.Read("Chat/Messages").Contains("ヽ"));

        game.Type("من می‌روم 👨‍👩‍👧 ok? ۲,۵۰۰");
        game.Shot("chat-typed");
        game.Press(Key.Enter);
        game.Shot("chat-text");
        // None of Ali's own lines contains "ok?", so only Sara's answer can end this wait.
        game.Await(ali.Hear<ChannelMessage>(message => message.Content.Contains("ok?")));
    }
}
