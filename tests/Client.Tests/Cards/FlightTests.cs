/*
 * Checks the movers that fly a card to a place, by arc, by motion profile and by tween. The ease
 * test calls the formula directly, while the others start a flight, advance the game clock and
 * look at the card. A flight locks its card and switches off its collider, and must undo both and
 * report one ending, however it ends. The remaining tests cover a flight that replaces another,
 * the tween node with its change of parent, and dealing to several targets.
 */
using Gamehub.Client.Cards.Presentation;
using Gamehub.Client.Cards.Presentation.Flights;
using static Gamehub.Client.Tests.Cards.CardProps;

namespace Gamehub.Client.Tests.Cards;

public class FlightTests
{
    private static readonly Vector3 s_goal = new(2, 0, 0);

    /// <summary>
    /// A strength of 0 selects the usual overshoot: OutBack at 0.5 is 1 - 2.70158 * 0.125 + 1.70158
    /// * 0.25 = 1.0877. InOutBack scales a given strength by 1.525, so strength 1 at 0.25 gives
    /// 0.125 * (2.525 * 0.5 - 1.525) = -0.0328. A custom ease without a curve falls back to linear,
    /// as 0.3 stays 0.3.
    /// </summary>
    [Theory]
    [InlineData(Ease.InOutQuart, 0.25f, 0, 0.03125f)]
    [InlineData(Ease.OutExpo, 0.5f, 0, 0.96875f)]
    [InlineData(Ease.InOutCirc, 0.75f, 0, 0.93301f)]
    [InlineData(Ease.OutElastic, 0.15f, 0, 1.35355f)]
    [InlineData(Ease.InOutElastic, 0.425f, 0, -0.17678f)]
    [InlineData(Ease.OutBack, 0.5f, 0, 1.0877f)]
    [InlineData(Ease.InOutBack, 0.25f, 1, -0.03281f)]
    [InlineData(Ease.OutBounce, 0.5f, 0, 0.76563f)]
    [InlineData(Ease.Flash, 0.5f, 2.5f, 1)]
    [InlineData(Ease.Flash, 0.5f, 3.5f, 0)]
    [InlineData(Ease.INTERNAL_Custom, 0.3f, 0, 0.3f)]
    public void EasesFollowTheirFormulas(Ease ease, float time, float strength, float expected) =>
        Assert.Equal(expected, CardArcMover.EvaluateEase(ease, null, time, strength, 0), 0.0001f);

    /// <summary>
    /// Pairs each of the three movers with each of the three fates, since they have separate code
    /// but must keep the same promises.
    /// </summary>
    [Theory]
    [InlineData("arc", "lands")]
    [InlineData("arc", "is cancelled")]
    [InlineData("arc", "is destroyed")]
    [InlineData("motion", "lands")]
    [InlineData("motion", "is cancelled")]
    [InlineData("motion", "is destroyed")]
    [InlineData("tween", "lands")]
    [InlineData("tween", "is cancelled")]
    [InlineData("tween", "is destroyed")]
    public void AFlightHoldsItsCardAndEndsOnceHoweverItEnds(string mover, string fate)
    {
        using var game = new TestGame();
        var model = game.Add(Model());
        var (card, collider) = (model.GetComponent<Card3D>()!, model.GetComponent<Collider>()!);
        List<string> endings = [];
        var (cancel, isRunning) = Fly(mover, model.Transform, endings);

        // Stops while the card is still in the air: the tween, for one, lasts 0.45 seconds.
        // Locking, collider and height are checked here because they hold only during the flight.
        game.Advance(0.22);
        Assert.True(card.lockToWorld && !collider.Enabled && model.Transform.Position.Y > 0.15f);
        if (fate == "is cancelled")
            cancel();
        if (fate == "is destroyed")
            model.DestroyNow();
        game.Advance(1);

        // The list must hold exactly one entry, so a cancelled or destroyed flight may not also
        // report completion. Destruction counts as a cancel.
        Assert.Equal([fate == "lands" ? "complete" : "cancel"], endings);
        Assert.Equal(fate == "lands", model.Transform.Position == s_goal);
        // The collider is expected to be on again only if the model is still alive.
        Assert.True(!isRunning() && !card.lockToWorld && collider.Enabled == model.IsAlive);
    }

