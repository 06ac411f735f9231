using System.Text;
using System.Text.Json;
using Gamehub.Protocol.Matches;
using Gamehub.Server.Cards.EvilSeven;
using Gamehub.Server.Cards.Hokm;
using Gamehub.Server.Fistello;
using Gamehub.Server.Matches.Replication;
using Gamehub.Server.Matches.Rules;

namespace Gamehub.Server.Tests.Matches;

/// <summary>
/// The differ against the plainest one, which keeps each projection and compares it value by value: over whole seeded matches
/// of the three games, every seat's messages must be the same bytes.
/// </summary>
public class DifferAgainstPlainTests
{
    public static TheoryData<string, int, int> Matches => new()
    {
        { "hokm", 4, 1 },
        { "evil_seven", 4, 2 },
        { "evil_seven", 3, 3 },
        { "fistello", 6, 4 },
        { "fistello", 4, 5 },
    };

    [Theory]
    [MemberData(nameof(Matches))]
    public void EverySeatIsSentWhatThePlainDifferSends(string game, int players, int seed)
    {
        var runner = new MatchRunner(Definition(game), players, seed);
        var seats = runner.Match.Table.Seats;
        var differs = seats.Select(_ => (Fast: new Differ(), Plain: new PlainDiffer())).ToArray();
        var steps = 0;
        runner.PlayToEnd(_ =>
        {
            // Now and then a seat comes back on a new connection, and is sent everything anew.
            if (++steps % 53 == 0)
                differs[steps % seats.Count] = (new Differ(), new PlainDiffer());

            foreach (var (seat, (fast, plain)) in seats.Zip(differs))
            {
                var objects = runner.Match.Project(seat).Objects;
                var sent = fast.Advance(objects, [])
                    .Select(message => $"{message.Opcode} {Encoding.UTF8.GetString(message.Json)}");
                Assert.Equal(plain.Advance(objects), sent);
            }
        });
        Assert.True(steps > 50, $"The match of seed {seed} took {steps} steps.");
    }

    /// <summary>
    /// The views of one moment share what they have in common; what each seat's copy holds must still be what a view of its
    /// own shows, and nothing of what another team may see. The writer's own objects are left out: what it wrote is not echoed.
    /// </summary>
    [Theory]
    [MemberData(nameof(Matches))]
    public void EverySeatHoldsWhatItsOwnViewShows(string game, int players, int seed)
    {
        var runner = new MatchRunner(Definition(game), players, seed);
        var seats = runner.Match.Table.Seats;
        var copies = seats.Select(seat => runner.Watch(seat.Number)).ToArray();
        runner.PlayToEnd(_ =>
        {
            foreach (var (seat, copy) in seats.Zip(copies))
            {
                var own = runner.Match.Project(seat).Objects.Where(item => item.Owner != seat.UserId).ToList();
                Assert.Equal(own.Select(item => (item.Id, Keys(item.Data))), own.Select(item => (item.Id, Keys(copy[item.Id]))));
            }
        });
    }

    private static GameDefinition Definition(string game) => game switch
    {
        "hokm" => HokmRules.Definition,
        "evil_seven" => EvilSevenRules.Definition,
        _ => FistelloRules.Definition,
    };

    // A key that went is held as null, the order of keys that came later differs, and the copy keeps a change of owner as a key.
    private static string Keys(Props data) =>
        string.Join(
            ",",
            data.Where(member => member.Value is not null && member.Key != MatchKeys.OwnerId)
                .Select(member => $"{member.Key}={new Props { ["v"] = member.Value }}")
                .Order(StringComparer.Ordinal));

    // It keeps a copy of each object's keys: a kept object may have its own keys set in place from step to step.
    private sealed class PlainDiffer
    {
        private List<NetObject> _held = [];

        public List<string> Advance(IReadOnlyList<NetObject> objects)
        {
            var held = _held.ToDictionary(item => item.Id);
            List<string> messages = [];
            if (objects.Where(item => !held.ContainsKey(item.Id)).ToList() is [_, ..] spawned)
                messages.Add($"{MatchOpcodes.Spawn} {Write(json => Spawns(json, spawned))}");

            List<NetObject> kept = [];
            var changed = false;
            var updates = Write(json =>
            {
                json.WriteStartArray(MatchKeys.Updates);
                foreach (var next in objects)
                {
                    var unchanged = held.TryGetValue(next.Id, out var before) && !Delta(json, before, next);
                    changed |= held.ContainsKey(next.Id) && !unchanged;
                    kept.Add(unchanged ? before : next with { Data = new Props().With(next.Data) });
                }

                json.WriteEndArray();
            });
            if (changed)
                messages.Add($"{MatchOpcodes.StateUpdate} {updates}");

            var gone = _held.Where(item => !objects.Any(next => next.Id == item.Id)).ToList();
            if (gone.Count > 0)
            {
                messages.Add($"{MatchOpcodes.Destroy} {Write(json =>
                {
                    json.WriteStartArray(MatchKeys.Destroys);
                    gone.ForEach(item => json.WriteStringValue(item.Id));
                    json.WriteEndArray();
                })}");
            }

            _held = kept;
            return messages;
        }

        private static void Spawns(Utf8JsonWriter json, List<NetObject> spawned)
        {
            json.WriteStartArray(MatchKeys.Spawns);
            foreach (var item in spawned)
            {
                json.WriteStartObject();
                json.WriteString(MatchKeys.Id, item.Id);
                json.WriteString(MatchKeys.Path, item.Path);
                json.WritePropertyName(MatchKeys.Data);
                PropsJson.WriteValue(json, item.Data);
                json.WritePropertyName(MatchKeys.Owner);
                PropsJson.WriteValue(json, item.Owner);
                json.WriteEndObject();
            }

            json.WriteEndArray();
        }

        private static bool Delta(Utf8JsonWriter json, NetObject before, NetObject next)
        {
            var changed = next.Data.Where(member => !before.Data.Has(member.Key)
                    || !Props.AreSame(before.Data.Single(old => old.Key == member.Key).Value, member.Value))
                .Concat(before.Data.Where(member => member.Value is not null && !next.Data.Has(member.Key))
                    .Select(member => KeyValuePair.Create(member.Key, (object?)null)))
                .ToList();
            if (before.Owner == next.Owner && changed.Count == 0)
                return false;

            json.WriteStartObject();
            json.WriteString(MatchKeys.ObjectId, next.Id);
            json.WriteStartObject(MatchKeys.Props);
            if (before.Owner != next.Owner)
            {
                json.WritePropertyName(MatchKeys.OwnerId);
                PropsJson.WriteValue(json, next.Owner);
            }

            foreach (var (key, value) in changed)
            {
                json.WritePropertyName(key);
                PropsJson.WriteValue(json, value);
            }

            json.WriteEndObject();
            json.WriteEndObject();
            return true;
        }

        private static string Write(Action<Utf8JsonWriter> body)
        {
            using var stream = new MemoryStream();
            using (var json = new Utf8JsonWriter(stream))
            {
                json.WriteStartObject();
                body(json);
                json.WriteEndObject();
            }

            return Encoding.UTF8.GetString(stream.ToArray());
        }
    }
}
