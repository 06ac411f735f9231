/*
 * Draws the trophy of the leaderboard's standing panel as one shared sprite of 200 by 200. Later
 * shapes cover earlier ones, so the drawing runs from the glow at the back to the highlights in
 * front, and the handles come before the bowl that overlaps their ends.
 */
using static Gamehub.Content.Art.Sketch;

namespace Gamehub.Content.Leaderboard;

internal static class Trophy
{
    public static Sprite Picture { get; } = new(200, 200, canvas =>
    {
        var (pale, gold, dark) = (Color.Hex(0xFFE9B0), Color.Hex(0xF2B134), Color.Hex(0xA8680A));
        // Puts the origin in the middle, so the coordinates below run from -100 to 100.
        canvas.Translate(100, 100);
        canvas.Fill(Circle(0, 0, 100), Radial(default, 100, gold.Faded(0.45f), gold.Faded(0)));
        canvas.Stroke(Star(0, 0, 96), gold.Faded(0.35f), 1.2f);
        canvas.Stroke("M-40 -46C-78 -56 -74 -4 -28 2M40 -46C78 -56 74 -4 28 2", Color.Hex(0xD8961E), 7);
        canvas.Fill(
            "M-44 -58H44C44 -6 26 14 8 20Q4 38 24 48H-24Q-4 38 -8 20C-26 14 -44 -6 -44 -58Z",
            Linear(new(-44, 0), new(44, 0), gold, pale, gold, dark));
        canvas.Fill(
            RoundRect(-48, -65, 96, 10, 5) + RoundRect(-13, 18, 26, 7, 3.5f), Linear(new(-48, 0), new(48, 0), pale, gold));
        canvas.Fill(RoundRect(-36, 47, 72, 22, 4), Linear(new(-36, 0), new(36, 0), Color.Hex(0x14A8A0), Color.Hex(0x0A5654)));
        canvas.Fill(RoundRect(-42, 66, 84, 7, 3) + Star(0, 57, 6) + Circle(-16, 57, 2) + Circle(16, 57, 2), gold);
        // Its radius of 21 leaves a dark rim round the star of 18 painted next.
        canvas.Fill(Star(0, -26, 21), dark);
        canvas.Fill(Star(0, -26, 18), Color.Hex(0x14A8A0));
        canvas.Fill(Star(0, -26, 9, 8, 0.55f) + Star(-66, -70, 9, 4, 0.3f) + Star(70, 26, 7, 4, 0.3f), pale);
    });
}
