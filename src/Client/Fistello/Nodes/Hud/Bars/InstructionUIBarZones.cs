/*
 * Places two sets of zones on a bar: safe zones from a play's invisible ranges, danger zones from
 * its visible ones. Execute reads the play and the stress once, then Lay pairs the zones with
 * ranges and Anchor shrinks and applies each. A play without swap points gives its own range to
 * every zone; otherwise the zone at an index takes the swap point at that index.
 */
using Gamehub.Client.Fistello.Rules.Characters;
using Gamehub.Client.Fistello.Rules.Plays;
using Gamehub.Client.Netcore;
using Gamehub.Protocol.Fistello;

namespace Gamehub.Client.Fistello.Nodes.Hud.Bars;

/// <summary>Lays a play's safe and danger zones over a bar that stands for its length, shrunk by a character's stress.</summary>
[Title("Set UI Bar Zones")]
[Menu("Custom/UI/Bar Zones")]
[Description("Adjusts Safe and Danger zones of a bar using Anchor percentages (0-1)")]
public sealed class InstructionUIBarZones : InstantInstruction
{
    public Getter<DataAsset?> m_PlayData { get; init; } = Getter.None<DataAsset?>();
    public Getter<GameObject?> m_CharacterObject { get; init; } = Objects.None;

    /// <summary>Is not read.</summary>
    public Getter<double> m_SwapNormalizedTime { get; init; } = 0;

    /// <summary>One for each swap point; those left over are hidden.</summary>
    public IReadOnlyList<ZoneTarget> m_SafeZones { get; init; } = [];

    public IReadOnlyList<ZoneTarget> m_DangerZones { get; init; } = [];

    protected override void Execute(ListRun run)
    {
        // The stress is read once, so both sets of zones shrink by the same value. Without a play
        // the zones stay as they are.
        var play = (BlankPlayData?)m_PlayData.Get(run);
        var stress = StressOf(m_CharacterObject.Get(run));
        if (play is null)
            return;

        Lay(
            m_SafeZones,
            (play.invisibleRangeMin, play.invisibleRangeMax),
            point => (point.invisibleRangeMin, point.invisibleRangeMax));
        Lay(m_DangerZones, (play.visibleRangeMin, play.visibleRangeMax), point => (point.visibleRangeMin, point.visibleRangeMax));

        void Lay(IReadOnlyList<ZoneTarget> zones, (float, float) ownRange, Func<BlankPlayData.SwapPoint, (float, float)> rangeOf)
        {
            // The index counts targets that resolve to nothing too, so such a zone still uses up
            // its swap point.
            foreach (var (index, zone) in zones.Select(zone => zone.target.Get(run)).Index())
            {
                if (play.swapPoints.Count == 0)
                {
                    Anchor(zone, ownRange, stress);
                }
                else if (index >= play.swapPoints.Count)
                {
                    // With two swap points and three zones, the zones at 0 and 1 are placed and
                    // the one at 2 is hidden.
                    zone?.SetActive(false);
                }
                else if (play.swapPoints[index] is { } point)
                {
                    // An earlier run for a play with fewer swap points may have hidden this zone.
                    zone?.SetActive(true);
                    Anchor(zone, rangeOf(point), stress);
                }
            }
        }
    }

    /// <summary>
    /// The stress component comes first; the network object's data is asked only when there is no
    /// such component.
    /// </summary>
    private static int StressOf(GameObject? character) => character?.GetComponent<NetworkCharacterStress>()?.StressValue
        ?? NetworkBehaviorUtility.ToInt(character?.GetComponent<NetworkObject>()?.Data.GetValueOrDefault(FistelloKeys.Stress));

    /// <summary>
    /// The range arrives as a copy, so the shrinking by reference below leaves the play's own
    /// numbers alone.
    /// </summary>
    private static void Anchor(GameObject? zone, (float Min, float Max) range, int stress)
    {
        if (zone?.Transform is not RectTransform rect)
            return;

        FistelloTransferZoneUtility.ApplyStressShrink(stress, ref range.Min, ref range.Max);
        (rect.AnchorMin, rect.AnchorMax) = (new Vector2(range.Min, 0), new Vector2(range.Max, 1));
        // Anchors are shares of the parent, so 0.4 to 0.6 on a parent 500 wide spans 200 to 300.
        // Any size or offset left here would be added to that.
        rect.SizeDelta = rect.AnchoredPosition = Vector2.Zero;
    }

    public sealed class ZoneTarget
    {
        public Getter<GameObject?> target { get; init; } = Objects.None;
    }
}
