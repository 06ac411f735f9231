/*
 * Builds the docked row in which the dealer picks a filling and then a teammate to do it with. The
 * tiles write the chosen filling into one variable, and each teammate button reads it when it
 * starts the play. A set of ids remembers who has been a receiver in this trick: notices fill and
 * clear it, and the buttons hide whoever is in it. The row also carries the clock of the fill
 * request, and a last button that ends the filling.
 */
using Gamehub.Client.Fistello.Nodes.Events.Hub;
using Gamehub.Client.Fistello.Nodes.Getters;
using Gamehub.Client.Fistello.Nodes.Plays;
using Gamehub.Client.Fistello.Nodes.Requests;
using Gamehub.Client.Fistello.Rules.Characters;
using Gamehub.Client.Fistello.Rules.Plays;
using Gamehub.Client.Toolkit.Values;
using Gamehub.Content.Stage.Moves;
using Gamehub.Protocol.Fistello;
using static Gamehub.Content.Fistello.AtTable;

namespace Gamehub.Content.Fistello.Hud;

/// <summary>The dealer's choice of a filling and of the teammate to do it with.</summary>
public static class FillingPanel
{
    private static readonly Term FillWith = new("Fistello/Filling/With", "Fill {Name}", "پخش با {Name}");
    private static readonly Term Skip = new("Fistello/Filling/Skip", "Skip", "بی‌خیال");
    private static readonly Term Done = new("Fistello/Filling/Done", "Done", "تمام");

    public static GameObject Build()
    {
        // The first filling is preselected, so a teammate button has a play to start before any
        // tile is clicked. An empty list of fillings would throw here.
        var chosen = Variable.Of<DataAsset?>(HandPlayAssets.Of(HandPlays.Fillings[0]));
        // The buttons' getters and the notice handlers capture this same set, so it has to be
        // emptied in place; assigning a new one would leave the buttons reading the old ids.
        var filled = new HashSet<string>();
        var kind = Variable.Of("");
        var receiverId = Variable.Of("");
        // Read again whenever the fill request appears or ends. It only swaps the label between
        // Skip and Done, as both buttons run the same instructions.
        var hasFilled = Variable.Of(false);
        InstructionList finish = [new InstructionFistelloCharacterSkipFilling { m_Character = Me }];
        // This query is lazy and builds the tiles as the row spreads it. Enumerating it a second
        // time would build a second set.
        var kinds = HandPlays.Fillings.Select(HandPlayAssets.Of).Select(filling =>
            HudParts.Tile(filling.Name, Picture("Icon", filling.icon, 40), Label("Title", filling.title, TextRole.Caption), 112)
                .MarkedWhen(chosen.Is(filling))
                .OnClick([chosen.Becomes(filling)]));
        return Row(
            "Filling",
            [
                .. kinds,
                Box("Rule").Size(1, 56).Surface(Tones.Edge),
                .. Enumerable.Range(1, LargestTeam).Select(slot => Teammate(slot, chosen, filled)),
                SecondaryButton("Skip", Skip).Height(56).OnClick(finish).ShownWhen(Getter.Not(hasFilled)),
                SecondaryButton("Done", Done).Height(56).OnClick(finish).ShownWhen(hasFilled),
            ]).Docked().Timed(Me, FistelloRequests.Fill)
            .On(new EventOnChange<bool>(HasRequest(Me, FistelloRequests.Fill)),
                [new InstructionFistelloHandPlayFilledCountAtLeast { m_Character = Me, m_Result = hasFilled }])
            .On(new EventFistelloAnyNotification { m_SetKind = kind, m_SetMainTargetId = receiverId },
            [
                new InstructionIf([kind.Is(NoticeKinds.TrickBegan)], [new InstructionCall(filled.Clear)]),
                new InstructionIf([kind.Is(NoticeKinds.Filled)], [new InstructionCall(() => filled.Add(receiverId.Value))]),
            ]);
    }

    private static GameObject Teammate(int slot, Getter<DataAsset?> filling, HashSet<string> filled)
    {
        var mate = MemberOf(MyTeamId, slot);
        // Neighbouring hands meet: from slot 2, slot 3 gives true, so my right hand goes to the
        // mate's left; slot 1 gives false, so my left goes to their right.
        var sitsToMyRight = Me.Read((NetworkSlot mine) => slot > mine.TeamSlot);
        // Hidden while the slot's id is empty, once that mate has received in this trick, and for
        // the player's own slot.
        return PrimaryButton($"Fill {slot}", FillWith).Height(56).Padding(12, 0).MaxWidth(160).Param("Name", NameOf(mate))
            .ShownWhen(Getter.All([IdOf(mate).Select(id => id.Length > 0 && !filled.Contains(id)), Getter.Not(mate.Is(Me))]))
            .OnClick(
            [
                new InstructionFistelloCharacterHandPlayFillingStart
                {
                    m_Character = Me,
                    m_HandPlayData = filling,
                    m_FillerNetworkObjectId = MyId,
                    m_FillerHandId = HandOf(Me, sitsToMyRight),
                    m_ReceiverNetworkObjectId = IdOf(mate),
                    m_ReceiverHandId = HandOf(mate, Getter.Not(sitsToMyRight)),
                    m_Duration = new GetAnimationLengthFromBlankPlayData { m_BlankPlayData = FillersPlay(filling) },
                },
            ]);
    }

    /// <summary>
    /// A filling names the filler's own play by id, which becomes a resource path and then a loaded
    /// asset. The lookup runs when the getter is read, so it follows the chosen tile; a null
    /// filling would throw.
    /// </summary>
    private static Getter<DataAsset?> FillersPlay(Getter<DataAsset?> filling) => GetScriptableObjectResourceLoad.Create(
        Getter.Of(args => HandPlays.PathOf(((FillingPlayData)filling.Get(args)!).fillerHandPlayData.Get(args))));
}
