/*
 * Plays a match of four bots to its end in memory for each game, keeps the messages it sends, and
 * replays them into a `ClientNetwork`. Spawn messages go in first and untimed, so the objects
 * exist before the state updates reach them. Passes over those updates, parsed alone and then
 * applied, alternate until the time is up. The fastest pass of each kind counts, and the parsing
 * time sets the target for applying.
 */
using System.Diagnostics;
using System.Text.Json;
using Gamehub.Client.Netcore;
using Gamehub.Content;
using Gamehub.Protocol.Matches;
using Gamehub.Server.Matches;
using Gamehub.Server.Matches.Replication;
using Gamehub.Server.Matches.Rules;

namespace Gamehub.Benchmarks;

/// <summary>
/// The deltas of a whole match of each game, applied to the games' own behaviours, against merely parsing them.
/// </summary>
public sealed class DeltaBenchmark : IBenchmark
{
    /// <summary>
    /// Checked only between rounds, so the last round may run past it.
    /// </summary>
    private const double Seconds = 2;

    public IEnumerable<Figure> Run() => Games.All.Select(Measure);

    private static Figure Measure(GameDefinition definition)
    {
        var messages = Record(definition);
        var deltas =
            messages.Where(message => message.Opcode == MatchOpcodes.StateUpdate).Select(message => message.Json).ToArray();
        // Comes before the measuring game, since it opens and disposes a test game of its own.
        var templates = BehaviorsByTemplate();
        using var game = new TestGame();
        // Replaces each template by a bare object that holds just a `NetworkObject` and fresh
        // synced behaviours.
        foreach (var (path, types) in templates)
            Resources.RegisterTemplate(path, () => new GameObject(path, [new NetworkObject(), .. types.Select(Make)]));

        var network = game.Add(new ClientNetwork());
        foreach (var spawn in messages.Where(message => message.Opcode == MatchOpcodes.Spawn))
            network.HandleMatchData(spawn.Opcode, spawn.Json);

        // The two take turns, so that both meet the same warm-up and the same load on the machine.
        var (parse, apply) = (double.MaxValue, double.MaxValue);
        for (var watch = Stopwatch.StartNew(); watch.Elapsed.TotalSeconds < Seconds;)
        {
            parse = Math.Min(parse, MicrosecondsEach(deltas, static json => JsonDocument.Parse(json).Dispose()));
            // Each pass applies the same updates to the same objects, with no new spawn in
            // between.
            apply = Math.Min(apply, MicrosecondsEach(deltas, json => network.HandleMatchData(MatchOpcodes.StateUpdate, json)));
        }

        var baseline = $"parsing its {deltas.Average(json => json.Length):0} bytes: {parse:0.00} µs";
        // With parsing at 2 µs the target is 6 µs, so applying at 5 µs meets it.
        return new Figure($"Applying a delta of {definition.Id}", apply, 3 * parse, "µs", baseline);
    }

    /// <summary>
    /// The type needs a public constructor without parameters, or this throws.
    /// </summary>
    private static Component Make(Type type) => (Component)Activator.CreateInstance(type)!;

    private static List<MatchMessage> Record(GameDefinition definition)
    {
        Participant[] bots = [.. Enumerable.Range(1, 4).Select(n => new Participant($"{MatchNames.BotPrefix}{n}", "bot", "Bot"))];
        var match = new Match(new MatchSetup("match", definition, bots, Seed: 1), now: 1_800_000_000);
        List<MatchMessage> messages = [];
        // Subscribed before the join, so that whatever joining sends is recorded too.
        match.Sending += (_, sent) => messages.AddRange(sent);
        match.Join(match.Table.Seats[0]);
        match.AdvanceTo(double.MaxValue);
        return messages;
    }

    /// <summary>
    /// The synced behaviours of each network template, without the triggers and models that show their changes.
    /// </summary>
    private static Dictionary<string, Type[]> BehaviorsByTemplate()
    {
        using var game = new TestGame();
        Game.Register(new GameOptions());
        // Both the dictionary and its arrays are filled here, before the test game is disposed.
        return Resources.Paths.Where(
            path => path.StartsWith(ClientNetwork.TemplateFolder, StringComparison.Ordinal)).ToDictionary(
            path => path,
            path => Resources.Load<GameObject>(path)!.GetComponents<NetworkBehavior>()
                .Select(behavior => behavior.GetType()).ToArray());
    }

    /// <summary>
    /// The mean over one pass: 500 deltas in 1,000 µs give 2 µs. It needs at least one delta.
    /// </summary>
    private static double MicrosecondsEach(byte[][] deltas, Action<byte[]> handle)
    {
        var start = Stopwatch.GetTimestamp();
        Array.ForEach(deltas, handle);
        return Stopwatch.GetElapsedTime(start).TotalMicroseconds / deltas.Length;
    }
}
