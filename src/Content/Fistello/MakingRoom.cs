using Gamehub.Client.Fistello.Rules.Plays;
using Gamehub.Client.Netcore;
using Gamehub.Content.Stage;
using Gamehub.Content.Stage.Figures;
using Gamehub.Content.Stage.Moves;
using Gamehub.Protocol.Fistello;

namespace Gamehub.Content.Fistello;

/// <summary>
/// Sits a character back, out of the way of the arms that reach across in front of it, while the teammates on either side of
/// it fill: in step with the filler's clip, and as strongly as that is shown.
/// </summary>
public sealed class MakingRoom : Component
{
    private AnimationMixer? _mixer;
    private Animator? _animator;

    protected override void OnUpdate()
    {
        var across = Across();
        var animator = across is null ? null : GetComponent<Animator>();
        if (animator != _animator)
        {
            _mixer?.Dispose();
            _mixer = null;
            _animator = animator;
        }

        if (across is not (var clip, var share, var weight) || animator is null)
            return;

        _mixer ??= new AnimationMixer("MakingRoom", animator) { Mask = Choreography.Mask, Speed = 0 };
        _mixer.Clip = clip;
        _mixer.Time = share * clip.Length;
        _mixer.Weight = weight;
    }

    protected override void OnDisable()
    {
        _mixer?.Dispose();
        _mixer = null;
        _animator = null;
    }

    /// <summary>The filling that passes in front of this character, if one does.</summary>
    private (AnimationClip Clip, float Share, float Weight)? Across()
    {
        if (ClientNetwork.Instance is not { } network || GetComponent<Figure>() is not { } me)
            return null;

        foreach (var candidate in network.NetworkObjects)
        {
            if (candidate.GetComponent<NetworkHandPlayVisual>()?.Showing is not (var entry, var share, var weight)
                || FillingOf(entry.PlayDataId) is not { } filling
                || network.Find(entry.LinkedCharacterId) is not { } receiver
                || !SitsBetween(candidate.Transform.Position, receiver.Transform.Position))
            {
                continue;
            }

            return (HandPlayAssets.MakingRoom(filling, me.Appearance.IsMale), share, weight);
        }

        return null;
    }

    private static Filling? FillingOf(string? fillersPlay)
    {
        foreach (var filling in HandPlays.Fillings)
        {
            if (filling.Filler.Id == fillersPlay)
                return filling;
        }

        return null;
    }

    private bool SitsBetween(Vector3 one, Vector3 other) =>
        Vector3.Distance(one, other) > 1.5f * Seating.Spacing
        && Vector3.Distance(Transform.Position, one) < 1.5f * Seating.Spacing
        && Vector3.Distance(Transform.Position, other) < 1.5f * Seating.Spacing;
}
