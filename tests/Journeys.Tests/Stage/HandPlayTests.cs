/*
 * Tests the arm animations of the hand plays by posing seated figures and measuring them. The play
 * tests hold clips still with mixers, and `Watch` moves these through the play in small steps,
 * comparing the gap between two fists with the windows of the play and collecting what `Faults`
 * and `Clashes` find. These two read the posed skeleton, so a frame has to be stepped after a
 * change of pose and before measuring. One more test sweeps the opening of a hand, and another
 * saves strips of pictures to look at, without judging them.
 */
using Gamehub.Content.Stage;
using Gamehub.Content.Stage.Figures;
using Gamehub.Content.Stage.Moves;
using Gamehub.Protocol.Fistello;

namespace Gamehub.Journeys.Tests.Stage;

public class HandPlayTests
{
    // Between the middles of two fists, in metres.
    private const float Touching = 0.125f;
    /// <summary>
    /// Nearer than this is a fault even inside a window. From here up to `Touching` the hands count
    /// as meeting.
    /// </summary>
    private const float Overlapping = 0.08f;

    public static TheoryData<string> BlankPlays => [.. HandPlays.BlankPlays.Select(play => play.Id)];

    /// <summary>
    /// Pairs each filling with receiver slots 2 and 3, next to the filler in slot 1 and one seat
    /// further.
    /// </summary>
    public static MatrixTheoryData<string, int> Fillings => new(HandPlays.Fillings.Select(filling => filling.Id), [2, 3]);

    [Theory, MemberData(nameof(BlankPlays))]
    public void InABlankPlayTheHandsMeetJustWhenTheServerAllowsASwap(string id)
    {
        using var game = new StageRig();
        var play = HandPlays.All.Single(other => other.Id == id);
        // Both bodies and both starting hands are tried, since `ClipOf` picks its animation by
        // these two.
        foreach (var (isMale, isRight) in ((bool, bool)[])[(true, true), (true, false), (false, true), (false, false)])
        {
            var figure = game.Seat(isMale, 2);
            // Both hands belong to one figure, so `Watch` folds them into a single body to
            // examine.
            Watch(game, play, (figure, isRight), (figure, !isRight), [], StageRig.Hold(figure, ClipOf(play, figure, isRight)));
            // The next figure takes the same seat, so this one has to be gone first.
            figure.GameObject.DestroyNow();
        }
    }

    [Theory, MemberData(nameof(Fillings))]
    public void InAFillingTwoTeammatesMeetHandsWhereverTheySit(string id, int receiverSlot)
    {
        using var game = new StageRig();
        var filling = HandPlays.Fillings.Single(other => other.Id == id);
        var (filler, receiver) = (game.Seat(isMale: true, 1), game.Seat(isMale: false, receiverSlot));

        // The third of the team sits beside the two, or between them and out of their way.
        var third = game.Seat(isMale: true, receiverSlot == 3 ? 2 : 3);
        // The windows and the length come from the filler's half, and both halves are set to the
        // same time. The filler's mixer stands first because its clip names the failure.
        Watch(
            game,
            filling.Filler,
            (filler, true),
            (receiver, false),
            [third],
            [
                StageRig.Hold(filler, ClipOf(filling.Filler, filler, true, receiver)),
                StageRig.Hold(receiver, ClipOf(filling.Receiver, receiver, false, filler)),
                .. receiverSlot == 3 ? [StageRig.Hold(third, MakingRoom(filling, third))] : Array.Empty<AnimationMixer>(),
            ]);
    }

    /// <summary>
    /// Sweeps the hand's parameter from -1 to 1 in steps of 0.05 and looks for faults at each. The
    /// ball's mount must be more than 1.5 ball radii off the palm at -1 and less than one radius
    /// from 0 upwards. Between them its distance is left open.
    /// </summary>
    [Fact]
    public void AHandOpensAndRisesCleanlyAndOnlyAnOpenOneShowsTheBall()
    {
        using var game = new StageRig();
        var figure = game.Seat(isMale: true, 2);
        var animator = figure.GetComponent<Animator>()!;
        for (var step = -20; step <= 20; step++)
        {
            animator.SetFloat("RightHandPos", step / 20f);
            game.Step();

            var offPalm = -figure.RightMount.Transform.LocalPosition.Y;
            Assert.Empty(Faults(figure, [figure]));
            Assert.True(
                step == -20 ? offPalm > 1.5f * Props.BallRadius : step < 0 || offPalm < Props.BallRadius,
                $"At {step / 20f}: {offPalm}");
        }
    }