    [Fact]
    public void ASecondArcTakesOverAndStillGivesTheCardBackUnlocked()
    {
        using var game = new TestGame();
        var model = game.Add(Model());
        var first = CardArcMover.ArcTo(model.Transform, -s_goal, Quaternion.Identity, new CardArcMover.Settings());
        game.Step(5);
        CardArcMover.ArcTo(model.Transform, s_goal, Quaternion.Identity, new CardArcMover.Settings());
        // The first arc has to end as soon as the second starts, without waiting for a frame; two
        // running arcs would pull the card to opposite sides.
        Assert.False(first.isRunning);

        game.Advance(1);
        Assert.Equal((s_goal, false), (model.Transform.Position, model.GetComponent<Card3D>()!.lockToWorld));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheTweenNodeFliesThroughItsApexAndHandsTheCardToTheTarget(bool jumps)
    {
        using var game = new TestGame();
        var (model, target) = (game.Add(Model()), game.Add(new GameObject("Pile").Posed(s_goal, new Vector3(90, 0, 0))));
        var highest = 0f;
        // The watcher is added before the run so that it samples the height during the flight. It
        // sees only the moments of its interval, hence the tolerance of 0.01 around the apex of
        // 0.36.
        game.Add(new GameObject("Watcher").On(
            new EventOnInterval(), [new InstructionCall(() => highest = MathF.Max(highest, model.Transform.Position.Y))]));

        game.Run(
            [new InstructionCardTweenMoveToTarget { m_Target = target, m_UseJumpWhenWorldUp = jumps, m_RotationDelay = 0.2 }],
            model);
        Assert.Equal(0.36f, highest, 0.01f);
        Assert.Equal(target.Transform, model.Transform.Parent);
        // The card is now a child of the target, so a zero local position means that it lies
        // exactly on it.
        Near(default, model.Transform.LocalPosition);
        Near(target.Transform.Up, model.Transform.Up);
    }

    /// <summary>
    /// The expected array also sets the number of cards: three for two targets. The third card,
    /// index 2, wraps to target 0 when looping and otherwise stays with the last target, 1.
    /// </summary>
    [Theory]
    [InlineData(true, new[] { 0, 1, 0 })]
    [InlineData(false, new[] { 0, 1, 1 })]
    public void ADealGoesRoundOrEndsAtTheLastTarget(bool loops, int[] expected)
    {
        using var game = new TestGame();
        Transform[] cards = [.. expected.Select(_ => game.Add(Model()).Transform)];
        Transform[] targets = [game.Add(Model().Posed(s_goal)).Transform, game.Add(Model().Posed(-s_goal)).Transform];
        // This card is not dealt; it only hosts the routine.
        var deal = game.Add(new Card3D())
            .StartRoutine(CardMotionSystem.DealSequential(cards, targets, 0.1f, new MotionProfile(), loops));
        game.Advance(3);
        Assert.False(deal.IsRunning);
        Assert.Equal(expected.Select(target => targets[target].Position), cards.Select(card => card.Position));
    }

    /// <summary>Starts a flight of each mover with its defaults, and notes how it ends.</summary>
    private static (Action Cancel, Func<bool> IsRunning) Fly(string mover, Transform card, List<string> endings)
    {
        if (mover == "tween")
        {
            var tween = CardTweenMover.MoveArcTo(
                card, s_goal, Quaternion.Identity, arcHeight: 0, useSpeed: false, speedUnitsPerSecond: 0, duration: 0.45f,
                minDuration: 0.18f, Vector3.Up, Ease.InOutCubic, Ease.InOutCubic, unscaledTime: false, interruptRunning: true,
                lockCard3DWhileMoving: true, disableCollidersWhileMoving: true, useJumpWhenUpIsWorldY: true, positionDelay: 0,
                rotationDelay: 0)!;
            // The tween has one event for both endings, so its completion flag has to tell them
            // apart.
            tween.Ended += () => endings.Add(tween.IsComplete ? "complete" : "cancel");
            return (tween.Kill, () => tween.IsActive);
        }

        // Arc and motion return the same kind of handle, with separate callbacks for landing and
        // cancelling, so they can share the code below.
        FlightHandle flight = mover == "arc"
            ? CardArcMover.ArcTo(card, s_goal, Quaternion.Identity, CardArcMover.Settings.Default())
            : CardMotionSystem.Move(card, s_goal, new MotionProfile());
        (flight.onComplete, flight.onCancel) = (() => endings.Add("complete"), () => endings.Add("cancel"));
        return (flight.Cancel, () => flight.isRunning);
    }
}
