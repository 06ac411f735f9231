/*
 * Scripts the blank plays as poses at shares of a play's length. Each method chains keys onto a
 * Choreography, which HandPlayAssets wraps in an asset and poses as a clip when that is first
 * read. Meet takes its shares from the play's swap windows, but those of At and Beat are typed in
 * by hand, so check them against the windows when either changes.
 */
using Gamehub.Protocol.Fistello;

namespace Gamehub.Content.Stage.Moves;

/// <summary>
/// The blank plays. Each first shows that the playing hand is empty, and keeps it shut once the hands have met.
/// </summary>
internal static class BlankPlays
{
    private static readonly HandPose s_lifted = HandPose.Rest with { X = 0.16f, Y = 0.11f };
    private static readonly HandPose s_waving = new(0.21f, 0.3f, 0.34f, Pitch: -62, Open: 1);

    public static Choreography Cover()
    {
        var under = new HandPose(0.005f, 0.062f, 0.39f, Yaw: -32);
        // Without a second pose the other hand rests, here up to 0.27. Meet takes Open from 0.7 at
        // the window's start to 0 at its end, so the hand is shut before it draws away.
        return new Choreography(HandPlays.Cover)
            .At(0.17f, HandPose.Shown with { Y = 0.15f })
            .At(0.27f, HandPose.Shown with { X = 0.2f, Y = 0.16f })
            .At(0.42f, new(0.06f, 0.29f, 0.39f, Pitch: -20, Yaw: -25, Open: 1), under)
            .Meet(0, new(0.005f, 0.145f, 0.39f, Pitch: -8, Yaw: -32, Open: 0.7f), under)
            .At(0.79f, new(0.17f, 0.21f, 0.38f, Pitch: -20), s_lifted);
    }

    public static Choreography Knock()
    {
        var wide = new HandPose(0.25f, 0.2f, 0.37f, Pitch: -15, Yaw: 8, Turn: 75);
        // Both hands get the same pose, as Choreography applies the second to the opposite side.
        // With equal X and Y the body does not sway.
        var together = new HandPose(0.047f, 0.2f, 0.39f, Pitch: -20, Yaw: -18, Turn: 82);
        return new Choreography(HandPlays.Knock)
            .At(0.15f, s_waving)
            .At(0.22f, s_waving with { X = 0.25f, Yaw = 18 })
            .At(0.29f, s_waving with { X = 0.19f }, s_lifted)
            .At(0.42f, wide, wide)
            .Meet(0, together, together)
            .At(0.75f, wide with { X = 0.21f }, wide with { X = 0.21f });
    }

    public static Choreography Pour()
    {
        // This is the playing hand; the other one pours. As the cup is open, the key at 0.71 has
        // to set Open to 0, or the hand would open again after the window.
        var cup = new HandPose(0.005f, 0.085f, 0.4f, Yaw: -25, Turn: 165, Open: 0.85f);
        var pot = new HandPose(0.12f, 0.38f, 0.33f, Pitch: -35, Yaw: -25, Turn: 80);
        return new Choreography(HandPlays.Pour)
            .At(0.17f, HandPose.Shown, s_lifted)
            .At(0.33f, cup, pot)
            .At(0.41f, cup, pot with { X = 0.05f, Y = 0.36f, Pitch = -10, Turn = 20 })
            .Meet(0, cup with { Open = 0.7f }, new(0.005f, 0.175f, 0.4f, Pitch: 5, Yaw: -30))
            .At(0.71f, cup with { Open = 0 }, pot with { X = 0.07f, Turn = 40 })
            .At(0.85f, s_lifted with { Turn = 70 }, s_lifted with { Y = 0.18f });
    }

    public static Choreography Scissors()
    {
        // X counts towards each hand's own side, so one x for both parts the hands when positive
        // and crosses them when negative. Yaw follows: 0.2 gives -2 degrees, -0.12 gives -43.6.
        static (HandPose, HandPose?) Blades(float x, float gap) => (
            new HandPose(x, 0.11f + gap, 0.385f, Pitch: -10, Yaw: -28 + 130 * x),
            new HandPose(x, 0.11f, 0.385f, Yaw: -28 + 130 * x));

        var (overMain, overOff) = Blades(-0.12f, 0.14f);
        var (wideMain, wideOff) = Blades(0.2f, 0.1f);
        // The hands pass x = 0 inside each window, inwards in the first and outwards in the
        // second. The equal keys at 0.5 and 0.6 hold the cross and must stay between the two.
        return new Choreography(HandPlays.Scissors)
            .At(0.13f, s_waving, s_lifted)
            .At(0.19f, s_waving with { X = 0.24f }, wideOff)
            .At(0.26f, wideMain, wideOff)
            .Meet(0, Blades(0.025f, 0.092f), Blades(-0.025f, 0.092f))
            .At(0.5f, overMain, overOff)
            .At(0.6f, overMain, overOff)
            .Meet(1, Blades(-0.025f, 0.092f), Blades(0.025f, 0.092f))
            .At(0.85f, wideMain, wideOff);
    }