    [Fact]
    public void EveryPlayIsSavedAsAStrip()
    {
        Assert.SkipUnless(Journey.HasDisplay, "There is no display.");
        using var game = new StageRig(inWindow: true);
        game.AddRoom();
        game.Add(new Camera { FieldOfView = 42 }).GameObject.Posed(new Vector3(0, 0.53f, 0.75f), new Vector3(10, 180, 0));
        var middle = game.Seat(isMale: true, 2);
        foreach (var play in HandPlays.BlankPlays)
        {
            // `ClipOf` reads the appearance when it is called, so the figure is dressed before its
            // clip is fetched.
            middle.Dress(new Appearance(play.Difficulty % 2 == 1, 1, play.Difficulty));
            game.SaveStrip(play.Id, (middle, ClipOf(play, middle, play.Difficulty < 5)));
        }

        // Indexes here are one less than the slots: `team[2]` sits in slot 3. The middle figure
        // still wears what the last blank play gave it.
        Figure[] team = [game.Seat(isMale: false, 1), middle, game.Seat(isMale: false, 3)];
        foreach (var (filling, receiver) in HandPlays.Fillings.SelectMany(filling => team[1..].Select(mate => (filling, mate))))
        {
            game.SaveStrip(
                $"{filling.Id}-{Array.IndexOf(team, receiver)}",
                [
                    (team[0], ClipOf(filling.Filler, team[0], true, receiver)),
                    (receiver, ClipOf(filling.Receiver, receiver, false, team[0])),
                    .. receiver == team[2] ? [(middle, MakingRoom(filling, middle))] : Array.Empty<(Figure, AnimationClip)>(),
                ]);
        }
    }

    private static AnimationClip MakingRoom(Filling filling, Figure figure) =>
        HandPlayAssets.MakingRoom(filling, figure.Appearance.IsMale);

    /// <summary>
    /// The figure's body and the hand select the animation, and the arguments then yield the clip
    /// for this figure. A filling also passes the teammate to reach for; a blank play has none.
    /// </summary>
    private static AnimationClip ClipOf(HandPlay play, Figure figure, bool isRight, Figure? teammate = null) =>
        HandPlayAssets.Of(play).GetAnimation(figure.Appearance.IsMale, isRight)!.Get(
            new Args(figure.GameObject, teammate?.GameObject))!;

    private static void Watch(
        StageRig game, HandPlay play, (Figure Figure, bool IsRight) a, (Figure Figure, bool IsRight) b, Figure[] others,
        params AnimationMixer[] mixers)
    {
        // A blank play passes the same figure twice, which would otherwise be examined twice and
        // clash with itself.
        Figure[] all = [.. others.Append(a.Figure).Append(b.Figure).Distinct()];
        List<string> faults = [];
        for (var share = 0f; share <= 1; share += 0.01f)
        {
            // The mixers have no speed of their own, so the pose changes only through these times,
            // and the step after them applies it.
            Array.ForEach(mixers, mixer => mixer.Time = share * play.Seconds);
            game.Step();

            var gap = Vector3.Distance(Fist(a.Figure, a.IsRight), Fist(b.Figure, b.IsRight));
            var mustTouch = play.Windows.Any(window => share > window.InvisibleMin && share < window.InvisibleMax);
            var mayTouch = play.Windows.Any(window => share > window.VisibleMin && share < window.VisibleMax);
            // A gap of 0.10 is a fault outside the visible ranges, and one of 0.20 is a fault
            // inside an invisible range. Where a share lies in a visible range but in no invisible
            // one, both gaps pass.
            if (gap < Overlapping || (gap > Touching ? mustTouch : !mayTouch))
                faults.Add($"{share:0.00}: the hands are {gap:0.000} apart");

            faults.AddRange(
                all.SelectMany(figure => Faults(figure, all)).Concat(Clashes(all)).Select(fault => $"{share:0.00}: {fault}"));
        }

        // Faults are gathered over the whole play before failing, so one run tells all the moments
        // that need work.
        Assert.True(faults.Count == 0, $"{mixers[0].Clip!.Name}\n{string.Join('\n', faults)}");
    }

    /// <summary>Where an arm of one figure goes through an arm of another. Their hands may touch.</summary>
    private static IEnumerable<string> Clashes(Figure[] all)
    {
        var limbs = Array.ConvertAll(all, Limbs);
        for (var one = 0; one < all.Length; one++)
        {
            // Starting after `one` takes each pair once and never a figure with itself: three
            // figures give 0-1, 0-2 and 1-2.
            for (var other = one + 1; other < all.Length; other++)
            {
                foreach (var (a, b) in limbs[one].SelectMany(a => limbs[other].Select(b => (a, b))))
                {
                    // Overlaps up to 5 mm pass. Two male upper arms whose axes are 0.08 apart give
                    // 0.08 - 0.09 = -0.01 and are reported as 0.010 deep.
                    if (Distance(a.From, a.To, b.From, b.To) - a.Radius - b.Radius is < -0.005f and var gap)
                        yield return $"{a.Name} of figure {one} is {-gap:0.000} deep in {b.Name} of figure {other}";
                }
            }
        }
    }

