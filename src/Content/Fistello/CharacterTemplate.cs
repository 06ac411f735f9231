/*
 * Assembles a Fistello character from a figure, the network behaviours that hold its state and
 * hands, and a HUD. Embody does what both kinds share and ties the pose to the state and the
 * hands. Simulated adds a fixed seat for a character without a server, while Networked adds the
 * parts that need one and lets TakeSeat choose looks and seat from the match. TakeSeat runs on
 * start and again whenever the equipment changes, so it has to give a full result each time.
 */
using Gamehub.Client.Backend.Inventory;
using Gamehub.Client.Fistello;
using Gamehub.Client.Fistello.Nodes.Animating;
using Gamehub.Client.Fistello.Nodes.Events.Hub;
using Gamehub.Client.Fistello.Nodes.Events.Own;
using Gamehub.Client.Fistello.Nodes.Lookups;
using Gamehub.Client.Fistello.Nodes.Tutorial;
using Gamehub.Client.Fistello.Rules.Characters;
using Gamehub.Client.Fistello.Rules.Plays;
using Gamehub.Client.Fistello.Rules.Teams;
using Gamehub.Client.Netcore;
using Gamehub.Client.Netcore.Players;
using Gamehub.Content.Fistello.Hud;
using Gamehub.Content.Matches;
using Gamehub.Content.Stage.Figures;
using Gamehub.Content.Stage.Moves;
using Gamehub.Protocol.Fistello;
using Gamehub.Protocol.Items;
using Gamehub.Protocol.Matches;

namespace Gamehub.Content.Fistello;

/// <summary>A Fistello character: a figure, the behaviours that move its hands, and a HUD of its own.</summary>
public static class CharacterTemplate
{
    /// <summary>A character that no server has spawned, seated, for the simulating nodes to drive.</summary>
    public static GameObject Simulated(
        string name, Appearance appearance, int teamSlot, int teamSize, params IReadOnlyList<Answer> answers)
    {
        // The network object and local variables are added by hand here, since no player template
        // supplies them; the tag marks the character as part of the tutorial.
        var root = new GameObject(name, new NetworkObject(), new LocalNameVariables()) { Tag = Simulation.TutorialTag };
        return Embody(root, appearance, answers).Set<Figure>(figure => figure.Sit(appearance.TeamId, teamSlot, teamSize));
    }

    /// <summary>The object that the server spawns for each seat.</summary>
    public static GameObject Networked()
    {
        // The appearance given here lasts only until TakeSeat dresses the figure on start.
        var root = Embody(NetworkTemplates.NetworkedPlayer(), new Appearance(true, 1, 0), Answers.All).Expose(out Figure figure);
        // One list serves both the start and later changes of equipment, so both lead to the same
        // look.
        InstructionList takeSeat = [new InstructionCall(run => TakeSeat(figure, run))];
        // The slot has to be among the components, because TakeSeat reads it without a check for
        // null. On another character's hand play this one glances at the actor's face, but not
        // while the camera target gives it a point to gaze at, which has priority.
        return root
            .With(new NetworkSlot(), new NetworkPassBall(), new MakingRoom())
            .With(new NetworkCameraTarget { m_SetPosition = Setter.Of<Vector3>(point => figure.GazeTarget = point) })
            .Holding(NameTag.Build(root))
            .OnStart(takeSeat)
            .On(new EventFistelloNetworkObjectEquipmentChanged { m_NetworkObject = root }, takeSeat)
            .On(new EventFistelloAnyHandPlayRun(),
            [
                new InstructionRequire([Getter.Of(args => args.Target != root && figure.GazeTarget is null)]),
                Gestures.Glance(root, Objects.Target.Read<Figure, GameObject?>(actor => actor.Face)),
            ]);
    }

    private static GameObject Embody(GameObject root, Appearance appearance, IReadOnlyList<Answer> answers)
    {
        // The figure has to exist before the hands are set up, because they take its left and
        // right mounts.
        root.AsFigure(appearance).Expose(out Figure figure);
        // Links two parts: the network state writes it, and the pose instruction reads it.
        var state = Variable.Of(CharacterStates.Idle);
        // Run both when the state changes and when the hands do, since the pose has to be applied
        // again after either.
        InstructionList pose =
            [
                new InstructionFistelloApplyCharacterStateToAnimator
                {
                    m_CharacterObject = root,
                    m_AnimatorObject = root,
                    m_State = state,
                },
            ];

        // The state comes before the hands, whose first announcement at a spawn then finds it in place.
        return root
            .With(
                new NetworkCharacterState { m_SetState = state },
                new NetworkHands
                {
                    handReferences = [Mount(Words.Left, figure.LeftMount), Mount(Words.Right, figure.RightMount)],
                },
                new NetworkHandsUp(),
                new NetworkHandVisual(),
                new NetworkCharacterRole(),
                new NetworkCharacterStress(),
                new NetworkCharacterRequest(),
                new NetworkHandPlay(),
                new NetworkHandPlayVisual
                {
                    m_PlaysGlobalNameVariables = HandPlayAssets.ById,
                    m_IsMale = Getter.Of(() => figure.Appearance.IsMale),
                    m_HandAvatarMask = Choreography.Mask,
                })
            .On(new EventFistelloCharacterStateChanged { m_Character = root }, pose)
            .On(new EventFistelloCharacterHandsChanged { m_Character = root }, pose)
            .Holding(CharacterHud.Build(root, answers));
    }

    private static NetworkHands.HandReference Mount(string side, GameObject mount) => new() { id = side, handMount = mount };

    /// <summary>A player who wears no character, or one that is not known here, gets a figure by their seat.</summary>
    private static void TakeSeat(Figure figure, Args args)
    {
        // Present on the objects from Networked, the only ones that this method is used for.
        var slot = figure.GetComponent<NetworkSlot>()!;
        var teamId = AtTable.TeamIdOf(figure.GameObject).GetInt(args);
        // Null while the team's object cannot be found; the seating below then counts a team of
        // one.
        var team = new PropertyGetGameObjectGetTeamById { m_TeamId = teamId }.Get<NetworkTeamMembers>(args);
        var worn = new GetStringGetVisualEquipmentByCatalogFromNetworkEquipments
        {
            m_NetworkObject = figure.GameObject,
            m_Catalog = ItemCategories.Character,
        }.Get(args);
        // Found by what the item looks like, within the character category. Null when nothing is
        // worn or the catalog has no such item, which leads to the look by seat.
        var own = ItemCatalog.All.FirstOrDefault(item => item.Category == ItemCategories.Character && item.Visual == worn);

        // Bots vary by seat whatever they wear, or a team of them would be triplets.
        var isBot = slot.networkObject?.OwnerId?.StartsWith(MatchNames.BotPrefix, StringComparison.Ordinal) == true;
        // A worn character decides the sex, and only a bot also varies by slot. Without one, the
        // sum of slot and team decides: in team 1, slot 0 gives 1, which is odd and so not male,
        // and slot 1 gives 2, which is male. Neighbours in a team thus alternate.
        figure.Dress(own is not null
            ? new Appearance(new GetBoolIsMaleCharacterItemId { m_ItemId = own.Id }.Get(args), teamId, isBot ? slot.TeamSlot : 0)
            : new Appearance((slot.TeamSlot + teamId) % 2 == 0, teamId, slot.TeamSlot));
        // Done on every run, because the spacing of the seats depends on how many members the team
        // has by now.
        figure.Sit(teamId, slot.TeamSlot, team?.Members.Count ?? 1);
    }
}
