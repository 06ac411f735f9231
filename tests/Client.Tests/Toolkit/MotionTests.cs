/*
 * Checks instructions that move, scale, fade and spawn objects by the state they leave after a set
 * amount of simulated time. Most tests use game.Run, which returns when the motion is over; the
 * bounce is started without waiting and stepped by hand, because its path between the frames
 * matters. Positions go through AssertNear, since sums of float steps are seldom exact.
 */
using Gamehub.Client.Toolkit.Motions;
using Gamehub.Client.Toolkit.Spawning;

namespace Gamehub.Client.Tests.Toolkit;

public class MotionTests
{
    [Fact]
    public void TheForwardBounceOvershootsItsLineOnACoarseFrame()
    {
        using var game = new TestGame();
        var ball = game.Add(new GameObject("ball").Posed(Vector3.Up));
        game.Step(seconds: 0.3f);

        InstructionList bounce = [new InstructionMoveDownBounce { target = ball }];
        // Start leaves the bounce under way, so that its first frame can be looked at. From a
        // height of 1 the ball is at 0.5 and one unit forward after 0.3 seconds, and it comes to
        // rest at height 0, two units forward.
        bounce.Start(new Args(ball));
        game.Step(seconds: 0.3f);
        AssertNear(new(0, 0.5f, 1), ball.Transform.Position);

        game.Step(10, 0.3f);
        AssertNear(new(0, 0, 2), ball.Transform.Position);
    }

    [Fact]
    public void ANaturalBounceLandsOnTheFloorTowardsItsTarget()
    {
        using var game = new TestGame();
        var coin = game.Add(new GameObject("coin").Posed(new(0, 5, 0)));

        // The target gives the direction and the height of the floor, not the place to land: the
        // coin drops from 5 to 1 and moves just 1.9 units towards the 9.
        game.Run([new InstructionMoveFallNaturalBounce { targetObject = coin, directionTarget = new Vector3(9, 1, 0) }]);

        AssertNear(new(1.9f, 1, 0), coin.Transform.Position);
    }

    [Fact]
    public void AScalingCanBeCancelledWhereItStandsAndItsWaiterGoesOn()
    {
        using var game = new TestGame();
        var card = game.Add(new GameObject("card"));
        // The scale is to go from 1 to 3 within a second. The cancel at half the time leaves it
        // near 2, and the Run below must still return.
        card.OnStart([new InstructionWait(0.5), new InstructionCancelEasekit { m_Target = card }]);

        game.Run(
            [
                new InstructionTransformChangeScaleDecimalDuration
                {
                    m_Scale = new(new Vector3(2), ChangeOperation.Add),
                    m_Duration = 1,
                },
            ],
            card);

        Assert.InRange(card.Transform.LocalScale.X, 1.9f, 2.1f);
    }

    [Fact]
    public void AFadeLeavesOtherUsersOfTheMaterialAlone()
    {
        using var game = new TestGame();
        var shared = new Material();
        var renderer = game.Add(new Renderer(new MeshBuilder().Build("empty"), shared));

        // The renderer has one material, so index 1 points at nothing and has to be passed over
        // without an error. The fade works on the renderer's own copy, which leaves the shared
        // material opaque.
        game.Run(
            [
                new InstructionChangeMaterialAlbedoAlphaSmooth { m_To = 0.25 },
                new InstructionChangeMaterialAlbedoAlphaSmooth { m_MaterialIndex = 1 },
            ],
            renderer.GameObject);

        Assert.Equal((0.25f, 1), (renderer.Materials[0].Color.A, shared.Color.A));
    }

    [Fact]
    public void AnEffectGoesAwayByItself()
    {
        using var game = new TestGame();
        var template = GameObject.Template(() => new("spark"));
        game.Run([new InstructionSpawnEffect { m_Effect = template, m_Position = Vector3.Up, m_DestroyDelay = 1 }]);

        game.Advance(0.9);
        Assert.Equal(Vector3.Up, game.Visible("spark")!.Transform.Position);
        game.Advance(0.2);
        Assert.Null(game.Visible("spark"));
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.001f, $"{actual} is not {expected}");
}
