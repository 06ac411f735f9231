/*
 * Floats a chip at a character's chest with the name, role icons and, for a keeper, the stress
 * meter, and puts the away mark above it. Visibility is left to a HudFilters container with two
 * conditions, on ownership and on the character's state, which are applied at the start and after
 * each change of state.
 */
using Gamehub.Client.Fistello.Nodes.Events.Own;
using Gamehub.Client.Fistello.Nodes.Hud.Filters;
using Gamehub.Client.Fistello.Rules.Characters;
using Gamehub.Client.Netcore.Nodes;
using Gamehub.Content.Matches;
using Gamehub.Protocol.Fistello;

namespace Gamehub.Content.Fistello.Hud;

/// <summary>Another player's name, role and stress, on their chest. It steps aside while their hands are at work there.</summary>
public static class NameTag
{
    public static GameObject Build(GameObject character)
    {
        var filters = new HudFilters();
        var self = (Getter<GameObject?>)character;
        var tag = HudParts.Chip(
            "Name Tag",
            HudParts.Glass,
            Icon(Icons.Crown, Tones.AccentText, 16).ShownWhen(AtTable.HasRole(self, FistelloRoles.Dealer)),
            Icon(FistelloIcons.Eye, Tones.AccentText, 16).ShownWhen(AtTable.HasRole(self, FistelloRoles.Seeker)),
            Label("Name", AtTable.NameOf(self), TextRole.Caption).Verbatim().Lines(1).MaxWidth(112)
                .Set<Text>(text => text.IsBold = true),
            HudParts.StressMeter(self, 36).ShownWhen(AtTable.HasRole(self, FistelloRoles.Keeper))).Border(Tones.Edge);
        // The owner condition is declared here because Show takes only words, and this one is a
        // bool. Both end up in the same variables component of the element.
        var tags =
            Column("Tags", MatchHud.AwayMark(self), tag).Gap(2).Stretch(false).Centered().At(TextAnchor.LowerCenter, y: -14)
            .Declaring(variables => variables.Declare(UiFilters.Owner, false));
        // The container list is still empty at this point. Show adds the tags to it below, before
        // the start event is attached.
        InstructionList apply =
        [
            new InstructionFistelloApplyUiContainerFilters
            {
                m_Containers = filters.Containers,
                m_CurrentCharacterState = self.Read((NetworkCharacterState body) => body.State),
                m_CurrentIsOwner = new ConditionIsNetworkObjectOwned { m_NetworkObject = self },
            },
        ];
        // Without the run at the start, the filters would wait for the first change of state.
        return HudParts.Floating(
            "Tag Place", CharacterHud.Chest, filters.Show(tags, (UiFilters.CharacterState, CharacterStates.Idle))).Untouchable()
            .OnStart(apply)
            .On(new EventFistelloCharacterStateChanged { m_Character = self }, apply);
    }
}
