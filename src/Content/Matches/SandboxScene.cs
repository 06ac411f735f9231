/*
 * Lets a developer spawn and destroy network objects by hand and watch their values change.
 * RegisterTemplates ties the player and entity paths to the functions that build them; Build does
 * not call it, so the scene's setup needs both. Build returns the screen and a joiner: the
 * screen's start instructions choose the match, and the joiner enters it. Spawn and despawn events
 * then move objects into the grid and keep the id in the text box up to date.
 */
using Gamehub.Client.Netcore;
using Gamehub.Client.Netcore.Nodes;
using Gamehub.Client.Netcore.Players;
using Gamehub.Client.Netcore.Sandbox;
using Gamehub.Client.Social.Matches;
using Gamehub.Content.Account;
using Gamehub.Protocol.Items;
using Gamehub.Protocol.Matches;

namespace Gamehub.Content.Matches;

/// <summary>
/// A developer's scene that spawns and destroys network objects in a match without rules, and shows their keys.
/// </summary>
public static class SandboxScene
{
    /// <summary>
    /// TableScenes.Enter looks a table up by this same pattern, so the scene has to be registered
    /// under this name to be reached through GameId.
    /// </summary>
    public static readonly string Name = TableScenes.NameOf(SandboxNames.GameId);

    public static readonly Term Title = new("Sandbox/Title", "Network sandbox", "زمین آزمایش شبکه");

    private static readonly Term Spawn = new("Sandbox/Spawn", "Spawn", "ساختن");
    private static readonly Term Despawn = new("Sandbox/Despawn", "Despawn", "حذف");
    private static readonly Term ObjectId = new("Sandbox/ObjectId", "Object id", "شناسهٔ شیء");
    private static readonly Term Health = new("Sandbox/Health", "Health {Value}", "سلامتی {Value}");
    private static readonly Term Wear = new("Sandbox/Wear", "Equip {Value}", "استفاده از {Value}");
    private static readonly Term Mine = new("Sandbox/Mine", "Yours", "مال تو");
    private static readonly Term Latency =
        new("Sandbox/Latency", "Simulate 300 ms each way", "شبیه‌سازی ۳۰۰ میلی‌ثانیه تأخیر در هر سو");
    private static readonly Term Keys = new(
        "Sandbox/Keys",
        "Key 0 adds health to your objects; key N renames them.",
        "کلید ۰ به سلامتی اشیای تو می‌افزاید و کلید N نامشان را عوض می‌کند.");

    public static void RegisterTemplates()
    {
        NetworkTemplates.Add(SandboxNames.PlayerPath, () => NetworkTemplates.NetworkedPlayer());
        // The method itself is handed over, not a finished object, so nothing is built until the
        // template is asked for.
        NetworkTemplates.Add(SandboxNames.EntityPath, Entity);
    }

    public static GameObject[] Build()
    {
        // The text box, the manager and the spawn and despawn handlers share this id. A new object
        // in the grid writes its own id here, so Despawn takes the latest one unless another id is
        // typed.
        var doomedId = Variable.Of("");
        var isSlow = Variable.Of(false);
        // The network instance is read once, while Build runs, whereas the user id and the doomed
        // id are passed on as live values.
        var manager =
            new TestSpawnManager { clientNetwork = ClientNetwork.Instance, m_Userid = Player.UserId, m_DestroyID = doomedId };
        // Reads the id of whichever object the running event is about, so one getter serves both
        // the spawn and the despawn handler.
        var targetId = new GetStringGetNetworkObjectIdFromNetworkObject { m_NetworkObject = Objects.Target };
        var body = Column(
            "Body",
            Row(
                "Tools",
                PrimaryButton("Spawn", Spawn, Icons.Plus).OnClick([new InstructionCall(manager.SpawnNetwork)]),
                TextBox("Object Id", doomedId, ObjectId).Width(200),
                SecondaryButton("Despawn", Despawn, Icons.Minus).OnClick([new InstructionCall(manager.DespawnNetwork)]),
                Spacer(24),
                ToggleRow(new Setting<bool>("Latency", Latency, isSlow)).Grow()),
            Label(Keys, TextRole.Caption, Tones.Muted),
            Wardrobe(),
            Grid("Entities", 260, 120).As(out var entities).Grow()).Gap(16).Panel();

        // A spawned object goes into the grid if it has a RectTransform; for others the handler
        // stops early and the id box keeps its text. A despawn empties the box if it names the
        // object that went, so an id typed for another object survives. Latency is switched off on
        // disable because the network object is shared beyond this screen. On start, a match id
        // that is already set is kept, so coming back to a running match does not ask for a new
        // one.
        var screen = Screen(
            "Sandbox",
            Backdrop(),
            Page("Sandbox Page", Title, [TableScenes.Leave], body, MatchHud.Plate(NetworkTemplates.Me, side: 32)))
            .With(manager)
            .Bind(isSlow, (_, slows) => SimulateLatency(slows))
            .On(new EventOnDisable(), [new InstructionCall(() => SimulateLatency(false))])
            .On(new EventNetworkObjectSpawn(),
            [
                new InstructionRequire([Objects.Target.Select(spawned => spawned?.Transform is RectTransform)]),
                new InstructionCall(run => run.Target!.Transform.SetParent(entities.Transform)),
                doomedId.Becomes(targetId),
            ])
            .On(new EventNetworkObjectDeSpawn(), [new InstructionIf([doomedId.Is(targetId)], [doomedId.Becomes("")])])
            .On(new EventBackendJoinMatch { m_MatchType = MatchTypes.Game, m_MatchId = TableScenes.MatchId }, [])
            .OnStart(
            [
                TableScenes.GameId.Becomes(SandboxNames.GameId),
                new InstructionIf([TableScenes.MatchId.Is("")], [TableScenes.MatchId.Becomes(SandboxNames.NewMatchId)]),
            ]);
        // The joiner skips its join while MatchId is empty, so it depends on the screen's start
        // instructions having filled the id in.
        return [screen, TableScenes.Joiner()];
    }

