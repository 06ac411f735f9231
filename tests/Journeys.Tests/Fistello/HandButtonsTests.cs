/*
 * Checks which hand the buttons offer for opening as empty, given where the keeper's ball is. The
 * temporary hands are set up and the buttons refreshed by one instruction list, run again for each
 * request, and the offered sides are gathered in a set.
 */
using Gamehub.Client.Fistello.Nodes.Tutorial;
using Gamehub.Content;
using Gamehub.Content.Fistello;
using Gamehub.Content.Fistello.Hud;
using Gamehub.Content.Stage.Figures;

namespace Gamehub.Journeys.Tests.Fistello;

public class HandButtonsTests
{
    /// <summary>
    /// A ball in the left hand leaves only the right one to offer. With no ball, both sides must
    /// turn up.
    /// </summary>
    [Theory]
    [InlineData(true, false, new[] { true })]
    [InlineData(false, true, new[] { false })]
    [InlineData(false, false, new[] { false, true })]
    public void TheHandOnOfferIsEmptyAndDoesNotTellWhetherTheKeeperHasTheBall(bool inLeft, bool inRight, bool[] isRight)
    {
        using var game = new TestGame();
        Game.Register(new GameOptions());
        var keeper = CharacterTemplate.Simulated("Keeper", new Appearance(true, 1, 0), 1, 1);
        var buttons = new HandButtons(keeper, marksChoice: true);
        SceneManager.Register("Hands", () => [keeper, buttons.Root]);
        SceneManager.Load("Hands");
        InstructionList ask =
        [
            new InstructionFistelloTutorialSetupTempHands
            {
                m_Character = keeper,
                m_LeftHasBall = inLeft,
                m_RightHasBall = inRight,
            },
            .. buttons.Refresh,
        ];
        game.Step();

        SortedSet<bool> offered = [];
        // One request shows just one side, so many are made to let a varying choice show both.
        for (var request = 0; request < 64; request++)
        {
            ask.Start(new Args(keeper));
            offered.Add(buttons.IsRight.Value);
        }

        Assert.Equal(isRight, offered.ToArray());
    }
}
