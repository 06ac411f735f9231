using Gamehub.Client.Fistello.Rules.Characters;
using Gamehub.Client.Netcore.Nodes;
using Gamehub.Content.Fistello.Hud;
using Gamehub.Content.Fistello.Learning;
using Gamehub.Content.Matches;
using Gamehub.Content.Stage;
using Gamehub.Protocol.Modes;

namespace Gamehub.Content.Fistello;

/// <summary>The table of a Fistello match. The characters and the coin are spawned into it.</summary>
public static class FistelloScene
{
    public static void Register()
    {
        FistelloTemplates.Register();
        TutorialScene.Register();
        TrainingScene.Register();
        SceneManager.Register(TableScenes.NameOf(GameIds.Fistello), Build);
    }

    private static GameObject[] Build()
    {
        var view = Seating.View(AtTable.Me);
        var ball = new BallStaging();
        ball.Root.On(new EventNetworkObjectSpawn(),
        [
            new InstructionRequire([Objects.Target.Read((NetworkHands _) => true)]),
            new InstructionCall(run => ball.Watch(run.Target!)),
        ]);
        return
        [
            Seating.Room().OnStart([new InstructionCall(FistelloSounds.Prepare)]),
            view,
            ball.Root,
            Spotlight.Build(view),
            Reactions.Build(),
            TableHud.Build(),
            RefusalNotice.Build(),
            // The panels of the table and the trick's result are docked at the foot, where the away notice would cover them.
            MatchHud.Root(resultDelay: 0.3, awayY: 120).With(new ToastPlace(TextAnchor.UpperCenter, -72)),
        ];
    }
}