    /// <summary>Writes the equipment. The server takes only what the account owns, and puts anything else right.</summary>
    private static GameObject Wardrobe()
    {
        // Reads the equipment back from the player's network object, so the label shows what is in
        // force there and not merely which button was pressed.
        var worn = new GetStringGetVisualEquipmentByCatalogFromNetworkEquipments
        {
            m_NetworkObject = NetworkTemplates.Me,
            m_Catalog = ItemCategories.CardBack,
        };
        return Row("Wardrobe", Button(ItemCatalog.DefaultCardBack), Button(ItemCatalog.RubyCardBack), Label("Worn", worn));

        static GameObject Button(Item back) => SecondaryButton(back.Id, Wear).Param("Value", back.Visual)
            .OnClick([new InstructionAddNetworkPlayerEquipments { m_EntryEquipment = [new(back.Category, back.Visual)] }]);
    }

    private static void SimulateLatency(bool isOn)
    {
        // Without a network there is nothing to slow down, and the call does nothing. The two
        // delays are written even when the flag goes off; together they add 600 ms to a round
        // trip.
        if (ClientNetwork.Instance is { } network)
        {
            network.m_SimulateLatency = isOn;
            network.m_InboundLatencyMs = 300;
            network.m_OutboundLatencyMs = 300;
        }
    }

    private static GameObject Entity()
    {
        // The getters below refer to this object, so it is made first and its children are added
        // at the end. The name travels from client to server.
        var self = Column("Entity").Gap(0).Padding(16, 8).Surface(Tones.Raised).With(
            new NetworkObject(),
            new NetworkPlayerStats(),
            new NetworkName { Direction = SyncDirection.ClientToServer },
            new TestObjectBehavior());
        var health = new GetIntegerGetIntValueFromNetworkObject { m_NetworkObject = self, m_Key = SandboxNames.Health };
        // The same key as above, read as a decimal, so that the bar gets a fraction: half of
        // MostHealth fills it to 0.5.
        var amount = new GetDecimalGetDecimalFromNetworkObject { m_NetworkObject = self, m_Key = SandboxNames.Health };
        self.On(new EventNetworkObjectOwnedChanged { m_NetworkObject = self }, [new InstructionPlaySound(Sounds.Notice)]);
        return self.Holding(
            Label(
                "Name",
                new GetStringGetStringValueFromNetworkObject { m_NetworkObject = self, m_Key = SandboxNames.NetName },
                TextRole.Heading),
            Row(
                "Identity",
                Label(
                    "Id",
                    new GetStringGetNetworkObjectIdFromNetworkObject { m_NetworkObject = self },
                    TextRole.Caption,
                    Tones.Muted),
                Label(Mine, TextRole.Caption, Tones.AccentText)
                    .ShownWhen(new ConditionIsNetworkObjectOwned { m_NetworkObject = self })),
            Label(Health).Param("Value", health),
            ProgressBar("Bar", Tones.Success, amount.Select(points => points / SandboxNames.MostHealth)));
    }
}
