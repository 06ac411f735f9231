/*
 * Plays pointer input against a table with one card and checks when a drag counts as an intent to
 * play. The table helper sets a camera in front of a one-card hand, adds the drag system and
 * counts its intents in a field. Tests then drag, hold or press at the middle of the canvas, where
 * the card lies. Whatever happens, the card must end unlocked and go back to its hand unless it
 * was taken out.
 */
using Gamehub.Client.Cards.Presentation;
using Gamehub.Client.Cards.Presentation.Dragging;
using Gamehub.Client.Cards.Presentation.Hands;
using static Gamehub.Client.Tests.Cards.CardProps;

namespace Gamehub.Client.Tests.Cards;

public class DragTests
{
    private static readonly Vector2 s_middle = Canvas.ReferenceSize / 2;

    /// <summary>
    /// xUnit creates a new instance of the class for every test case, so the count starts at zero
    /// each time.
    /// </summary>
    private int _intents;

    /// <summary>
    /// At distance 4, a lift of 30 pixels is too little and 70 is enough, while 200 downwards does
    /// not count. Under perspective, 30 pixels at distance 30 cover more of the world than 70 at
    /// distance 4, yet give no intent, so distance in the world alone does not decide.
    /// </summary>
    [Theory]
    [InlineData(4, 7, 0)]
    [InlineData(4, 30, 0)]
    [InlineData(4, 70, 1)]
    [InlineData(4, -200, 0)]
    [InlineData(30, 30, 0)]
    public void OnlyACardLiftedFarEnoughIsMeantToBePlayedAndEveryCardGoesBack(float distance, float pixelsUp, int intents)
    {
        using var game = new TestGame();
        var (_, card) = Table(game, distance, new CardDragSystem());
        game.Drag(s_middle, s_middle + Vector2.UnitY * pixelsUp);
        game.Advance(0.6);
        Assert.Equal(intents, _intents);
        // A single card in a line lies at the hand's origin, so zero means it is back in its slot.
        Near(default, card.Transform.LocalPosition);
        Assert.False(card.lockToWorld || card.isDragging);
    }

    [Fact]
    public void WithoutWaitingForTheReleaseTheIntentComesOnceAfterTheHold()
    {
        using var game = new TestGame();
        Table(game, 4, new CardDragSystem { triggerPlayOnRelease = false });
        Lift(game);
        // The button is still down and the card is high enough, but the hold has only begun. The
        // full second that follows spans many frames and may still yield only one intent.
        Assert.Equal(0, _intents);
        game.Advance(1);
        Assert.Equal(1, _intents);
    }

    [Fact]
    public void ACardThatIsTakenFromTheHandWhileHeldIsLetGoAndNotPlayed()
    {
        using var game = new TestGame();
        var (drag, card) = Table(game, 4, new CardDragSystem());
        Lift(game);
        // The card leaves the hand before the button is released, so the release finds a card that
        // no longer belongs there.
        card.Transform.SetParent(null);
        game.Do(new PointerButtonChanged(PointerButton.Left, false));
        Assert.Equal((0, false, null), (_intents, card.lockToWorld, drag.ActiveCard));
    }

    [Fact]
    public void ACardOfAnotherHandOrBehindTheInterfaceCannotBePickedUp()
    {
        using var game = new TestGame();
        var (drag, _) = Table(game, 4, new CardDragSystem());
        var cover = game.Add(new GameObject("Popup", new RectTransform(), new Canvas(), new Image { RaycastTarget = true }));
        game.Step();
        Assert.False(drag.TryBeginCandidate(s_middle));

        // The popup has to go first, so that the second refusal can only come from the changed
        // hand.
        cover.DestroyNow();
        drag.localPlayerHand = game.Holding(new CardHandLayout());
        Assert.False(drag.TryBeginCandidate(s_middle));
    }

    /// <summary>
    /// Leaves the button pressed, so the caller decides how the drag ends. The 10-pixel move comes
    /// before the long one, giving the drag a small start before the lift.
    /// </summary>
    private static void Lift(TestGame game)
    {
        game.Do(new PointerMoved(s_middle), new PointerButtonChanged(PointerButton.Left, true));
        game.Do(new PointerMoved(s_middle + Vector2.UnitY * 10));
        game.Do(new PointerMoved(s_middle + Vector2.UnitY * 200));
    }

    private (CardDragSystem, Card3D) Table(TestGame game, float distance, CardDragSystem drag)
    {
        game.Add(new Camera()).Transform.Position = -Vector3.Forward * distance;
        var hand = game.Holding(new CardHandLayout { shape = CardHandLayout.Shape.Line }, "S7");
        // The tag is set before the drag system is added, since no hand is assigned to the system
        // here.
        hand.GameObject.Tag = "LocalHand";
        game.Add(drag).onPlayIntent += _ => _intents++;
        return (drag, hand.cards[0]);
    }
}
