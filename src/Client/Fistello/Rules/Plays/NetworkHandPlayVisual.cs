using Gamehub.Client.Fistello.Rules.Characters;
using Gamehub.Client.Netcore;
using Gamehub.Scripting.Characters;
using static Gamehub.Client.Fistello.Rules.Plays.NetworkHandPlay;

namespace Gamehub.Client.Fistello.Rules.Plays;

/// <summary>
/// Plays a character's hand plays over its animator, each once and one at a time, and times their ball swaps and their
/// instruction lists against the clip. It sends nothing.
/// </summary>
public sealed partial class NetworkHandPlayVisual : Component
{
    private const string Tutorial = "tutorial";

    private readonly HashSet<string> _played = [];
    private HandPlayEntry[] _entries = [];
    private AnimationMixer? _graph;
    private Playback? _running;

    /// <summary>Raised when the clip reaches a swap in which the ball really moves.</summary>
    public event Action<HandPlayEntry>? OnBallSwapTriggered;

    /// <summary>By default the one on the same object.</summary>
    public NetworkHandPlay? m_NetworkHandPlay { get; set; }

    /// <summary>The blank plays by their ids.</summary>
    public GlobalNameVariables? m_PlaysGlobalNameVariables { get; init; }

    /// <summary>The seconds that a play takes to fade in, and again to fade out.</summary>
    public float m_TransitionDuration { get; init; } = 0.1f;

    public AvatarMask? m_HandAvatarMask { get; init; }
    public Getter<bool> m_IsMale { get; init; } = false;

    public NetworkHandPlay? NetworkHandPlay => m_NetworkHandPlay;
    public Animator? Animator { get; private set; }
    public bool IsMale => m_IsMale.Get(new Args(GameObject));

    /// <summary>The share of the clip's length that has passed in game time; slow motion does not hold it back.</summary>
    public float CurrentNormalizedTime => _running is { Length: > 0, StartedAt: not null } play ? play.Progress : 0;

    /// <summary>The play that is shown, the share of its clip that has been shown and how strongly; null before it starts.</summary>
    public (HandPlayEntry Entry, float Share, float Weight)? Showing =>
        _running is { StartedAt: not null } play && _graph is { Clip.Length: > 0 } graph
            ? (play.Entry, Scalar.Clamp01(graph.Time / graph.Clip.Length), graph.Weight)
            : null;

    /// <summary>Takes the character's animator anew. A running play goes on.</summary>
    public void SetAnimator()
    {
        var former = _graph;
        former?.Dispose();
        Animator = GetComponent<Character>()?.Animator ?? Animator;
        _graph = Animator.IfAlive() is { Controller: not null } animator
            ? new AnimationMixer($"HandPlayGraph_{Name}", animator) { Mask = m_HandAvatarMask ?? AvatarMask.All }
            : null;
        if (former is not null && _graph is not null)
        {
            _graph.Clip = former.Clip;
            _graph.Time = former.Time;
            _graph.Speed = former.Speed;
            _graph.Weight = former.Weight;
        }
    }

    /// <summary>Plays a blank play at once, in place of any other, without an entry from the server.</summary>
    public void PlayTutorialHandPlay(BlankPlayData? playData, string? handId, float duration, float delay)
    {
        if (playData is null || string.IsNullOrEmpty(handId))
            return;

        var id = playData.id.Get(new Args(GameObject)) is { Length: > 0 } own ? own : Tutorial;
        var entry = new HandPlayEntry(
            id, handId, default, NetworkTime.GetLocalNowSec(), duration, Force: true, MathF.Max(0, delay), Tutorial);
        Play(entry, KeyOf(entry with { PlayDataId = Tutorial }), playData);
    }

    protected override void OnCreate() => m_NetworkHandPlay ??= GetComponent<NetworkHandPlay>();

    protected override void OnEnable()
    {
        if (m_NetworkHandPlay is not { } source)
            return;

        if (GetComponent<Character>() is { } character)
        {
            character.ModelChanged += SetAnimator;
            UntilDisabled(() => character.ModelChanged -= SetAnimator);
        }

        SetAnimator();
        source.OnHandPlaysChanged += Take;
        UntilDisabled(() => source.OnHandPlaysChanged -= Take);
    }

    protected override void OnDisable()
    {
        Stop(markPlayed: false);
        _graph?.Dispose();
        _graph = null;
    }

    private static string KeyOf(HandPlayEntry entry) => $"{entry.PlayDataId}|{entry.HandId}|{entry.StartedAtSec:R}";

