/*
 * Checks where cards lie and what is reported as they join, leave or move between hands, the
 * centre and the won tricks. Most tests add a layout, change its children or flags and then
 * compare local positions, either at once or after advancing the clock for animated moves.
 * Changing a card's parent is what makes a hand update its list and raise its events, so the tests
 * need no separate remove call. The expected coordinates rest on the layouts' default spacing
 * unless a test sets its own.
 */
using Gamehub.Client.Cards.Presentation;
using Gamehub.Client.Cards.Presentation.Hands;
using Gamehub.Client.Cards.Presentation.Nodes;
using Gamehub.Client.Cards.Presentation.Tricks;
using static Gamehub.Client.Cards.Presentation.Hands.CardHandLayout;
using static Gamehub.Client.Tests.Cards.CardProps;

namespace Gamehub.Client.Tests.Cards;

public class LayoutTests
{
    /// <summary>
    /// In a line, neighbours are 0.48 apart around the centre, so the last of 5 is at 2 * 0.48 =
    /// 0.96. Twenty cards would reach 4.56 but are squeezed to 3. Each card also lies 0.005 in
    /// front of the one before, which gives -0.02 for the fifth and -0.095 for the twentieth.
    /// </summary>
    [Theory]
    [InlineData(Shape.Line, 5, 0.96f, 0, -0.02f, 10, -10)]
    [InlineData(Shape.Line, 20, 3, 0, -0.095f, 10, -10)]
    [InlineData(Shape.Arc, 1, 0, 0, 0, 0, -10)]
    [InlineData(Shape.Arc, 3, 3, 0, -0.884f, 32.5f, -10)]
    [InlineData(Shape.Fan, 1, 0.795f, 0.346f, 0, 0, -10)]
    [InlineData(Shape.Fan, 13, 3.79f, 3.434f, -0.06f, 0, 27.5f)]
    public void TheLastCardLiesWhereItsShapePutsIt(Shape shape, int count, float x, float y, float z, float yaw, float roll)
    {
        using var game = new TestGame();
        var last = game.Holding(new CardHandLayout { shape = shape }, Enumerable.Repeat("S7", count)).cards[^1].Transform;
        Near(new Vector3(x, y, z), last.LocalPosition);
        Near(new Vector3(0, yaw, roll), last.LocalRotation.EulerAngles);
    }

    /// <summary>
    /// With the gap kept, three slots put the last card at 0.48. Without it, the two free cards
    /// share the line at -0.24 and 0.24. The height of 0.15 comes from the card being selected.
    /// </summary>
    [Theory]
    [InlineData(true, 0.48f)]
    [InlineData(false, 0.24f)]
    public void ALockedCardStaysPutAndLeavesAGapIfItReservesOne(bool reserves, float lastX)
    {
        using var game = new TestGame();
        var hand = game.Holding(new CardHandLayout { shape = Shape.Line, depthStep = 0 }, "S2", "S3", "S4");
        (hand.cards[1].lockToWorld, hand.cards[1].reserveSlotWhenLocked, hand.cards[2].isSelected) = (true, reserves, true);
        hand.Rebuild(immediate: true);
        Near(default, hand.cards[1].Transform.LocalPosition);
        Near(new Vector3(lastX, 0.15f, 0), hand.cards[2].Transform.LocalPosition);
    }

    [Fact]
    public void ACardThatLeavesIsReportedAndItsUnfinishedMoveDoesNotFollowIt()
    {
        using var game = new TestGame();
        var hand = game.Holding(new CardHandLayout(), "S2", "S3");
        List<string> heard = [];
        hand.CardRemoved += card => heard.Add($"removed {card.Name}");
        hand.CardsChanged += () => heard.Add("changed");
        hand.LastCardChanged += (last, previous) => heard.Add($"{previous?.Name} to {last?.Name}");
        var leaving = hand.cards[1].Transform;

        // Starts an animated move, so the card is still under way when it leaves. If that move
        // were not dropped, it would drag the card off its new position during the following half
        // second.
        hand.Rebuild(immediate: false);
        leaving.SetParent(null);
        leaving.Position = Vector3.One;
        game.Advance(0.5);
        // The order is part of the check: first the removed card, then the general change, then
        // the new last card.
        Assert.Equal(["removed S3", "changed", "S3 to S2"], heard);
        Near(Vector3.One, leaving.Position);
    }

    [Fact]
    public void TheLastCardTriggerKeepsItsEarlierSelfWhenTheHandRunsOut()
    {
        using var game = new TestGame();
        var hand = game.Holding(new CardHandLayout(), "S2", "S3");
        List<string> heard = [];
        hand.GameObject.On(
            new EventCardLayoutLastCardChanged { m_CardLayout = Objects.Self },
            [new InstructionCall(run => heard.Add($"{run.Self!.Name} after {run.Target!.Name}"))]);

        hand.cards[1].Transform.SetParent(null);
        hand.cards[0].Transform.SetParent(null);
        // Self is the new last card and Target the one before it. When the hand becomes empty
        // there is no new card, so Self remains S2 and is not null.
        Assert.Equal(["S2 after S3", "S2 after S2"], heard);
    }

