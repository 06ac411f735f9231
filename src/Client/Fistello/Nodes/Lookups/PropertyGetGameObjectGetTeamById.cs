/*
 * Looks up a spawned team by its number through Roster.Team and returns its object, or null when
 * no team carries that number.
 */
namespace Gamehub.Client.Fistello.Nodes.Lookups;

[Title("Get Team By Id"), Menu("Custom/In-Game/Fistello/Network Objects/Teams/Get Team By Id")]
public sealed class PropertyGetGameObjectGetTeamById : Getter<GameObject?>
{
    public Getter<double> m_TeamId { get; init; } = 0;

    public static Getter<GameObject?> Create() => new PropertyGetGameObjectGetTeamById();

    public override string ToString() => $"{base.ToString()}: {m_TeamId}";

    protected override GameObject? Read(Args args) => Roster.Team(m_TeamId.GetInt(args))?.GameObject;
}
