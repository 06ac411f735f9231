namespace Gamehub.Protocol.Cards;

/// <summary>The commands that a player object takes at a card table.</summary>
public static class CardCommands
{
    public const string Play = "PlayCard";
    public const string Draw = "DrawCard";
    public const string GiveRecipient = "GiveChooseRecipient";
    public const string GiveIndex = "GiveChooseIndex";
    public const string GiveInstanceId = "GiveChooseInstanceId";
    public const string ChooseTrump = "ChooseTrump";
    public const string ChooseTrumpTeammateMiddle = "ChooseTrumpTeammateMiddle";
    public const string Chat = "RequestChat";
    public const string Declare = "SingleCardDeclare";
    public const string Punish = "SingleCardPunish";
}

/// <summary>The server's calls on a player object.</summary>
public static class CardCalls
{
    public const string CardPlayed = "CardPlayed";
    public const string PunishedBy = "YourePunishedBy";
}

/// <summary>Why a command was refused, beside the reasons that every match has.</summary>
public static class CardRefusals
{
    public const string NotYourTurn = "not_your_turn";
    public const string NotInHand = "not_in_hand";

    /// <summary>The detail is the suit that was led.</summary>
    public const string FollowSuit = "follow_suit";

    public const string NoMatch = "no_match";

    /// <summary>The detail is the number of cards owed.</summary>
    public const string SevenOrDraw = "seven_or_draw";

    public const string NothingToPunish = "nothing_to_punish";
    public const string BadChoice = "bad_choice";
    public const string ChatTooLong = "chat_too_long";
    public const string ChatTooFast = "chat_too_fast";

    /// <summary>Details of a refusal for "not now": the giver is to choose the card to give, or the recipient first.</summary>
    public const string AwaitsGift = "awaits_gift";

    public const string AwaitsRecipient = "awaits_recipient";

    /// <summary>The detail of a declaration that comes before the player holds one card.</summary>
    public const string NotLastCard = "not_last_card";
}

public static class CardPhases
{
    public const string Dealing = "dealing";
    public const string TrumpCall = "trump_call";
    public const string Playing = "playing";
    public const string TrickEnd = "trick_end";
    public const string RoundEnd = "round_end";
    public const string Drawing = "drawing";
    public const string Giving = "giving";

    /// <summary>The last look at the table before the result.</summary>
    public const string Finished = "finished";
}

/// <summary>The templates of a card table's network objects.</summary>
public static class CardPaths
{
    public const string Container = "Cards/Container";
    public const string Turn = "Cards/TurnManager";
    public const string HokmPlayer = "Hokm/Player";
    public const string Rounds = "Hokm/RoundManager";
    public const string Trump = "Hokm/TrumpManager";
    public const string EvilSevenPlayer = "EvilSeven/Player";
    public const string Direction = "EvilSeven/Direction";
    public const string Give = "EvilSeven/GiveManager";
}

/// <summary>The ids of the objects of which a table has one.</summary>
public static class CardObjects
{
    public const string Turn = "turn";
    public const string Rounds = "rounds";
    public const string Trump = "trump";
    public const string Direction = "direction";
    public const string Give = "give";
}

/// <summary>The places where cards lie. A container's id is also the id of its network object.</summary>
public static class CardPlaces
{
    public const string HandPrefix = "hand_";
    public const string GroundPrefix = "ground_";
    public const string PilePrefix = "pile_";
    public const string Center = GroundPrefix + "center";
    public const string Deck = PilePrefix + "deck";

    public static string Hand(int seat) => HandPrefix + seat;

    public static string Tricks(int team) => PilePrefix + team;
}

public static class TableChatNames
{
    public const string Text = "text";
    public const string Emoji = "emoji";
    public const string All = "all";
    public const string Team = "team";
    public const int LongestLine = 80;
}
