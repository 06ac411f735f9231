/*
 * Drives the RPC nodes against scripted server answers and checks what they send, whether they
 * stop the instruction list and which triggers fire. A test first scripts the answer for an RPC
 * id, then runs the nodes, then reads the recorded payloads from the game. Null scripts a refused
 * call, while a text is handed to the node as the answer, readable or not. The purchase and equip
 * tests also attach listeners before the run, so that events raised during it are counted.
 */
using Gamehub.Client.Backend.Accounts;
using Gamehub.Client.Backend.Events;
using Gamehub.Client.Backend.Inventory;
using Gamehub.Client.Backend.Rpc;
using Gamehub.Client.Backend.Shop;
using Gamehub.Protocol.Rpc;

namespace Gamehub.Client.Tests.Backend;

public class RpcNodeTests
{
    private const string Id = "scripted";
    private const string Refused = "Could Not Call Rpc: Status 503";

    /// <summary>
    /// The payloads also show the defaults: an empty version and platform become "1.0.0" and
    /// "generic", the voice room's name repeats the identity, and a missing zone is sent as an
    /// explicit null. The two flags differ by node: the wallet call stops on a refusal but carries
    /// on after an unreadable answer.
    /// </summary>
    [Fact]
    public void EachNodeSendsItsPayloadAndTakesAMissingOrUnreadableAnswerInItsOwnWay()
    {
        using var game = new ConnectedGame();
        var output = Variable.Of("untouched");
        game.ExpectError(Refused);

        (string Id, Instruction Node, string Payload, bool StopsWhenRefused, bool StopsWhenUnreadable)[] nodes =
        [
            (Id, new InstructionBackendCallRpc { m_RPC = Id, m_CustomPayload = "[1]" }, "[1]", false, false),
            (Id, new InstructionCallRpcGetWallet { m_RPC = Id }, "{}", true, false),
            (
                Id, new InstructionCallRpcVersionCheck { m_RPC = Id, m_Version = "", m_Platform = "", m_SetStatus = output },
                """{"version":"1.0.0","platform":"generic"}""", false, false
            ),
            (
                Id, new InstructionCallRpcGenerateVoiceroomToken { m_RPC = Id, m_Identity = "me", m_SetToken = output },
                """{"roomName":"vip_room","identity":"me","name":"me"}""", true, true
            ),
            (
                RpcIds.AdsReward, new InstructionCallRpcAdsReward { m_ResponseId = "r" },
                """{"response_id":"r","zone_id":null}""", true, false
            ),
            (
                RpcIds.UpdateDisplayName, new InstructionBackendUpdateDisplayName { m_Name = "Ali", m_SetDisplayName = output },
                """{"display_name":"Ali"}""", true, true
            ),
        ];
        foreach (var (id, node, payload, stopsWhenRefused, stopsWhenUnreadable) in nodes)
        {
            game.Answer(id, null);
            var refused = game.Run([node]).IsStopped;
            game.Answer(id, "<html>");
            // Tuple elements are evaluated from left to right, so the last payload is read before
            // the second run and belongs to the refused call.
            Assert.Equal(
                (payload, stopsWhenRefused, stopsWhenUnreadable), (game.Asked.Last(), refused, game.Run([node]).IsStopped));
        }

        // Three of the nodes share this variable, and neither kind of failure may write to it.
        Assert.Equal("untouched", output.Value);
    }

    /// <summary>
    /// An answer of null or broken JSON counts as a general purchase failure, while a refusal with
    /// a code raises an error with that code. The upper-case "SUCCESS" must be understood too.
    /// </summary>
    [Theory]
    [InlineData("""{"SUCCESS":true}""", false, "bought")]
    [InlineData("""{"success":false,"code":"NOT_ENOUGH_CHIPS"}""", true, RpcCodes.NotEnoughChips)]
    [InlineData("null", true, "flow exception")]
    [InlineData("{", true, "flow exception")]
    public void APurchaseRunsTheTriggerOfItsOutcomeAndNoOther(string answer, bool stops, string expected)
    {
        using var game = new ConnectedGame();
        List<string> heard = [];
        var listener = new GameObject("Shop").On(
            new EventShopPurchaseSuccess(), [new InstructionCall(() => heard.Add("bought"))]);
        // Each pass of the loop has its own variable, so each listener records the code it was
        // registered for.
        foreach (var code in new[] { RpcCodes.NotEnoughChips, ShopEvents.ERROR_CODE_SHOP_PURCHASE_FAILED })
            listener.On(new EventOnBackendError { m_ErrorCode = code }, [new InstructionCall(() => heard.Add(code))]);
        game.Add(listener);
        game.Answer(Id, answer);

        // The purchase without an item id comes first. It must send nothing, raise nothing and let
        // the list go on, since only the payload of "i" is recorded and only one trigger is heard.
        var run = game.Run([Purchase(""), Purchase("i")]);

        Assert.Equal("""{"bundle_collection":"c","bundle_id":"b","item_id":"i","catalog":"k"}""", Assert.Single(game.Asked));
        Assert.Equal((stops, expected), (run.IsStopped, Assert.Single(heard)));

        static InstructionCallRpcPurchaseItem Purchase(string item) =>
            new() { m_RPC = Id, m_BundleCollection = "c", m_BundleId = "b", m_Category = "k", m_ItemId = item };
    }

    /// <summary>
    /// A map of slots from the server replaces the whole list. With an empty array or unreadable
    /// text the node edits the list itself: the first "frame" entry changes in place and the second
    /// stays, while a slot not yet listed, "effect", goes in at the front. A null expectation
    /// stands for a refusal, which leaves the list alone.
    /// </summary>
    [Theory]
    [InlineData("""{"success":true,"data":{"equipped":{"x":{"item_id":"told"}}}}""", "frame", "x=told")]
    [InlineData("""{"success":true,"data":{"equipped":[]}}""", "frame", "avatar=a frame=new frame=c")]
    [InlineData("not JSON", "effect", "effect=new avatar=a frame=b frame=c")]
    [InlineData("""{"success":false,"code":"NOT_OWNED"}""", "frame", null)]
    public void EquippingTakesTheServersSlotsOrChangesOneItselfButNeverAfterARefusal(string answer, string slot, string? expected)
    {
        using var game = new ConnectedGame();
        var equipped = ListVariable.Of(Entry("avatar", "a"), Entry("frame", "b"), Entry("frame", "c"));
        var events = 0;
        game.Add(new GameObject("Locker").On(new EventEquippedItemUpdated(), [new InstructionCall(() => events++)]));
        game.Answer(Id, answer);

        var run = game.Run(
        [
            new InstructionCallRpcEquipItem
            {
                m_RPC = Id,
                m_EquippedItems = equipped,
                m_InstanceId = "1",
                m_ItemId = "new",
                m_Slot = slot,
            },
        ]);

        var slots = equipped.Records<EquippedEntry>().Select(entry => $"{entry.Record!.Key}={entry.Record.Value!.item_id}");
        Assert.Equal(expected ?? "avatar=a frame=b frame=c", string.Join(' ', slots));
        // A refusal stops the run and raises no update event; the other answers raise exactly one,
        // even when the text could not be read.
        Assert.Equal(expected is null ? (true, 0) : (false, 1), (run.IsStopped, events));

        static string Entry(string key, string item) =>
            $$$"""{"Key":"{{{key}}}","Value":{"item_id":"{{{item}}}","instance_id":"0"}}""";
    }
}
