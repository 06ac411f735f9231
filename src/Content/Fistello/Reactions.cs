/*
 * Builds one object whose event handlers answer what happens at the table with sounds and
 * character gestures. Each event writes its details into variables made at the top of Build, and
 * the getters and conditions read them from there when the handler's instructions run. The
 * handlers cover notifications, requests, hand plays, seeker changes, team cards and trick stages.
 * The small methods at the end make the sound instruction and the lookups from a team to its
 * seeker.
 */
using Gamehub.Client.Fistello;
using Gamehub.Client.Fistello.Nodes.Events.Hub;
using Gamehub.Client.Fistello.Nodes.Getters;
using Gamehub.Client.Fistello.Nodes.Lookups;
using Gamehub.Client.Fistello.Nodes.Teams;
using Gamehub.Client.Fistello.Rules.Table;
using Gamehub.Client.Fistello.Rules.Teams;
using Gamehub.Client.Toolkit.Flow;
using Gamehub.Content.Fistello.Hud;
using Gamehub.Content.Stage.Moves;
using Gamehub.Protocol.Fistello;

namespace Gamehub.Content.Fistello;

/// <summary>The gestures and sounds with which the table takes what happens.</summary>
public static class Reactions
{
    public static GameObject Build()
    {
        var kind = Variable.Of("");
        var keeperId = Variable.Of("");
        var handId = Variable.Of("");
        var request = Variable.Of("");
        // The turn sound needs an active request aimed at the player's own character. Seek
        // requests are left out because the trick stage handler already plays that sound for a
        // seeker when the stage becomes Seeking.
        var isActive = Variable.Of(false);
        // A getter over the id, not a fixed character, so it follows whichever keeper the latest
        // notification named.
        var keeper = AtTable.CharacterOf(keeperId);
        // Filled at the reveal with the seekers' team. That gives the winners only because the
        // handler has first required the last winning team to be the last seeking team.
        var winners = ListVariable.Of<GameObject>();
        var seekers = Team(AtTable.Tricks.Read((NetworkTrickManager trick) => (double)trick.LastSeekerTeam));
        // Looks for a current seeker in the player's own team and falls back to the rivals when
        // that gives null, so it may itself be null when neither team has one.
        var seeker = Getter.Of(args => SeekerOf(AtTable.MyTeam).Get(args) ?? SeekerOf(AtTable.Rivals).Get(args));
        // An empty id means that nobody is seeking now, and the change then passes without a
        // sound.
        var seekerId = Variable.Of("");
        // A requirement that fails ends its list, so order matters. Notifications that are not
        // news stop at once. In the trick stage handler the Seeking check must stand before the
        // Reveal requirement, or it would never play. After the reveal, the result sound follows
        // the slap by at least 0.5 seconds and the cheers wait 2 more. Inside the loop, the
        // requirement passes over the player's own character.
        return new GameObject("Reactions")
            .On(new EventFistelloAnyNotification { m_SetKind = kind, m_SetMainTargetId = keeperId, m_SetSecondTargetId = handId },
            [
                new InstructionRequire([Feed.IsNews]),
                new InstructionIf(
                    [kind.Select(what => what is NoticeKinds.OpenedEmpty or NoticeKinds.MissedGuess)],
                    [Gestures.ReachFor(seeker, AtTable.MountOf(keeper, handId)), Play(FistelloSounds.Slap)]),
                new InstructionIf(
                    [kind.Select(what => what is NoticeKinds.AntennaFull or NoticeKinds.AntennaEmpty)],
                    [Gestures.Offer(keeper, handId.Select(id => id.EndsIn(Words.Right))), Play(Sounds.Notice)]),
                new InstructionIf([kind.Is(NoticeKinds.HandRemoved)], [Play(FistelloSounds.Slap)]),
                new InstructionIf([kind.Is(NoticeKinds.TrickBegan)], [Play(FistelloSounds.Drum)]),
            ])
            .On(new EventFistelloAnyCharacterRequestChanged { m_SetRequestId = request, m_SetIsActive = isActive },
                [
                    new InstructionIf(
                        [isActive, Objects.Target.Is(AtTable.Me), Getter.Not(request.Is(FistelloRequests.Seek))],
                        [Play(Sounds.YourTurn)]),
                ])
            .On(new EventFistelloAnyHandPlayRun(), [Play(FistelloSounds.Swish)])
            .On(new EventFistelloCurrentSeekerCharacterChanged { m_SetSeekerCharacterId = seekerId },
                [new InstructionIf([Getter.Not(seekerId.Is(""))], [Play(Sounds.Notice)])])
            .On(new EventFistelloAnyTeamCardUsed(), [Play(Sounds.Open)])
            .On(new EventFistelloTrickStageChanged(),
            [
                new InstructionIf(
                    [AtTable.TrickStage.Is(TrickStages.Seeking), AtTable.HasRole(AtTable.Me, FistelloRoles.Seeker)],
                    [Play(Sounds.YourTurn)]),
                new InstructionRequire([AtTable.TrickStage.Is(TrickStages.Reveal)]),
                Play(FistelloSounds.Slap),
                new InstructionWait(0.5),
                new InstructionIf([AtTable.WeWonTheTrick], [Play(Sounds.Success)], [Play(FistelloSounds.TrickLost)]),

                // Only seekers cheer, once the ball has been seen; the player's own arms would fill the view.
                new InstructionRequire(
                    [AtTable.Tricks.Read((NetworkTrickManager trick) => trick.LastWinnerTeam == trick.LastSeekerTeam)]),
                new InstructionFistelloCollectTeamMembers { m_Team = seekers, m_Members = winners },
                new InstructionWait(2),
                new InstructionLoopListActionList
                {
                    m_ListVariable = winners,
                    m_Actions =
                        [new InstructionRequire([Getter.Not(Objects.Target.Is(AtTable.Me))]), Gestures.Cheer(Objects.Target)],
                },
            ]);
    }

    private static InstructionPlaySound Play(AudioClip clip) => new(clip);

    /// <summary>
    /// Wraps a team number, which the nodes take as a double, as a lookup of that team's object.
    /// </summary>
    private static PropertyGetGameObjectGetTeamById Team(Getter<double> number) => new() { m_TeamId = number };

    /// <summary>
    /// Goes from the team to the id of its current seeker, and from that id to the character at the
    /// table.
    /// </summary>
    private static Getter<GameObject?> SeekerOf(Getter<GameObject?> team) =>
        AtTable.CharacterOf(new GetStringGetCurrentSeekerCharacterIdFromTeam { m_Team = team });
}
