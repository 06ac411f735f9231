/*
 * Sends reports through the analytics instructions and the static service, then checks the JSON
 * lines that the two clients write into the host's data directory. Start registers settings with
 * keys for both clients and activates the bootstrap, so it has to run before anything is logged.
 * Reports reads a client's file back in a form that can be compared with plain literals. The size
 * bound is tested on a JsonLinesFile of its own, without the clients.
 */
using System.Text.Json.Nodes;
using Gamehub.Client.Analytics;
using Gamehub.Services.Analytics;
using static Gamehub.Client.Analytics.AnalyticsService;

namespace Gamehub.Client.Tests.Analytics;

public sealed class AnalyticsTests : IDisposable
{
    private readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void WithoutSettingsOrKeysNothingIsWrittenAndOnePairStartsOneClient()
    {
        _game.Run([new InstructionInitializeAnalytics(), new InstructionAnalyticsLogEvent()]);
        Assert.Single(_game.Logged, entry => entry.Text.StartsWith("Analytics: No AnalyticsSettings found"));

        // A blank key and a game key without its secret start neither client, and "lost" is
        // dropped, not held back for later. The complete Android pair then starts only the client
        // that writes PlayStatsFile.
        Initialize(new AnalyticsSettings { insightorApiKey = " ", playstatsIosGameKey = "half" });
        LogEvent("lost");
        Initialize(new AnalyticsSettings { playstatsAndroidGameKey = "game", playstatsAndroidSecretKey = "secret" });
        LogEvent("kept");

        Assert.Empty(Reports(InsightorFile));
        Assert.Equal(["{'type':'design','id':'kept'}"], Reports(PlayStatsFile));
    }

    [Fact]
    public void EachReportReachesBothClientsInTheirOwnForms()
    {
        Start();
        // Two of these write nothing to either file: the event with a blank name and the resource
        // without an item id. The user id is set after the first event, so only the reports that
        // follow it carry "u".
        _game.Run(
        [
            new InstructionAnalyticsLogEvent { m_EventName = "shop open now" },
            new InstructionAnalyticsLogEvent { m_EventName = " " },
            new InstructionAnalyticsSetUserId { m_UserId = "u" },
            new InstructionAnalyticsLogEvent { m_ParamKey = "k", m_Value = 0 },
            new InstructionAnalyticsLogProgression { m_Progression03 = "c", m_Score = 2.9 },
            new InstructionAnalyticsLogResource(),
            new InstructionAnalyticsLogResource { m_ItemId = "hat" },
            new InstructionAnalyticsLogError { m_Severity = (AnalyticsErrorSeverity)7, m_Message = "oops" },
            new InstructionAnalyticsLogAd { m_Action = 0, m_AdType = (AnalyticsAdType)9, m_SdkName = "Own" },
        ]);

        // Enum values without a name are written as their numbers here, '0' and '9', and the score
        // of 2.9 is cut to 2. The order of the fields counts, since whole lines are compared.
        Assert.Equal(
            [
                "{'type':'session_start','first_launch':true}",
                "{'type':'event','name':'shop open now'}",
                "{'type':'event','name':'ui:click','fields':{'k':'','user_id':'u'},'profile':'u'}",
                "{'type':'event','name':'progression',"
                    + "'fields':{'status':'Start','p1':'fistello','p2':'','p3':'c','user_id':'u','score':2},'profile':'u'}",
                "{'type':'event','name':'resource',"
                    + "'fields':{'flow':'Sink','currency':'coins','amount':1.0,"
                    + "'itemType':'item','itemId':'hat','user_id':'u'},'profile':'u'}",
                "{'type':'error','group':'error','message':'oops','profile':'u'}",
                "{'type':'event','name':'ad',"
                    + "'fields':{'action':'0','adType':'9','placement':'unknown','sdk':'Own','user_id':'u'},'profile':'u'}",
            ],
            Reports(InsightorFile));
        // This client has no session line and takes other forms: spaces in an event name become
        // colons, the SDK name is put in lower case, and undefined enum values fall back to Error,
        // Show and Video. Any "fields" object is removed before comparing, so this list proves
        // nothing about it.
        Assert.Equal(
            [
                "{'type':'design','id':'shop:open:now'}",
                "{'type':'design','id':'ui:click','value':0.0}",
                "{'type':'progression','status':'Start','levels':['fistello','','c'],'score':2}",
                "{'type':'resource','flow':'Sink','currency':'coins','amount':1.0,'item_type':'item','item_id':'hat'}",
                "{'type':'error','severity':'Error','text':'oops'}",
                "{'type':'ad','action':'Show','ad_type':'Video','sdk':'own','placement':'unknown'}",
            ],
            Reports(PlayStatsFile, "fields"));
    }

    [Fact]
    public void OnlyTheFirstLaunchIsOneAndAFailureIsOnlyAWarning()
    {
        Start();
        // The data directory outlives the restart, which is how the second session knows that it
        // is not the first launch.
        _game.Restart();
        Start();
        Assert.Equal("{'type':'session_start','first_launch':false}", Reports(InsightorFile)[^1]);

        // A directory in the place of the file makes the write fail. It can be created only
        // because starting writes nothing to PlayStatsFile; had the file existed, CreateDirectory
        // would throw.
        Directory.CreateDirectory(Path.Combine(App.Host.DataDirectory, PlayStatsFile));
        LogError(AnalyticsErrorSeverity.Error, null, new FormatException());
        Assert.Single(_game.Logged, entry => entry.Text.StartsWith("[Analytics] LogError failed: "));
    }

    [Fact]
    public void AFileNeverOutgrowsItsBound()
    {
        var folder = Path.Combine(App.Host.DataDirectory, "bounded");
        var file = new JsonLinesFile(Path.Combine(folder, "a.jsonl"), _game.Time, largestSize: 1000);
        for (var i = 0; i < 200; i++)
            file.Append("event", ("n", i));

        // The 200 lines need more room than two files of 1000 bytes have, so older lines must have
        // gone, while the newest is still the last one in a.jsonl.
        Assert.Equal([true, true], new DirectoryInfo(folder).GetFiles().Select(written => written.Length <= 1000));
        Assert.EndsWith("199}", Reports("bounded/a.jsonl")[^1]);
    }

    private static void Start()
    {
        Resources.Register(AnalyticsSettings.ResourcesPath, () =>
            new AnalyticsSettings { insightorApiKey = "key", playstatsIosGameKey = "game", playstatsIosSecretKey = "secret" });
        AnalyticsBootstrap.Activate();
    }

    private static string[] Reports(string file, params string[] ignored)
    {
        var path = Path.Combine(App.Host.DataDirectory, file);
        // A file that was never written reads as no lines, so a test can expect an empty list
        // without checking that the file exists.
        return [.. (File.Exists(path) ? File.ReadAllLines(path) : []).Select(line =>
        {
            var report = JsonNode.Parse(line)!.AsObject();
            Array.ForEach(["time", "build", "version", "environment", .. ignored], key => report.Remove(key));
            return report.ToJsonString().Replace('"', '\'');
        })];
    }
}
