namespace Gamehub.Client.Fistello.Nodes.Hud.Filters;

/// <summary>Reads a container's filters. One that is missing, blank or no text lets everything pass.</summary>
public readonly struct ContainerFilters(LocalNameVariables variables)
{
    /// <summary>The first name if a variable has it, whatever it holds; else the second.</summary>
    public string Either(string name, string otherwise) => variables.Exists(name) ? name : otherwise;

    public bool Lists(string name, string? current) => Lists(name, !string.IsNullOrEmpty(current), item => item.IsLike(current));

    /// <summary>Nothing passes a filter while its subject is not known.</summary>
    public bool Lists(string name, bool isKnown, Func<string, bool> fits) =>
        Items(name) is not { } items || isKnown && (items.Length == 0 || items.Any(fits));

    public bool Excludes(string name, Func<string, bool> fits) => Items(name)?.Any(fits) != true;

    /// <summary>For a state that is on or off, with the words for each; "any" stands for both.</summary>
    public bool Allows(string name, bool isOn, string[] on, string[] off) =>
        Lists(name, true, item => item.IsLike("any") || (isOn ? on : off).Contains(item.ToLowerInvariant()));

    public bool AllowsSeekerLock(bool isLocked) => Allows(UiFilters.SeekerLock, isLocked, ["lock", "locked"], ["empty"]);

    public bool AllowsOwner(bool isOwner) => variables.Get(UiFilters.Owner) is not bool wanted || wanted == isOwner;

    /// <summary>Here a blank item counts, and fits every play.</summary>
    public bool AllowsHandPlay(string? playId) => Items(UiFilters.HandPlayPrefix, StringSplitOptions.None)
        ?.Any(token => token.IsLike("any") || (playId ?? "").StartsWith(token, StringComparison.OrdinalIgnoreCase)) != false;

    private string[]? Items(string name, StringSplitOptions blanks = StringSplitOptions.RemoveEmptyEntries) =>
        variables.Get(name) is string text && !string.IsNullOrWhiteSpace(text)
            ? text.Split(',', StringSplitOptions.TrimEntries | blanks)
            : null;
}
