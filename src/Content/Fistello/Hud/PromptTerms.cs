/*
 * Holds the prompts in English and Persian, roughly in the order of a game: toss, cards, filling,
 * seeking, answers, penalty, antenna and reveal. Of makes each key from the field's own name. Many
 * moments have several lines, one for each side's view, so a change to one usually concerns its
 * counterparts too. PromptLine gives its text two lines at most and shares its width with a clock,
 * so texts meant for it must stay short.
 */
namespace Gamehub.Content.Fistello.Hud;

/// <summary>The lines that tell the player what to do. "Name" is the player that one is about.</summary>
internal static class PromptTerms
{
    public static readonly Term Toss = Of(
        nameof(Toss), "A coin decides which team hides the ball first.", "با شیر یا خط معلوم می‌شود گل اول دست کدام تیم باشد.");
    public static readonly Term TossWon = Of(
        nameof(TossWon),
        "Your team wins the toss: you hide the ball first.",
        "قرعه به نام شما افتاد: اول شما گل را پنهان می‌کنید.");
    public static readonly Term TossLost =
        Of(nameof(TossLost), "The rivals hide the ball first: you must find it.", "گل اول دست حریف است: باید پیدایش کنید.");
    /// <summary>
    /// The number of cards is written out in both languages and does not follow any setting, so it
    /// must be edited by hand if the rule changes.
    /// </summary>
    public static readonly Term Pick = Of(nameof(Pick), "Choose two cards for your team.", "دو کارت برای تیمت انتخاب کن.");
    /// <summary>
    /// For the teammates of the one who picks: their click only suggests a card.
    /// </summary>
    public static readonly Term SuggestCard = Of(
        nameof(SuggestCard), "{Name} chooses. Click a card to suggest it.", "{Name} انتخاب می‌کند. برای پیشنهاد، روی کارت بزن.");
    public static readonly Term Picked =
        Of(nameof(Picked), "Waiting for the rivals to choose their cards.", "منتظر بمان تا حریف کارت‌هایش را انتخاب کند.");
    public static readonly Term Fill = Of(
        nameof(Fill),
        "Pass the ball to a teammate, or only pretend to.",
        "دستت را به دست یارت برسان: گل را بده یا بلوف بزن.");
    /// <summary>
    /// Not pressing is a valid move here, as it makes the filling a bluff; the text has to offer
    /// both.
    /// </summary>
    public static readonly Term Press = Of(
        nameof(Press),
        "Press on green to move the ball, or wait to bluff.",
        "روی سبز بزن تا گل رد شود؛ برای بلوف چیزی نزن.");
    public static readonly Term Act =
        Of(nameof(Act), "Keep a straight face while your hands move.", "خونسرد باش تا حرکت دست‌هایت تمام شود.");
    /// <summary>
    /// The filler's team reads this while the rivals read WatchFilling. Only this side may be told
    /// of the pin.
    /// </summary>
    public static readonly Term MateFills = Of(
        nameof(MateFills),
        "{Name} hides the ball. Only your team sees its pin.",
        "{Name} گل را پخش می‌کند. جای گل را فقط تیم تو می‌بیند.");
    /// <summary>
    /// The hiding team's counterpart to Volunteer, which asks the other side for a seeker.
    /// </summary>
    public static readonly Term AwaitSeeker = Of(
        nameof(AwaitSeeker),
        "The ball is hidden. The rivals choose their seeker.",
        "گل پنهان شد. حریف جوینده‌اش را انتخاب می‌کند.");
    public static readonly Term Volunteer = Of(
        nameof(Volunteer), "The rivals hide the ball. Will you seek it?", "حریف گل را پخش می‌کند. جوینده می‌شوی؟");
    public static readonly Term WatchFilling =
        Of(nameof(WatchFilling), "Watch closely: {Name} may pass the ball on.", "خوب نگاه کن: شاید {Name} گل را رد کند.");
    public static readonly Term Seek =
        Of(nameof(Seek), "Find the ball! Choose a move below.", "گل را پیدا کن! یکی از حرکت‌های پایین را انتخاب کن.");
    /// <summary>
    /// The aiming lines from here on each name the target to choose and what is at stake in the
    /// move.
    /// </summary>
    public static readonly Term AimBlankPlay = Of(
        nameof(AimBlankPlay),
        "Who plays? A clumsy swap gives the ball away.",
        "چه کسی خالی‌بازی کند؟ اگر ناشی باشد گل لو می‌رود.");
    public static readonly Term AimHandsUp = Of(
        nameof(AimHandsUp),
        "Whose hands go up? Stress makes swaps harder.",
        "چه کسی دست‌ها را بالا ببرد؟ استرس کارش را سخت می‌کند.");
    /// <summary>
    /// The risk named here is the one that ends in NoticeTerms.OpenedAsEmpty.
    /// </summary>
    public static readonly Term AimEmpty = Of(
        nameof(AimEmpty),
        "Pick an empty hand. If it holds the ball, you lose.",
        "یک دست پوچ را باز کن. اگر گل در آن باشد می‌بازی.");
    /// <summary>
    /// The two points hold only while no hand has been opened. The Persian uses the same word for
    /// this as NoticeTerms.FoundAtOnce, so keep the two alike.
    /// </summary>
    public static readonly Term AimFull = Of(
        nameof(AimFull),
        "Which hand? With none open, it scores two.",
        "دستِ گل را نشان بده. حدسِ یک‌ضرب دو امتیاز دارد.");
    public static readonly Term AimSuggestion =
        Of(nameof(AimSuggestion), "Point it out. Only your team will see it.", "نشانش بده. فقط تیم خودت می‌بیند.");
    /// <summary>
    /// Seek is for the seeker, this for the seeker's teammates, who can only suggest.
    /// </summary>
    public static readonly Term Advise =
        Of(nameof(Advise), "{Name} seeks for your team. Help with a suggestion.", "{Name} جویندهٔ تیم توست. با پیشنهاد کمکش کن.");
    /// <summary>
    /// Ends in mid-sentence, as does AwaitAnswer, because the clock completes it: "The play ends
    /// in", then the time. PromptLine places the clock after the text; without one the sentence
    /// stays unfinished.
    /// </summary>
    public static readonly Term Watch = Of(
        nameof(Watch), "Watch {Name}'s hands. The play ends in", "حواست به دست‌های {Name} باشد. پایان حرکت تا");
    public static readonly Term AwaitAnswer =
        Of(nameof(AwaitAnswer), "{Name} must answer within", "{Name} باید جواب بدهد تا");
    public static readonly Term Hide = Of(
        nameof(Hide),
        "{Name} seeks. Sit still until you are asked.",
        "{Name} دنبال گل است. تا چیزی نخواسته، آرام بنشین.");
    /// <summary>
    /// For a player whose teammate was asked; the one asked reads a direct order such as BlankPlay
    /// or HandsUp.
    /// </summary>
    public static readonly Term MateAsked = Of(nameof(MateAsked), "It is up to {Name} now.", "حالا نوبت {Name} است.");
    public static readonly Term BlankPlay =
        Of(nameof(BlankPlay), "You must make a blank play: choose one below.", "باید خالی‌بازی کنی: یکی را از پایین انتخاب کن.");
    /// <summary>
    /// Green is the goal zone that HandsUpPanel draws in HudParts.Safe, so a new colour there needs
    /// new words here. The slider sinks between presses, hence "keep pressing".
    /// </summary>
    public static readonly Term HandsUp = Of(
        nameof(HandsUp), "Hands up! Keep pressing until you reach green.", "دست‌ها بالا! آن‌قدر بزن تا نوار به سبز برسد.");
    /// <summary>
    /// A penalty changes hands between its two steps: one side chooses the character, then that
    /// character reads PenaltyHand and chooses the hand.
    /// </summary>
    public static readonly Term PenaltyCharacter = Of(
        nameof(PenaltyCharacter),
        "Choose the rival who must open an empty hand.",
        "حریفی را انتخاب کن که باید یک دست پوچ باز کند.");
    public static readonly Term PenaltyHand =
        Of(nameof(PenaltyHand), "You must open one of your empty hands.", "باید یکی از دست‌های پوچت را باز کنی.");
    /// <summary>
    /// Unlike the penalty, both antenna steps address the player who uses it: first the rival, then
    /// the hand.
    /// </summary>
    public static readonly Term AntennaCharacter =
        Of(nameof(AntennaCharacter), "Point the antenna at a rival.", "آنتن را به سمت یکی از حریف‌ها بگیر.");
    public static readonly Term AntennaHand =
        Of(nameof(AntennaHand), "Which hand should the antenna check?", "آنتن کدام دست را بسنجد؟");
    public static readonly Term Reveal =
        Of(nameof(Reveal), "All hands open: see where the ball was.", "همهٔ دست‌ها باز شد: ببین گل کجا بود.");

    /// <summary>
    /// Of(nameof(Pick), ...) gives the key "Fistello/Prompt/Pick". Renaming a field therefore
    /// renames its key, and translations stored under the old one no longer match.
    /// </summary>
    private static Term Of(string name, string english, string persian) => new($"Fistello/Prompt/{name}", english, persian);
}
