/*
 * Holds the tutorial's words: three chapter names, the text of each step, and the remarks on a
 * failed try. A term is a key followed by the English and the Persian wording, and both have to
 * say the same. Lessons imports the terms by static using, pairs chapters with texts in All, and
 * puts the remarks in its Remark variable. Many texts name keys, colours or sides that the scripts
 * and panels decide, so a change there must be followed here.
 */
namespace Gamehub.Content.Fistello.Learning;

internal static class LessonTerms
{
    /// <summary>
    /// Chapters are shared between steps. Basics heads the first two steps and the farewell, while
    /// Keeping and Seeking head four steps each.
    /// </summary>
    public static readonly Term Basics = new("Tutorial/Basics", "Fistello", "گل یا پوچ");
    public static readonly Term Keeping = new("Tutorial/Keeping", "Keeping the ball", "پنهان‌کردن گل");
    public static readonly Term Seeking = new("Tutorial/Seeking", "Finding the ball", "پیداکردن گل");

    public static readonly Term Welcome = new(
        "Tutorial/Welcome",
        "One team hides this ball in a fist, and the other must find it. Let us try both.",
        "یک تیم این گل را در مشتش پنهان می‌کند و تیم دیگر باید پیدایش کند. بیا هر دو را امتحان کنیم.");

    /// <summary>
    /// The side named here must match LookAtTeammate, which waits for the view to turn towards
    /// positive X.
    /// </summary>
    public static readonly Term LookAround = new(
        "Tutorial/LookAround",
        "Your teammate sits on your right. Look that way: drag across the table, or hold the right arrow key.",
        "یارت سمت راستت نشسته است. نگاهش کن: موس را روی میز بکش یا کلید جهت راست را نگه دار.");

    /// <summary>
    /// While this is read, the ball is still in the teammate's left hand. It is passed on after the
    /// player has confirmed.
    /// </summary>
    public static readonly Term Dealing = new(
        "Tutorial/Dealing",
        "Only your team sees the pin over the ball. First the dealer fills your hand: a real pass, or a bluff.",
        "نشانِ روی گل را فقط تیم تو می‌بیند. اول اوستا دستت را پر می‌کند: یا واقعاً گل را می‌دهد یا بلوف می‌زند.");

    /// <summary>
    /// Space is the hotkey of the bar's button, and green is its safe zone. The step repeats until
    /// a press lands there.
    /// </summary>
    public static readonly Term BlankPlay = new(
        "Tutorial/BlankPlay",
        "You have the ball, and they ask for a blank play. Choose one, then press Space in the green to change hands unseen.",
        "گل دست توست و حریف خالی‌بازی می‌خواهد. یکی را انتخاب کن و روی سبز کلید فاصله را بزن تا گل پنهانی دست‌به‌دست شود.");

    public static readonly Term Stressed = new(
        "Tutorial/Stressed",
        "Well done! Every request adds to your stress, and stress narrows the green. You may also leave the ball where it is.",
        "آفرین! هر درخواست استرست را بیشتر و نوار سبز را باریک‌تر می‌کند. می‌توانی گل را جابه‌جا هم نکنی.");

    /// <summary>
    /// The step ends when the panel's value has gone above its goal, so reaching green has to mean
    /// passing that goal.
    /// </summary>
    public static readonly Term RaiseHands = new(
        "Tutorial/RaiseHands",
        "Now they want to see your hands up. Tap Space until the bar reaches the green.",
        "حالا می‌خواهند دست‌هایت را بالا ببری. پشت هم کلید فاصله را بزن تا نوار به سبز برسد.");

    /// <summary>
    /// No rival's hand holds the ball yet when this is shown. The keeper is settled in the next
    /// step, by whom the player asks for a blank play.
    /// </summary>
    public static readonly Term AskHandsUp = new(
        "Tutorial/AskHandsUp",
        "This time they have the ball, and you seek it. Put one of them under stress: ask for hands up.",
        "این بار گل دست حریف است و تو دنبالش می‌گردی. به یکی‌شان استرس بده: بخواه دست‌هایش را بالا ببرد.");

    public static readonly Term AskBlankPlay = new(
        "Tutorial/AskBlankPlay",
        "Now ask one of them for a blank play, and watch closely as the hands meet.",
        "حالا از یکی‌شان خالی‌بازی بخواه و وقتی دست‌ها به هم می‌رسند خوب نگاه کن.");

    /// <summary>
    /// The jump is the glimpse played at the end of the step before, from the keeper's right hand
    /// to the left.
    /// </summary>
    public static readonly Term CallEmpty = new(
        "Tutorial/CallEmpty",
        "Did you see the ball jump? Rule a hand out: pick one that you are sure is empty.",
        "دیدی گل پرید؟ یک دست را کنار بگذار: دستی را که مطمئنی خالی است پوچ کن.");

    /// <summary>
    /// Opens by confirming the call before it. That holds because the previous step cannot end
    /// until an empty hand has been opened.
    /// </summary>
    public static readonly Term CallFull = new(
        "Tutorial/CallFull",
        "Empty it is. Now call the hand with the ball. In a match you have only one such call.",
        "پوچ بود. حالا دستی را که گل دارد نشان بده. در بازی فقط یک بار می‌توانی گل بخواهی.");

    public static readonly Term Farewell = new(
        "Tutorial/Farewell",
        "Found! Now your team hides it, and scores if the rivals miss. Finding it before any hand is open is worth two points.",
        "پیدایش کردی! حالا گل دست شماست و اگر حریف پیدایش نکند امتیاز می‌گیرید. حدسِ یک‌ضرب، پیش از پوچ‌کردن، دو امتیاز دارد.");

    /// <summary>
    /// For a press in the orange. The bar has a verdict of the same name with its own key and
    /// shorter words; this one goes on to ask for another try.
    /// </summary>
    public static readonly Term WasSeen = new(
        "Tutorial/WasSeen",
        "In the orange they glimpse the ball. Try again.",
        "روی نارنجی حریف گل را می‌بیند. دوباره امتحان کن.");

    public static readonly Term WasDropped = new(
        "Tutorial/WasDropped",
        "A dropped ball goes to the other team. Try again.",
        "گلی که بیفتد مال حریف است. دوباره امتحان کن.");

    /// <summary>
    /// The remark for every other outcome of a blank play, such as letting the marker run out
    /// without a press.
    /// </summary>
    public static readonly Term WasKept = new(
        "Tutorial/WasKept", "The ball stayed put. This time, press in the green.", "گل سر جایش ماند. این بار روی سبز بزن.");

    /// <summary>
    /// Shown when the player rules out the hand that has the ball. The next term is its mirror, for
    /// calling a hand full that is empty.
    /// </summary>
    public static readonly Term ThatWasTheBall = new(
        "Tutorial/ThatWasTheBall",
        "That was the ball: in a match they would score. Try another hand.",
        "گل همان‌جا بود؛ در بازی امتیاز به حریف می‌رسید. دست دیگری را امتحان کن.");

    public static readonly Term ThatWasEmpty = new(
        "Tutorial/ThatWasEmpty",
        "Empty: in a match they would score. Where did the ball jump to?",
        "پوچ بود؛ در بازی امتیاز به حریف می‌رسید. گل به کدام دست پرید؟");
}
