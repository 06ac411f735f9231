/*
 * Pairs each of five team-card kinds with its texts, icon and colour, and keeps the pairs in one
 * static list. Everything a card shows comes from its record: Emblem draws with the record's own
 * Icon and Color on first read and keeps the sprite, and Variables seeds a new set of variables
 * with its Kind. IsSeekers works by exclusion, so a new kind counts as the seeker's until it is
 * named there.
 */
using Gamehub.Client.Fistello.Nodes.Hud.Cards;
using Gamehub.Protocol.Fistello;

namespace Gamehub.Content.Fistello.Hud;

/// <summary>What a kind of team card looks like and says.</summary>
public sealed record TeamCardFace(string Kind, Term Title, Term Effect, Sprite Icon, Color Color)
{
    /// <summary>
    /// Static initialisers run in the order they are written, so these terms must stay above All. A
    /// term moved below it would still be null when its face is built.
    /// </summary>
    private static readonly Term RemoveHand = new("Fistello/Card/RemoveHand", "Remove a hand", "حذف دست");
    private static readonly Term Antenna = new("Fistello/Card/Antenna", "Antenna", "آنتن");
    private static readonly Term SecondGuess = new("Fistello/Card/SecondGuess", "Second guess", "حدس دوم");
    private static readonly Term BigBall = new("Fistello/Card/BigBall", "Big ball", "گل درشت");
    private static readonly Term SoundyBall = new("Fistello/Card/SoundyBall", "Soundy ball", "گل صدادار");

    private static readonly Term RemoveHandEffect = new(
        "Fistello/Card/RemoveHand/Effect", "A rival of your choice must open an empty hand.",
        "یکی از حریف‌ها باید یک دست پوچش را باز کند.");

    private static readonly Term AntennaEffect = new(
        "Fistello/Card/Antenna/Effect", "Learn whether the ball is in one hand of your choice.",
        "می‌فهمی گل در دستی که نشان می‌دهی هست یا نه.");

    private static readonly Term SecondGuessEffect = new(
        "Fistello/Card/SecondGuess/Effect", "One more guess at the ball in this trick.",
        "در این دور یک بار دیگر هم می‌توانی گل را حدس بزنی.");

    private static readonly Term BigBallEffect = new(
        "Fistello/Card/BigBall/Effect", "Next time the rivals hide it, you see every swap.",
        "دور بعد که گل دست حریف است، هر جابه‌جایی را می‌بینی.");

    private static readonly Term SoundyBallEffect = new(
        "Fistello/Card/SoundyBall/Effect", "Next time the rivals hide it, every swap clicks.",
        "دور بعد که گل دست حریف است، هر جابه‌جایی صدا می‌دهد.");

    /// <summary>
    /// Built once for the whole program. A face takes four things that must agree on the card:
    /// kind, title, effect and icon. Adding a card means a title and an effect above, a row here,
    /// and a decision in IsSeekers.
    /// </summary>
    public static IReadOnlyList<TeamCardFace> All { get; } =
    [
        new(TeamCards.RemoveHand, RemoveHand, RemoveHandEffect, FistelloIcons.Palm, Color.Hex(0xB8344C)),
        new(TeamCards.Antenna, Antenna, AntennaEffect, FistelloIcons.Antenna, Color.Hex(0x0C8A84)),
        new(TeamCards.SecondGuess, SecondGuess, SecondGuessEffect, FistelloIcons.SecondGuess, Color.Hex(0x2F63B8)),
        new(TeamCards.BigBall, BigBall, BigBallEffect, FistelloIcons.BigBall, Color.Hex(0xB86E0E)),
        new(TeamCards.SoundyBall, SoundyBall, SoundyBallEffect, FistelloIcons.SoundyBall, Color.Hex(0x7A45A8)),
    ];

    /// <summary>The icon on a gilt star of the card's colour.</summary>
    public Sprite Emblem => field ??= new Sprite(96, 96, canvas =>
    {
        // Layers are painted from the back. The gilt star of size 47 comes first, and the coloured
        // one of size 43 covers all but a thin rim of it.
        canvas.Fill(Sketch.Star(48, 48, 47), Sketch.Linear(new(0, 0), new(0, 96), Color.Hex(0xFFE3A0), Color.Hex(0xC98612)));
        canvas.Fill(
            Sketch.Star(48, 48, 43),
            Sketch.Radial(new(48, 36), 56, Color.Lerp(Color, Color.White, 0.2f), Color.Lerp(Color, Color.Black, 0.3f)));
        // The icon goes last, on top of both stars. Its square runs from 25 to 71, so it is 46
        // wide and centred on 48 like them.
        Icon.Draw(canvas, new SkiaSharp.SKRect(25, 25, 71, 71));
    });

    /// <summary>Whether only the seeker can play it, and only in their turn.</summary>
    public bool IsSeekers => Kind is not (TeamCards.BigBall or TeamCards.SoundyBall);

    /// <summary>The variables that the team-card nodes fill, and the one of them that holds the card's instance id.</summary>
    public LocalNameVariables Variables(out Variable<string> instanceId)
    {
        // A new set for each call, so two cards of one kind do not share an instance id.
        var variables = new LocalNameVariables();
        variables.Declare(TeamCardsHudInstruction.CardIdVariable, Kind);
        // Handed back as a variable and not as a value, because the id is filled in later and the
        // caller must see it then.
        instanceId = variables.Declare(TeamCardsHudInstruction.InstanceIdVariable, "");
        return variables;
    }
}
