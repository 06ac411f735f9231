/*
 * Holds the feed's sentences in English and Persian, one for each notice kind or trick outcome
 * listed. They get their keys from Of, which joins a shared prefix and the kind's own string, so
 * changing such a string also changes the key of its translation. The two side words stand apart,
 * with keys of their own.
 */
using Gamehub.Protocol.Fistello;

namespace Gamehub.Content.Fistello.Hud;

/// <summary>The feed's sentences. "Name" is the character that one is about, "Thing" its hand or a card.</summary>
internal static class NoticeTerms
{
    /// <summary>
    /// Lower case because it stands inside a sentence as {Thing}: "left" turns OpenedEmpty into
    /// "{Name}'s left hand is empty."
    /// </summary>
    public static readonly Term Left = new("Fistello/Side/Left", "left", "چپ");
    public static readonly Term Right = new("Fistello/Side/Right", "right", "راست");

    public static readonly Term TrickBegan =
        Of(NoticeKinds.TrickBegan, "{Name} starts with the ball.", "گل اولِ دور دست {Name} است.");
    public static readonly Term Volunteered = Of(NoticeKinds.Volunteered, "{Name} is the seeker.", "{Name} جوینده شد.");
    /// <summary>
    /// Worded as a possibility, since a filling can be a bluff and the feed must not give the ball
    /// away.
    /// </summary>
    public static readonly Term Filled =
        Of(NoticeKinds.Filled, "{Name}'s {Thing} hand may have been filled.", "شاید گل به دست {Thing} {Name} رفته باشد.");
    /// <summary>
    /// {Other} is the one who asks and {Name} the one who must answer, so this sentence and the
    /// next need a parameter that the rest do without.
    /// </summary>
    public static readonly Term AskedBlankPlay =
        Of(NoticeKinds.AskedBlankPlay, "{Other} asks {Name} for a blank play.", "{Other} از {Name} خالی‌بازی خواست.");
    public static readonly Term AskedHandsUp =
        Of(NoticeKinds.AskedHandsUp, "{Other} tells {Name}: hands up!", "{Other} به {Name} گفت: دست‌ها بالا!");
    public static readonly Term StayedDown =
        Of(NoticeKinds.HandsStayedDown, "{Name} was too slow, and gets nervous.", "{Name} دیر جنبید و استرسش بالا رفت.");
    public static readonly Term Glimpsed =
        Of(NoticeKinds.Glimpsed, "The ball was seen going to {Name}'s {Thing} hand!", "گل دیده شد که به دست {Thing} {Name} رفت!");
    public static readonly Term Clicked =
        Of(NoticeKinds.Clicked, "The ball clicked: {Name} has it!", "گل صدا داد: پیش {Name} است!");
    public static readonly Term OpenedEmpty =
        Of(NoticeKinds.OpenedEmpty, "{Name}'s {Thing} hand is empty.", "دست {Thing} {Name} پوچ بود.");
    /// <summary>
    /// Names the hand that was guessed, unlike WrongGuess below, which names the hand that held the
    /// ball.
    /// </summary>
    public static readonly Term MissedGuess =
        Of(NoticeKinds.MissedGuess, "A miss: {Name}'s {Thing} hand is empty.", "حدس نگرفت: دست {Thing} {Name} پوچ بود.");
    public static readonly Term HandRemoved =
        Of(NoticeKinds.HandRemoved, "{Name} gives up the {Thing} hand.", "{Name} دست {Thing} را باز کرد.");
    public static readonly Term AntennaFull =
        Of(NoticeKinds.AntennaFull, "Antenna: the ball is in {Name}'s {Thing} hand!", "آنتن: گل در دست {Thing} {Name} است!");
    public static readonly Term AntennaEmpty =
        Of(NoticeKinds.AntennaEmpty, "Antenna: {Name}'s {Thing} hand is empty.", "آنتن: دست {Thing} {Name} پوچ است.");
    /// <summary>
    /// Here {Thing} is a card's title, not a side, hence the quotation marks.
    /// </summary>
    public static readonly Term CardUsed =
        Of(NoticeKinds.CardUsed, "{Name} plays “{Thing}”.", "{Name} کارت «{Thing}» را بازی کرد.");
    /// <summary>
    /// From here on the kinds are trick outcomes. They share the prefix of the notices, so an
    /// outcome and a notice with equal strings would get the same key.
    /// </summary>
    public static readonly Term FoundAtOnce =
        Of(TrickOutcomes.FoundAtOnce, "Found at once, in {Name}'s {Thing} hand!", "گل یک‌ضرب در دست {Thing} {Name} پیدا شد!");
    public static readonly Term Found =
        Of(TrickOutcomes.Found, "Found in {Name}'s {Thing} hand!", "گل در دست {Thing} {Name} پیدا شد!");
    public static readonly Term LastHand =
        Of(TrickOutcomes.LastHand, "Only {Name}'s {Thing} hand was left.", "فقط دست {Thing} {Name} مانده بود.");
    public static readonly Term Dropped = Of(TrickOutcomes.Dropped, "{Name} dropped the ball!", "گل از دست {Name} افتاد!");
    /// <summary>
    /// Easily confused with OpenedEmpty, which says the opposite: there the opened hand was empty,
    /// here it held the ball.
    /// </summary>
    public static readonly Term OpenedAsEmpty =
        Of(TrickOutcomes.OpenedAsEmpty, "{Name}'s {Thing} hand was not empty!", "دست {Thing} {Name} پوچ نبود!");
    public static readonly Term WrongGuess =
        Of(TrickOutcomes.WrongGuess, "Wrong: it was in {Name}'s {Thing} hand.", "اشتباه بود: گل در دست {Thing} {Name} بود.");
    public static readonly Term TimeUp =
        Of(TrickOutcomes.TimeUp, "Time is up: it was in {Name}'s {Thing} hand.", "وقت تمام شد: گل در دست {Thing} {Name} بود.");

    /// <summary>
    /// The prefix is joined as it is, with no separator added, so any separator has to be part of
    /// the prefix itself.
    /// </summary>
    private static Term Of(string kind, string english, string persian) => new(NoticeKinds.TermPrefix + kind, english, persian);
}
