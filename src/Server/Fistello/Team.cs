namespace Gamehub.Server.Fistello;

public sealed class Team(int number)
{
    private int _turn;

    public int Number => number;

    public string Id { get; } = $"team{number}";

    public List<Character> Members { get; } = [];

    public int Score { get; set; }

    public TeamCardSet Cards { get; } = new(number);

    public SuggestionBoard Suggestions { get; } = new();

    /// <summary>Each team has its own, so that not even a gap in the numbers tells what the other one was told.</summary>
    public Feed Feed { get; } = new();

    /// <summary>What the other team's cards have in store for the ball, one for each trick that this team will keep.</summary>
    public Queue<string> ComingBallStatuses { get; } = [];

    /// <summary>The role goes round the team, and begins with a person where there is one.</summary>
    public Character Dealer =>
        Members[(Math.Max(0, Members.FindIndex(member => !member.Seat.Player.IsBot)) + _turn) % Members.Count];

    public IEnumerable<Hand> Hands => Members.SelectMany(member => member.Hands);

    public Character? Find(string? characterId) => Members.Find(member => member.Id == characterId);

    public void PassDeal() => _turn++;
}
