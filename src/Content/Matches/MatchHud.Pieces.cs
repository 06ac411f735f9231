using Gamehub.Client.Fistello.Nodes.Getters;
using Gamehub.Client.Netcore;
using Gamehub.Client.Netcore.Matches;
using Gamehub.Client.Netcore.Nodes;
using SkiaSharp;

namespace Gamehub.Content.Matches;

// The pieces that each table places for itself.
public static partial class MatchHud
{
    public const int HurrySeconds = 5;

    private const float RingWidth = 5;
    private const double HurryShare = 0.3;

    // A step of the ring is about a pixel along its edge on a screen of 1280×720.
    private const int RingSteps = 240;

    private static readonly Term BotPlays = new("Match/BotPlays", "A bot plays", "ربات بازی می‌کند");
    private static readonly Term Reconnecting = new("Match/Reconnecting", "Reconnecting…", "در حال اتصال…");
    private static readonly Sprite s_away = Icons.Line("M20 14.5A8.5 8.5 0 1 1 9.5 4A7 7 0 0 0 20 14.5Z");

    public static Getter<string> PhaseTime =>
        new GetStringGetRemainingTimeFromPhaseManager { m_NetworkObject = NetworkTemplates.Phase };

    /// <summary>The name of the match's phase; empty before the phase manager has spawned.</summary>
    public static Getter<string> PhaseName { get; } = new GetStringGetCurrentPhaseName { m_PhaseManager = NetworkTemplates.Phase };

    /// <summary>The share of the phase's time that is left, from 1 to 0; 0 in a phase without an end.</summary>
    public static Getter<double> PhaseShare { get; } = Getter.Of(static args =>
        NetworkTemplates.Phase.Get<NetworkPhaseManager>(args) is { PhaseTimeoutSec: > 0 and var length } phase
            ? Math.Min(1, phase.SecondsRemaining(NetworkTime.GetServerNowSec()) / length ?? 0)
            : 0);

    /// <summary>
    /// A player's picture over their name, with the away mark. It shows while the getter yields a player object.
    /// </summary>
    /// <param name="turn">The share of the player's turn that is left, drawn as a ring; 0 while it is not their turn.</param>
    /// <param name="team">The colour of the name's edge.</param>
    public static GameObject Plate(
        Getter<GameObject?> player, Getter<double>? turn = null, float side = 64, Getter<Color>? team = null)
    {
        var name = Row(
            "Name Plate",
            Label("Name", TextOf(player, "display_name"), TextRole.Caption).Verbatim().Lines(1)
                .Set<Text>(text => text.IsBold = true))
            .Centered().Padding(12, 0).Height(26).MaxWidth(2.25f * side).Surface(Tones.Panel, Looks.Round).Border(Tones.Edge);
        if (team is not null)
            name.Bind(team, (plate, color) => plate.Set<Image>(edge => (edge.BorderColor, edge.BorderWidth) = (color, 2)));

        var portrait = Box(
            "Portrait Place",
            Avatar("Avatar", TextOf(player, "avatar_url"), side).At(TextAnchor.MiddleCenter),
            turn is null ? null : TurnRing(turn).Fill(),
            AwayMark(player).At(TextAnchor.LowerCenter, y: 6)).Size(side + 2 * RingWidth);
        return Column("Plate", portrait, name).Gap(0).Stretch(false).Centered().Untouchable()
            .ShownWhen(player.Select(static found => found is not null));
    }

    /// <summary>Shows while the player's connection is gone, and then while a bot moves for them.</summary>
    public static GameObject AwayMark(Getter<GameObject?> player)
    {
        var isAway = IsAway(player);
        var isGone = DroppedSeats.IsGone(player);
        var gone = Row("Gone", Spinner(12), Label(Reconnecting, TextRole.Caption, Color.White))
            .Gap(4).Padding(8, 0).Height(22).Surface(Color.Hex(0x5A5F6B), Looks.Round)
            .ShownWhen(Getter.All([isGone, Getter.Not(isAway)]));
        var away = Row("Away", Icon(s_away, Color.White, 14), Label(BotPlays, TextRole.Caption, Color.White))
            .Gap(4).Padding(8, 0).Height(22).Surface(Color.Hex(0xB02A42), Looks.Round).ShownWhen(isAway);
        return Column("Absence", gone, away).Gap(0).Stretch(false).Centered();
    }

    /// <summary>The time left in the phase, which turns red at the end.</summary>
    public static GameObject Countdown() => Countdown(
        PhaseTime,
        Getter.Of(static args =>
            NetworkTemplates.Phase.Get<NetworkPhaseManager>(args)?.GetPhaseRemainingSeconds() <= HurrySeconds));

    /// <summary>The same clock for a game that has deadlines of its own.</summary>
    public static GameObject Countdown(Getter<string> timeLeft, Getter<bool> hurries)
    {
        var time = Label("Time", timeLeft, TextRole.Strong).Width(52);
        return Row("Countdown", Icon(Icons.Time, Tones.AccentText, 20), time).Gap(6)
            .Bind(hurries, (_, isShort) => time.Tint(isShort ? Tones.DangerText : Tones.Text));
    }

    private static GetStringGetStringValueFromNetworkObject TextOf(Getter<GameObject?> player, string key) =>
        new() { m_NetworkObject = player, m_Key = key };

    private static GetBoolGetBoolValueFromNetworkObject IsAway(Getter<GameObject?> player) =>
        new() { m_NetworkObject = player, m_Key = "afk" };

    private static GameObject TurnRing(Getter<double> turn)
    {
        var share = 0f;
        // The ring moves in steps of about a pixel, so that a frame is drawn only when the ring has visibly shrunk.
        return Box("Turn Ring").Unmirrored()
            .Bind(turn, (_, left) => share = MathF.Ceiling((float)Math.Clamp(left, 0, 1) * RingSteps) / RingSteps)
            .With(new Drawing(
                (_, brush) =>
                {
                    if (share == 0)
                        return;

                    var ring = SKRect.Inflate(brush.Box, -RingWidth / 2, -RingWidth / 2);
                    brush.Canvas.DrawOval(ring, brush.Stroke(Color.Black.Faded(0.55f), RingWidth));
                    var color = share < HurryShare ? Tones.Danger.Color : Tones.Accent.Night;
                    brush.Canvas.DrawArc(ring, -90, -360 * share, useCenter: false, brush.Stroke(color, RingWidth));
                },
                () => share.GetHashCode()));
    }
}
