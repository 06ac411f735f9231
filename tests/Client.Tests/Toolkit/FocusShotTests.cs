/*
 * Checks the first-person focus shot by the angles and position of the main camera. Start puts a
 * puppet and a camera into a game and joins them through _system, which the tests also use to
 * change the target or read the soft focus state. The view follows its goal over several frames,
 * so most checks come after an Advance that lets it settle.
 */
using Gamehub.Client.Tests.Fistello;
using Gamehub.Client.Toolkit.Shots;
using Gamehub.Scripting.Cameras;

namespace Gamehub.Client.Tests.Toolkit;

public class FocusShotTests
{
    private readonly ShotSystemFirstPersonFocus _system = new();

    private static Vector3 Angles => Camera.Main!.Transform.Rotation.EulerAngles;

    [Fact]
    public void DraggingTurnsTheViewTheShortWayRoundAndNeverPastItsPitchLimit()
    {
        using var game = Start(yaw: -10);
        // A drag turns the view one degree for 8 pixels. The 160 pixels across lead from -10 to 10
        // degrees; the 700 pixels upright would give 87.5 but stop at the limit of 75. The check
        // right after the drag catches a view that goes the long way round.
        game.Drag(new Vector2(100, 700), new Vector2(260, 0));
        Assert.InRange(Angles.Y, -10, 10);

        game.Advance(1);
        Assert.Equal(10, Angles.Y, 0.1);
        Assert.Equal(75, Angles.X, 0.1);
    }

    [Theory]
    [InlineData(true, -10)]
    [InlineData(false, 90)]
    public void ATimedFocusHoldsTheViewAgainstThePlayerAndTellsItsTriggers(bool returns, float endYaw)
    {
        // The target lies straight to the right of the camera, at a yaw of 90. While the focus
        // lasts, neither the drag nor the soft focus takes effect. After its two seconds the view
        // goes back to -10 or stays at 90, and the drag has left no trace in either. Entering
        // twice is reported only once.
        using var game = Start(yaw: -10);
        var heard = "";
        game.Add(new GameObject("Listener")
            .On(new EventOnCameraShotEnterFirstPersonFocus(), [new InstructionCall(() => heard += "in ")])
            .On(new EventOnCameraShotExitFirstPersonFocus(), [new InstructionCall(() => heard += "out")]));
        Instruction enter = new InstructionCameraShotEnterFirstPersonFocus
        {
            m_FocusTarget = game.Add(new GameObject("Right").Posed(new Vector3(5, 1, 0))),
            m_FocusDuration = 2,
            m_ReturnToLastPosition = returns,
        };

        game.Run([enter, enter, new InstructionCameraShotEnterFirstPersonSoftFocus { m_FocusTarget = Objects.MainCamera }]);
        game.Drag(new Vector2(100), new Vector2(400));
        game.Advance(1);
        Assert.Equal((90, false), (MathF.Round(Angles.Y), _system.SoftFocusEnable));

        game.Advance(2);
        Assert.Equal(endYaw, Angles.Y, 0.01);
        Assert.Equal("in out", heard);
    }

    [Fact]
    public void SoftFocusOnlyKeepsItsPointInTheFrame()
    {
        using var game = Start(yaw: 0);
        game.Run(
        [
            new InstructionCameraShotEnterFirstPersonSoftFocus
            {
                m_FocusTarget = game.Add(new GameObject("Left").Posed(new(-5, 1, 0))),
            },
        ]);
        game.Advance(1);
        // The point lies at a yaw of -90 and the view stops 40 degrees short of it, just far
        // enough to keep it in the frame.
        Assert.Equal(-50, Angles.Y, 0.1);

        // Dragging 1200 pixels asks for 150 degrees, from -50 to -200, but the view is held at
        // -130, which is 40 degrees beyond the point.
        game.Drag(new Vector2(1200, 300), new Vector2(0, 300));
        game.Advance(1);
        Assert.Equal(-130, Angles.Y, 0.1);

        game.Run([new InstructionCameraShotExitFirstPersonSoftFocus()]);
        // Without the focus, 160 pixels turn the view by the full 20 degrees, counted from the
        // held -130 and not from the -200 that was asked for.
        game.Drag(new Vector2(400, 300), new Vector2(240, 300));
        game.Advance(1);
        Assert.Equal(-150, Angles.Y, 0.1);
    }

    [Fact]
    public void TheCameraGlidesToAnotherCharacterButStartsInTheFirst()
    {
        using var game = Start(yaw: 0);
        Assert.Equal(Vector3.Up, Camera.Main!.Transform.Position);

        _system.Target = game.Add(Puppet.Build().Posed(new Vector3(7, 0, 0)));
        game.Advance(0.1);
        // Two units in a tenth of a second is a pace of 20 per second, at which the 7 units take
        // 0.35 seconds. The second check, at 0.4, therefore finds the camera at its goal.
        Assert.Equal(2, Camera.Main.Transform.Position.X, 0.01);
        game.Advance(0.3);
        Assert.Equal(7, Camera.Main.Transform.Position.X, 0.01);
    }

    private TestGame Start(float yaw)
    {
        var game = new TestGame();
        _system.Target = game.Add(Puppet.Build());
        game.Add(
            new GameObject("View", new Camera(), new ShotCamera(new ShotTypeFirstPersonFocus(_system)))
                .Posed(default, new Vector3(0, yaw, 0)));
        // One frame has to pass for the shot to place the camera, or the first angles and
        // positions read would not be its own. The caller disposes of the game.
        game.Step();
        return game;
    }
}
