using Gamehub.Protocol.Fistello;

namespace Gamehub.Content.Stage.Moves;

/// <summary>
/// The halves of the fillings, for teammates who sit a given distance apart. Their hands meet half-way, higher and with the
/// elbows held up when that is over a third teammate's fists.
/// </summary>
internal static class Fillings
{
    public static Choreography GiftFiller(float apart) => Gathering(HandPlays.Gift.Filler)
        .At(0.37f, Between(apart, 0.04f, 0.3f) with { Pitch = -20 })
        .Meet(0, Between(apart, 0, 0.185f))
        .At(0.77f, Between(apart, 0.1f, 0.28f) with { Pitch = -20 });

    public static Choreography GiftReceiver(float apart) => new Choreography(HandPlays.Gift.Receiver)
        .At(0.2f, HandPose.Shown with { Y = Between(apart, 0, 0.115f).Y })
        .At(0.38f, Between(apart, 0, 0.095f) with { Turn = 160, Open = 1 })
        .Meet(0, Between(apart, 0, 0.095f) with { Turn = 160, Open = 0.85f })
        .At(0.8f, Between(apart, 0.12f, 0.12f) with { Turn = 100 });

    public static Choreography ToastFiller(float apart) => Toast(Gathering(HandPlays.Toast.Filler), apart);

    public static Choreography ToastReceiver(float apart) =>
        Toast(
            new Choreography(HandPlays.Toast.Receiver).At(0.16f, HandPose.Shown).At(0.24f, HandPose.Shown with { Y = 0.16f }),
            apart);

    private static Choreography Toast(Choreography start, float apart)
    {
        HandPose Glass(float shortBy, float height) =>
            Between(apart, shortBy, height) with { Y = height, Pitch = -28, Turn = 25 };
        return start.At(0.39f, Glass(0.16f, 0.26f)).Meet(0, (Glass(0.055f, 0.27f), null), (Glass(0.055f, 0.3f), null))
            .At(0.75f, Glass(0.16f, 0.32f));
    }

    /// <summary>
    /// The teammate who sits between the two of a filling sits back with its fists drawn in, out of the way of the arms that
    /// reach across in front of it, from before they set out until they are home.
    /// </summary>
    public static Choreography MakingRoom(Filling filling)
    {
        var back = new HandPose(0.115f, 0.056f, 0.27f, Pitch: -6, Yaw: -14, Turn: 20, Tuck: 0.4f);
        return new Choreography(filling.Filler).At(0.2f, back, back).At(0.86f, back, back).Leaning(-13);
    }

    /// <summary>The filler first touches fists, so that the ball may come from either.</summary>
    private static Choreography Gathering(HandPlay play)
    {
        var touching = new HandPose(0.047f, 0.12f, 0.37f, Pitch: -12, Yaw: -20, Turn: 80);
        return new Choreography(play).At(0.13f, touching, touching).At(0.2f, touching, touching);
    }

    private static HandPose Between(float apart, float shortBy, float height)
    {
        var far = Scalar.InverseLerp(Seating.Spacing, 2 * Seating.Spacing, apart);

        // Side by side, both elbows would swing out into the one gap between the seats; two apart, they would hang on the arms
        // of the one between.
        return new HandPose(
            apart / 2 - shortBy, height + 0.1f * far, 0.37f + 0.02f * far, Yaw: 14 + 26 * far, Tuck: 1 - far, Lift: far);
    }
}