    [Fact]
    public void TwoCardsAdoptedInOneFrameSnapInAndLeaveTheHandAnimated()
    {
        using var game = new TestGame();
        var hand = game.Holding(new CardHandLayout { shape = Shape.Line, depthStep = 0 });
        // The first child has no card component, yet it takes slot 0, since the model is found at
        // index 1.
        hand.GameObject.With(new HandAuto()).Holding(new GameObject("bare"), Model());
        // No frame has passed, so the second of two cards can be at 0.24 only if it was placed
        // without animation. Two frames later, animation must be on again for ordinary moves.
        Near(new Vector3(0.24f, 0, 0), hand.cards[1].Transform.LocalPosition);
        game.Step(2);
        Assert.True(hand.animate);
    }

    [Fact]
    public void ADroppedCardGoesInAtTheNearestSlot()
    {
        using var game = new TestGame();
        var hand = game.Holding(new CardHandLayout { shape = Shape.Line }, "S2", "S3");
        var zone = hand.GameObject.AddComponent(new CardDropZoneHand());
        var card = game.Add(Model("H5")).GetComponent<Card3D>()!;
        Assert.False(zone.CanDrop(card, new Vector3(2.3f, 0, 0)));

        // S2 lies at -0.24 and S3 at 0.24, so a drop at 0.1 falls between them and the card goes
        // in at index 1. The earlier point at 2.3 is too far from the hand to be accepted.
        zone.OnDrop(card, new Vector3(0.1f, 0, 0));
        Assert.Equal(["S2", "H5", "S3"], hand.cards.Select(held => held.Name));
    }

    [Fact]
    public void TheCentreLaysACardFlatTowardsWhereItCameFromAndTheNextOneOnTop()
    {
        using var game = new TestGame();
        var center = game.Add(new TrickCenterLayout { positionJitterRadius = 0, radialBias = 0.5f, perCardDepthStep = 0.01f });
        // Both cards start at the same point, so only their rotation can tell them apart: a yaw of
        // 90 degrees shifts the first along x, and no yaw shifts the second along z, each by the
        // bias of 0.5.
        GameObject[] cards = [Model().Posed(Vector3.One, new Vector3(30, 90, 0)), Model().Posed(Vector3.One)];
        center.GameObject.Holding(cards);
        // The collider is off while the card travels and must be back on once it lies in the
        // centre.
        Assert.False(cards[0].GetComponent<Collider>()!.Enabled);

        game.Advance(0.5);
        Near(new Vector3(0.5f, 0, 0), cards[0].Transform.Position);
        Near(new Vector3(0, 0.01f, 0.5f), cards[1].Transform.Position);
        Near(Vector3.Up, cards[0].Transform.Forward);
        Assert.True(cards[0].GetComponent<Collider>()!.Enabled);

        // The jitter for one index must change between tricks, so the reset has to alter what it
        // is derived from.
        var jitter = center.SampleCircleJitter(5);
        center.ResetForNextTrick();
        Assert.NotEqual(jitter, center.SampleCircleJitter(5));
        // The quotient, about 0.5374, has a power of two as divisor and a numerator below 24 bits,
        // so a float holds it exactly and no tolerance is needed.
        Assert.Equal(9015488 / (float)(1 << 24), Jitter.Hash01(1));
    }

    [Fact]
    public void WonTricksGoIntoStacksThatWrapIntoRows()
    {
        using var game = new TestGame();
        var pile = game.Add(new TrickStackLayout
        {
            wrapMode = TrickStackLayout.RowWrapMode.WrapAfterCount,
            rowDirection = TrickStackLayout.RowDirection.RightToLeft,
            perCardDepth = 0.01f,
        });
        // The first child is no card and must not take up a place in a stack, which is why the
        // indexes below add 1.
        pile.GameObject.Holding([new GameObject("no card"), .. Enumerable.Repeat("S7", 28).Select(Model)]);
        game.Advance(0.3);
        // These figures fit stacks of four cards. Card 9 is the second card of the third stack:
        // two steps of 0.13 to the left and one depth of 0.01. Card 24 opens the seventh stack,
        // which starts a new row at x = 0, moved by 0.11 along z.
        Near(new Vector3(-0.26f, 0, -0.01f), pile.Transform.GetChild(1 + 9).Position);
        Near(new Vector3(0, 0, 0.11f), pile.Transform.GetChild(1 + 24).Position);
    }
}
