using Gamehub.Client.Fistello.Nodes.Hud.Plays;
using Gamehub.Client.Fistello.Rules.Plays;
using Gamehub.Protocol.Fistello;
using static Gamehub.Client.Fistello.Nodes.Hud.Plays.BlankPlayListInstruction;

namespace Gamehub.Content.Fistello.Hud;

/// <summary>Where a keeper who was asked for a blank play chooses the hand and the play.</summary>
public sealed class PlayChooser
{
    /// <param name="start">What choosing runs, given the play, its id, its seconds and the id of the hand.</param>
    public PlayChooser(
        Getter<GameObject?> character,
        Func<Getter<DataAsset?>,
        Getter<string>,
        Getter<double>,
        Getter<string>,
        InstructionList> start)
    {
        var hands = new HandButtons(character, marksChoice: true);
        var handId = AtTable.HandOf(character, hands.IsRight);
        GameObject[] slots = [.. Enumerable.Range(1, EquippedPlaysInstruction.BlankPlaySlotCount).Select(Slot)];
        Root = Row("Play Chooser", [hands.Root, Box("Rule").Size(1, 56).Surface(Tones.Edge), .. slots]).Docked();
        Refresh =
        [
            .. hands.Refresh,
            new InstructionGarsimboCreateHandPlayContents
            {
                m_Player = character,
                m_StarterBlankPlays = Starters(),
                m_ContentList = ListVariable.Of(slots),
            },
        ];

        GameObject Slot(int number)
        {
            var variables = new LocalNameVariables();
            var play = variables.Declare<DataAsset?>(DataVariable, null);
            var id = variables.Declare(IdVariable, "");
            var seconds = variables.Declare(DurationVariable, 0.0);
            var icon = variables.Declare<Sprite?>(IconVariable, null);
            var title = Getter.Of(args => (play.Value as HandPlayData)?.title.Get(args) ?? "");
            return HudParts.Tile($"Play {number}", Picture("Icon", icon, 40), Label("Title", title, TextRole.Caption), 112)
                .With(variables).WithDigit(number).Inactive().OnClick(start(play, id, seconds, handId));
        }
    }

    /// <summary>A docked panel.</summary>
    public GameObject Root { get; }

    /// <summary>To be run when the panel is about to show.</summary>
    public InstructionList Refresh { get; }

    /// <summary>The resource paths of the plays that every player has.</summary>
    public static ListVariable Starters() => ListVariable.Of(HandPlays.Starters.Select(play => HandPlays.PathOf(play.Id)));
}
