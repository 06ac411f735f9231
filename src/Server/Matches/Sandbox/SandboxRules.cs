/*
 * Keeps a small set of entities in memory that the seats create, destroy and change, and shows
 * them alike to every seat. Request adds and removes entities, while Handle and Write change the
 * keys of one in place. Project then copies the players and entities into a view, so a change
 * reaches clients only through the next projection. Nothing here calls Finish, and bots never
 * move.
 */
using Gamehub.Protocol.Matches;
using Gamehub.Server.Matches.Replication;
using Gamehub.Server.Matches.Rules;

namespace Gamehub.Server.Matches.Sandbox;

/// <summary>
/// A match without a game or stakes, in which developers try replication out: a few entities with a name and health.
/// </summary>
public sealed class SandboxRules(Table table) : GameRules(table), IOpenRules, IBot
{
    private const int MostEntities = 12;
    private const int LongestName = 32;
    private const int FullHealth = 100;

    private readonly OrderedDictionary<string, NetObject> _entities = [];
    /// <summary>
    /// Only counts up, so an id is not used again after its entity is destroyed.
    /// </summary>
    private int _made;

    public static GameDefinition Definition { get; } =
        new(SandboxNames.GameId, HasTeams: false, table => new SandboxRules(table));

    /// <summary>
    /// Entered without a length, the phase has no end, which leaves OnDeadline nothing to do.
    /// </summary>
    public override void Start() => Table.Enter(SandboxNames.GameId);

    public override void OnDeadline() { }

    /// <summary>
    /// True only when an entity was made or removed; a seat can destroy only what it owns.
    /// </summary>
    public bool Request(Seat sender, long opcode, Props request) => opcode switch
    {
        MatchOpcodes.RequestInstantiate => Instantiate(sender, request),
        MatchOpcodes.RequestDestroy =>
            request.Text("id") is { } id && _entities.TryGetValue(id, out var entity) && entity.Owner == sender.UserId
                && _entities.Remove(id),
        _ => false,
    };

    /// <summary>Health that would pass its limit is knocked back to full, which shows a server call.</summary>
    public override Refusal? Handle(Seat sender, Command command)
    {
        if (command is not { Name: SandboxNames.IncreaseHealth } || !_entities.TryGetValue(command.ObjectId, out var entity))
            return Refusal.UnknownCommand;

        // A missing or negative amount adds 0, and one above 100 adds 100.
        var health = entity.Data.Int(SandboxNames.Health) + Math.Clamp(command.Args.Int(SandboxNames.Amount) ?? 0, 0, FullHealth);
        // From health 100, an amount of 50 gives 150: if that passes the limit, the popup shows 50
        // and health returns to 100.
        if (health > SandboxNames.MostHealth)
            Table.Call(entity.Id, SandboxNames.ShowDamagePopup, new Props { [SandboxNames.Amount] = health - FullHealth });
        entity.Data[SandboxNames.Health] = health > SandboxNames.MostHealth ? FullHealth : health;
        return null;
    }

    public override void Write(Seat sender, string objectId, string key, object? value)
    {
        // Other keys, wrong types and names over 32 characters are dropped without an answer.
        if ((key, value) is (SandboxNames.NetName, string { Length: <= LongestName }) or (SandboxNames.IsReady, bool))
        {
            if (_entities.TryGetValue(objectId, out var entity))
                entity.Data[key] = value;
        }
    }

    public override void Project(View view)
    {
        foreach (var seat in Table.Seats)
            view.AddPlayer(seat, SandboxNames.PlayerPath);
        // Copied because Handle and Write change the entity's own keys later, and keys given to a
        // view must stay as they are.
        foreach (var entity in _entities.Values)
            view.Add(entity.Id, entity.Path, new Props().With(entity.Data), entity.Owner);
    }

    public override IBot CreateBot(Random random) => this;

    BotMove? IBot.Decide(View view) => null;

    private bool Instantiate(Seat sender, Props request)
    {
        if (request.Text("path") != SandboxNames.EntityPath || _entities.Count == MostEntities)
            return false;

        var id = $"entity_{++_made}";
        // A missing or overlong name gives way to the id, such as entity_1.
        var name = request.Map("data")?.Text("name") is { Length: <= LongestName } given ? given : id;
        // An ownerId that matches no seat makes the sender the owner.
        var owner = Table.Seats.FirstOrDefault(seat => seat.UserId == request.Text("ownerId")) ?? sender;
        var data = new Props
        {
            ["name"] = name,
            [SandboxNames.NetName] = name,
            [SandboxNames.Health] = FullHealth,
            [SandboxNames.IsReady] = false,
        };
        _entities[id] = new NetObject(id, SandboxNames.EntityPath, owner.UserId, data);
        return true;
    }
}
