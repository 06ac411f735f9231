/*
 * Keeps the list of a character's hands in step with one synced key and reports changes. Parse
 * builds the records, Store puts them into Hands, and Announce raises OnHandChanged for the hands
 * that differ from _lastSeen before it tells the hub about the ball. Grab, Transfer and Release
 * work the other way, as commands, and do not touch the local list themselves.
 */
using Gamehub.Client.Netcore;
using Gamehub.Protocol.Fistello;

namespace Gamehub.Client.Fistello.Rules.Characters;

/// <summary>A character's hands: which is open, and which holds the ball as far as this player may know.</summary>
public sealed class NetworkHands : NetworkBehavior
{
    private const string TestHandId = "test-hand";

    /// <summary>
    /// What Announce last reported, by hand id. A hand that leaves the list keeps its entry, so one
    /// that comes back unchanged raises nothing.
    /// </summary>
    private readonly Dictionary<string, (bool HasBall, bool IsOpen)> _lastSeen = [];

    public NetworkHands() => Sync(FistelloKeys.Hands, Parse, Store).Always().AlsoAtSpawn().Raises(_ => Announce());

    public event Action<NetworkHands, HandData, HandReference?>? OnHandChanged;

    /// <summary>Empty until the key has arrived.</summary>
    public NetworkList<HandData> Hands { get; } = new(hand => hand.id ?? "");

    public HandReference[] handReferences { get; set; } = [];

    /// <summary>The first reference whose id is part of the hand's.</summary>
    public bool GetHandReferenceById(
        string? handId, [System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out HandReference? reference)
    {
        // The hand's id must contain the reference's, not the reverse: a reference "left" fits a
        // hand "test-hand_left". Where several fit, the order of the array decides.
        foreach (var candidate in handReferences)
        {
            reference = candidate;
            if (handId?.Contains(candidate.id, StringComparison.Ordinal) == true)
                return true;
        }

        reference = null;
        return false;
    }

    /// <summary>Tells the hub which hand holds the ball: the last that does, or none.</summary>
    public void AnnounceBall()
    {
        // With no full hand the id is null, the lookup fails, and the hub gets null for both the
        // hand and its reference.
        var full = Hands.List.FindLast(hand => hand.has_ball);
        GetHandReferenceById(full?.id, out var reference);
        InGameEventsHelperFistello.OnCharacterHandsFullChangedCall(this, full, reference);
    }

    public void Grab(string handId) => SendCommand("grab", new() { ["handId"] = handId });

    /// <summary>
    /// The giving hand goes in as handA and the receiving one as handB. Both may belong to the same
    /// object.
    /// </summary>
    public void Transfer(string fromObjectId, string fromHandId, string toObjectId, string toHandId) =>
        SendCommand("transfer", new()
        {
            ["handA"] = new Dictionary<string, object?> { ["object_id"] = fromObjectId, ["id"] = fromHandId },
            ["handB"] = new Dictionary<string, object?> { ["object_id"] = toObjectId, ["id"] = toHandId },
        });

    public void Release() => SendCommand("release");

    protected override void OnUpdate()
    {
        // The test keys need developer mode, a character in slot 0 and a network object, whose id
        // serves as both ends of the transfer.
        if (!App.IsDeveloperMode || GetComponent<NetworkSlot>() is not { Slot: 0 } || networkObject is not { Id: var id })
            return;

        if (Input.WasDeveloperKeyPressed(Key.Digit0))
            Grab($"{TestHandId}_left");

        if (Input.WasDeveloperKeyPressed(Key.Digit1))
            Transfer(id, $"{TestHandId}_left", id, $"{TestHandId}_right");
    }

    /// <summary>
    /// Each value builds new HandData objects, so a has_ball that was set in place lasts only until
    /// the next one arrives.
    /// </summary>
    private static HandData[] Parse(object? value) =>
    [
        .. NetworkBehaviorUtility.Maps(value).Select(hand => new HandData
        {
            id = hand.Text(HandFields.Id),
            has_ball = hand.Flag(HandFields.HasBall),
            isOpen = hand.Flag(HandFields.IsOpen),
        }),
    ];

    /// <summary>
    /// The list is asked to keep quiet, as Announce does its own comparison and raises the events.
    /// </summary>
    private void Store(HandData[] hands) => Hands.Seed(hands, suppressEventsOnce: true);

    private void Announce()
    {
        // Loops over a copy, so a handler may change Hands meanwhile.
        foreach (var hand in Hands.Items.ToArray())
        {
            // Skips a hand without an id, and one whose two flags are as last reported. From
            // (false, false) to (true, false) is a change and goes on.
            if (string.IsNullOrEmpty(hand.id) || _lastSeen.TryGetValue(hand.id, out var seen)
                && seen == (hand.has_ball, hand.isOpen))
                continue;

            // Recorded before the event is raised, so a handler that leads back here does not get
            // the same change again.
            _lastSeen[hand.id] = (hand.has_ball, hand.isOpen);
            GetHandReferenceById(hand.id, out var reference);
            OnHandChanged?.Invoke(this, hand, reference);
        }

        // Runs even when no hand was reported above.
        AnnounceBall();
    }

    public sealed class HandData
    {
        public string? id { get; init; }
        /// <summary>
        /// Can be set after creation, unlike the other two, which lets the tutorial move the ball
        /// in place. Such a change does not update _lastSeen.
        /// </summary>
        public bool has_ball { get; set; }
        public bool isOpen { get; init; }
    }

    /// <summary>Ties every hand whose id contains <see cref="id"/> to the scene object that stands for it.</summary>
    public sealed class HandReference
    {
        public string id { get; init; } = "";
        public Getter<GameObject?>? handMount { get; init; }
    }
}
