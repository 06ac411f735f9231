/*
 * Listens to the voice client while enabled and holds the identities from its last speaker change,
 * each change replacing the whole set.
 */
using Gamehub.Services.Voice;

namespace Gamehub.Content.Voice;

/// <summary>Keeps the room's latest word on who is speaking, for the rows to look up.</summary>
internal sealed class Speakers : Component
{
    private readonly HashSet<string> _identities = [];

    public bool Includes(string identity) => _identities.Contains(identity);

    protected override void OnEnable()
    {
        if (VoiceChat.Current is not { } client)
            return;

        client.OnActiveSpeakersChanged += Keep;
        client.Connected += Forget;
        UntilDisabled(() => client.OnActiveSpeakersChanged -= Keep);
        UntilDisabled(() => client.Connected -= Forget);
    }

    /// <summary>
    /// A new connection starts empty, or speakers of the former room would linger until the first
    /// change.
    /// </summary>
    private void Forget(string room) => _identities.Clear();

    private void Keep(IReadOnlyList<Participant> speakers)
    {
        _identities.Clear();
        _identities.UnionWith(speakers.Select(speaker => speaker.Identity));
    }
}
