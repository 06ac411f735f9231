namespace Gamehub.Server.Fistello;

public sealed record Notice(int Id, int Trick, string Kind, Character Main, string? SecondId, string? SecondName);

/// <summary>What a team has been told in the current trick. The ids grow through the whole match.</summary>
public sealed class Feed
{
    private readonly List<Notice> _notices = [];
    private int _lastId;

    public IReadOnlyList<Notice> Notices => _notices;

    public void Post(int trick, string kind, Character main, string? secondId, string? secondName) =>
        _notices.Add(new Notice(++_lastId, trick, kind, main, secondId, secondName));

    public void Clear() => _notices.Clear();
}