    /// <summary>The fists roll round each other, and the circle draws tight in each window.</summary>
    public static Choreography Mill()
    {
        var windows = HandPlays.Mill.Windows;
        var mill = new Choreography(HandPlays.Mill).At(0.12f, s_waving, s_lifted).At(0.17f, s_waving, s_lifted);
        for (var share = 0.27f; share < 0.85f; share += 0.01f)
        {
            // Slack is 0 at InvisibleMax and 1 at VisibleMax, and the tightest window counts.
            // Adding the distance to Center mirrors the earlier half: 0.03 before the centre reads
            // as 0.03 after it.
            var slack = windows.Min(window =>
                Scalar.InverseLerp(window.InvisibleMax, window.VisibleMax, window.Center + MathF.Abs(share - window.Center)));
            // One full turn from the first centre to the second, so at both cos is 1 and the
            // playing hand is straight above the other, two radii away: 0.1 at slack 0. The
            // centres must differ.
            var (sin, cos) = MathF.SinCos(MathF.Tau * (share - windows[0].Center) / (windows[1].Center - windows[0].Center));
            var radius = Scalar.Lerp(0.05f, 0.092f, slack);
            HandPose Sail(float side) =>
                new(
                    0.012f + 0.035f * slack,
                    0.21f + side * radius * cos,
                    0.345f + side * radius * sin,
                    Pitch: -20,
                    Yaw: -48,
                    Turn: 10);

            mill.At(share, Sail(1), Sail(-1));
        }

        return mill;
    }

    public static Choreography Falcon()
    {
        var perch = new HandPose(0.02f, 0.1f, 0.4f, Yaw: -25, Turn: 160);
        var soaring = new HandPose(0.27f, 0.47f, 0.3f, Pitch: -45, Yaw: 10, Open: 1);
        // Until 0.53 the hand flaps, its Pitch and Open alternating between -20 with 0.7 and -60
        // with 1. The dive has only the time from there to InvisibleMin.
        return new Choreography(HandPlays.Falcon)
            .At(0.17f, s_waving with { Y = 0.36f }, s_lifted)
            .At(0.26f, soaring with { Pitch = -20, Open = 0.7f }, s_lifted with { Turn = 90 })
            .At(0.35f, soaring with { X = 0.17f, Y = 0.55f, Z = 0.36f, Pitch = -60, Yaw = -10 }, perch)
            .At(0.44f, soaring with { X = 0.24f, Y = 0.48f, Pitch = -20, Open = 0.7f }, perch)
            .At(0.53f, soaring with { X = 0.28f, Y = 0.54f, Z = 0.26f, Pitch = -60 }, perch)
            .Meet(
                0,
                (new(0.015f, 0.195f, 0.4f, Pitch: 12, Yaw: -25, Open: 0.6f), perch),
                (new(-0.04f, 0.195f, 0.4f, Yaw: -35), perch))
            .At(0.78f, new(0.02f, 0.36f, 0.35f, Pitch: -45, Yaw: -30), perch with { X = 0.1f, Turn = 110 })
            .At(0.88f, s_lifted with { Y = 0.19f }, s_lifted with { Y = 0.08f, Turn = 40 });
    }

    /// <summary>The hands beat on the table by turns, and brush in the air between two rolls.</summary>
    public static Choreography Drum()
    {
        var down = HandPose.Rest with { X = 0.17f };
        var up = down with { Y = 0.21f, Z = 0.36f, Pitch = -35 };
        var brush = new HandPose(0.056f, 0.16f, 0.39f, Pitch: -18, Yaw: -14, Turn: 45);
        // Beats are 0.055 apart within a roll, and HandPlayAssets gives each a sound. The meetings
        // are not beats: their sound comes from the windows.
        return new Choreography(HandPlays.Drum)
            .At(0.1f, s_waving with { Y = 0.26f }, down)
            .At(0.15f, s_waving with { Y = 0.26f }, down)
            .Beat(0.21f, down with { Open = 1 }, up)
            .Beat(0.265f, up with { Open = 0.8f }, down)
            .Beat(0.32f, down, up)
            .Beat(0.375f, up, down)
            .Meet(0, brush, brush)
            .Beat(0.515f, down, up)
            .Beat(0.57f, up, down)
            .Beat(0.625f, down, up)
            .Beat(0.68f, up, down)
            .Beat(0.735f, down, up)
            .Meet(1, brush, brush)
            .At(0.87f, up, up);
    }
}