    /// <summary>Upper and lower arms as rods as thick as they are at their thinner ends.</summary>
    private static IEnumerable<(HumanBone Name, Vector3 From, Vector3 To, float Radius)> Limbs(Figure figure)
    {
        var body = figure.GetComponent<Animator>()!.Body!;
        var girth = figure.Appearance.IsMale ? 1 : 0.88f;
        foreach (var isRight in (bool[])[false, true])
        {
            var (upper, lower) = (HumanBone.RightUpperArm.OnSide(isRight), HumanBone.RightLowerArm.OnSide(isRight));
            // The lower rod ends at the wrist, which leaves the hand out and lets hands meet.
            var wrist = body[HumanBone.RightHand.OnSide(isRight)].Position;
            yield return (upper, body[upper].Position, body[lower].Position, 0.045f * girth);
            yield return (lower, body[lower].Position, wrist, 0.036f * girth);
        }
    }

    /// <summary>The shortest distance between two line segments.</summary>
    private static float Distance(Vector3 from, Vector3 to, Vector3 otherFrom, Vector3 otherTo)
    {
        var (u, v, w) = (to - from, otherTo - otherFrom, from - otherFrom);
        var (uu, uv, vv, uw, vw) = (Vector3.Dot(u, u), Vector3.Dot(u, v), Vector3.Dot(v, v), Vector3.Dot(u, w), Vector3.Dot(v, w));
        var across = uu * vv - uv * uv;
        // Finds the nearest point on the first line and clamps it to the segment. For parallel
        // segments the divisor vanishes, and any start will do, so 0 is taken.
        var s = across > 1e-9f ? Scalar.Clamp01((uv * vw - vv * uw) / across) : 0;
        var t = Scalar.Clamp01((uv * s + vw) / vv);
        // Clamping `t` may have moved the nearest point, so `s` is worked out again from it. Both
        // segments need some length, as `uu` and `vv` are divisors. From (0,0,0)-(1,0,0) to
        // (2,1,0)-(2,3,0), `s` is clamped from 2 to 1 and `t` from -0.5 to 0, giving a distance of
        // about 1.414.
        s = Scalar.Clamp01((uv * t - uw) / uu);
        return Vector3.Distance(from + s * u, otherFrom + t * v);
    }

    private static Vector3 Fist(Figure figure, bool isRight) =>
        figure.GetComponent<Animator>()!.Body![HumanBone.RightHand.OnSide(isRight)].TransformPoint(Anatomy.FistCenter);

    /// <summary>What of a figure's arms is in the table or in somebody's body, or bent as no joint can be.</summary>
    private static IEnumerable<string> Faults(Figure figure, Figure[] all)
    {
        var body = figure.GetComponent<Animator>()!.Body!;
        var skin = body.SkinMatrices();
        // Each vertex follows its first bone alone, which places it closely enough for these
        // checks and names the bone in the message.
        var arms = figure.GetComponentInChildren<Renderer>()!.Mesh.Vertices.ToArray()
            .Select(vertex => (Bone: vertex.Bones.First, At: Vector3.Transform(vertex.Position, skin[(int)vertex.Bones.First])));
        var edge = figure.Transform.Position.Z + Anatomy.TableEdge;
        // The table top lies at height 0 and begins at the edge in front of the figure. Only the
        // first vertex more than 4 mm below it is reported.
        if (arms.Where(point => point.At.Z > edge && point.At.Y < -0.004f).ToList() is [var sunk, ..])
            yield return $"{sunk.Bone} is {-sunk.At.Y:0.000} deep in the table";

        foreach (var isRight in (bool[])[false, true])
        {
            var fist = Fist(figure, isRight);
            var elbow = body[HumanBone.RightLowerArm.OnSide(isRight)].LocalRotation;
            var wrist = Quaternion.Angle(Quaternion.Identity, body[HumanBone.RightHand.OnSide(isRight)].LocalRotation);
            // An elbow is a hinge about X, so hardly any Y or Z may appear. The sign of X times W
            // tells the direction of the bend, and it stays the same if the whole quaternion is
            // negated.
            if (MathF.Abs(elbow.Y) + MathF.Abs(elbow.Z) > 0.01f || elbow.X * elbow.W > 0
                || Quaternion.Angle(Quaternion.Identity, elbow) > 145)
                yield return $"an elbow is turned by {elbow.EulerAngles}";
            if (wrist > 70)
                yield return $"a wrist is bent by {wrist:0}";
            // The figure itself is among `all`, so its own face and trunk count too. The trunk is
            // a box in the other's local space, open to the back and downwards: a fist at (0.1,
            // 0.3, 0.2) is in it, one at Z 0.25 is in front.
            if (all.Any(other => Vector3.Distance(fist, other.Face.Transform.Position) < 0.21f
                || other.Transform.InverseTransformPoint(fist) is { Z: < 0.22f, Y: < 0.36f } near && MathF.Abs(near.X) < 0.25f))
            {
                yield return "a hand is in a body";
            }
        }
    }
}