    private void Take(IReadOnlyList<HandPlayEntry> entries)
    {
        _entries = [.. entries];
        if (_running is { } play && Array.FindIndex(_entries, entry => KeyOf(entry) == play.Key) is >= 0 and var index)
            play.Entry = _entries[index];

        StartNext();
    }

    /// <summary>A forced entry interrupts whatever runs, once even itself; any other waits for its turn.</summary>
    private void StartNext()
    {
        var waiting = Array.FindAll(_entries, entry => !_played.Contains(KeyOf(entry)));
        var forced = Array.FindIndex(waiting, entry => entry.Force);
        if (waiting.Length == 0 || forced < 0 && _running is not null)
            return;

        var next = waiting[Math.Max(0, forced)];
        if (m_PlaysGlobalNameVariables?.Get(next.PlayDataId ?? "") is BlankPlayData data)
            Play(next, KeyOf(next), data);
    }

    private void Play(HandPlayEntry entry, string key, BlankPlayData data)
    {
        // The teammate of a filling is the clip getter's target, so that the clip can depend on where the two sit.
        var context = new Args(GameObject, ClientNetwork.Instance?.Find(entry.LinkedCharacterId)?.GameObject);
        if (_graph is null || data.GetAnimation(IsMale, entry.HandId.EndsIn(Words.Right))?.Get(context) is not { } clip)
            return;

        var duration = entry.LengthSec > 0 ? entry.LengthSec : clip.Length;
        var isOwn = ClientNetwork.Instance?.LocalUserId is { Length: > 0 } me && me == entry.InitiatorUserId;
        Stop(markPlayed: true);
        _graph.Clip = clip;
        _graph.Time = 0;
        _graph.Speed = 0;
        _graph.Weight = 0;

        var play = _running = new Playback(key, data, HandOf(entry), clip.Length > 0 ? clip.Length : duration) { Entry = entry };
        play.Fade = StartRoutine(Fade(play, duration, isOwn ? 0 : entry.DelaySec));
    }

    private GameObject? HandOf(HandPlayEntry entry) =>
        !string.IsNullOrEmpty(entry.HandId) && GetComponent<NetworkHands>() is { } hands
        && hands.GetHandReferenceById(entry.HandId, out var hand)
            ? hand.handMount?.Get(new Args(GameObject))
            : null;

    private IEnumerable<Pause> Fade(Playback play, float duration, float delay)
    {
        if (delay > 0)
            yield return Pause.Seconds(delay);

        var transition = MathF.Max(0, m_TransitionDuration);
        var envelope = new Envelope(transition, MathF.Max(0, duration - 2 * transition), transition);
        play.StartedAt = Clock.Time;
        _graph?.Speed = 1;
        while (_running == play)
        {
            var elapsed = (float)(Clock.Time - play.StartedAt.Value);
            _graph?.Weight = envelope.At(elapsed);
            CheckBallSwap(play);
            FireTimedEvents(play);
            if (_running == play && Wait.HasCome(envelope.Total, elapsed))
            {
                Stop(markPlayed: true);
                StartNext();
            }

            yield return Pause.Frame;
        }
    }

    private void FireTimedEvents(Playback play)
    {
        for (var i = 0; i < play.Data.timedEvents.Count; i++)
        {
            if (play.Data.timedEvents[i] is { instructions: { } list } timed
                && Scalar.Clamp01(timed.normalizedTime) <= play.Progress && play.FiredEvents.Add(i))
            {
                list.Run(new Args(GameObject, play.Hand.IfAlive() ?? GameObject)).Forget(this);
            }
        }
    }

    private void Stop(bool markPlayed)
    {
        if (_running is not { } play)
            return;

        _running = null;
        play.Fade?.Stop();
        play.SlowMotion?.Stop();
        _graph?.Clip = null;
        if (markPlayed)
            _played.Add(play.Key);
    }

    private sealed class Playback(string key, BlankPlayData data, GameObject? hand, double length)
    {
        public string Key => key;
        public BlankPlayData Data => data;
        public GameObject? Hand => hand;
        public double Length => length;
        public HandPlayEntry Entry { get; set; }

        /// <summary>In game time; null during the delay.</summary>
        public double? StartedAt { get; set; }

        public HashSet<int> FiredEvents { get; } = [];
        public BallSwapInfo? LastSwap { get; set; }
        public Routine? Fade { get; set; }
        public Routine? SlowMotion { get; set; }

        public float Progress => Length > 0 ? Scalar.Clamp01((float)((Clock.Time - StartedAt ?? 0) / Length)) : 1;
    }
}
