/*
 * Sends a ball pass as one command in two modes, "start" and "confirm", and turns two server calls
 * into events. The sending methods change nothing locally and raise no event, so listeners hear of
 * a pass only through OnClientRpc.
 */
using Gamehub.Client.Netcore;

namespace Gamehub.Client.Fistello.Rules.Characters;

/// <summary>Passes the ball in two steps, a start and a confirmation, and announces the server's notices of a pass.</summary>
public sealed class NetworkPassBall : NetworkBehavior
{
    private const string Command = "pass_ball";

    public delegate void PassHandler(string? fromObjectId, string? fromHandId, string? toHandId, bool didTransfer);

    public event PassHandler? OnPassStarted;

    public event PassHandler? OnPassReceived;

    public void PassBall(string? fromHandId, string? toObjectId, string? toHandId, bool doTransfer)
    {
        SendStart(fromHandId, toObjectId, toHandId, doTransfer);
        // The confirmation carries no ids, so it has to follow the start that names the hands.
        if (doTransfer)
            ConfirmPass();
    }

    public void StartPass(string? fromHandId, string? toObjectId, string? toHandId) =>
        SendStart(fromHandId, toObjectId, toHandId, doTransfer: false);

    public void ConfirmPass() => SendCommand(Command, new() { ["mode"] = "confirm" });

    public override void OnClientRpc(string rpcName, IReadOnlyDictionary<string, object?> args)
    {
        // Another rpc name, or an event without subscribers, gives null here and the call ends
        // without effect.
        var notice = rpcName switch { "PassStarted" => OnPassStarted, "PassReceived" => OnPassReceived, _ => null };
        // A missing or unreadable flag counts as false; "true" is accepted in any letter case.
        var didTransfer = bool.TryParse(args.Text("did_transfer"), out var flag) && flag;
        notice?.Invoke(args.Text("from_object_id"), args.Text("from_hand_id"), args.Text("to_hand_id"), didTransfer);
    }

    private void SendStart(string? fromHandId, string? toObjectId, string? toHandId, bool doTransfer)
    {
        var args = new Dictionary<string, object?>()
            .WithTexts(("from_hand_id", fromHandId), ("to_object_id", toObjectId), ("to_hand_id", toHandId));
        // A start goes out only if all three ids made it into the map.
        if (args.Count == 3)
            SendCommand(Command, new(args) { ["do_transfer"] = doTransfer, ["mode"] = "start" });
    }
}
