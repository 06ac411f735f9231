using System.Reflection;
using System.Text.RegularExpressions;

namespace Gamehub.Journeys.Tests.Layers;

/// <summary>
/// Holds the projects to the layers that docs/architecture.md draws, by what the build references and by what the sources
/// name. The few arrows across the layers that are wanted are listed here, each with its reason.
/// </summary>
public sealed partial class ArchitectureTests
{
    /// <summary>The arrows of the diagram. A project may use what it reaches along them, but for what is hidden.</summary>
    private static readonly Dictionary<string, string[]> s_arrows = new()
    {
        ["Desktop"] = ["Content", "Server"],
        ["Content"] = ["Client"],
        ["Client"] = ["Scripting", "Services"],
        ["Scripting"] = ["Engine"],
        ["Engine"] = [],
        ["Services"] = ["Transport"],
        ["Transport"] = ["Protocol"],
        ["Protocol"] = [],
        ["Server"] = ["Transport"],
    };

    /// <summary>What only one project may use. The scenes reach the backend, voice and ads through Client's nodes.</summary>
    private static readonly Dictionary<string, string> s_hidden = new() { ["Services"] = "Client" };

    /// <summary>The folders of Client that hold one game each; no other folder of Client names them.</summary>
    private static readonly string[] s_clientGames = ["Cards", "Fistello"];

    /// <summary>The arrows from the rest of Client to a game that are wanted: a folder, what it names, and why.</summary>
    private static readonly (string Folder, string Namespace, string Why)[] s_wantedInClient =
    [
        ("Client/Netcore/Players", "Gamehub.Client.Fistello.Rules",
            "every match's score and equipment behaviours also raise the hand game's hub"),
    ];

    /// <summary>The folders of Content that every feature may use, and that use no feature: art, the kit and the shell.</summary>
    private static readonly string[] s_contentGround = ["Art", "Kit", "Shell"];

    /// <summary>The pairs of Content's features that use each other, and why; no other two may.</summary>
    private static readonly (string One, string Other, string Why)[] s_wantedInContent =
    [
        ("Account", "Loading", "signing in leads through the entrance, which asks who the player is"),
        ("Analytics", "Matches", "the reports read the match, which reports its start and end"),
        ("Cards", "Developer", "a developer scene leaves by the menu that lists it"),
        ("Developer", "Lobbies", "a developer scene leaves by the menu that lists it"),
        ("Developer", "Voice", "a developer scene leaves by the menu that lists it"),
        ("Loading", "Matches", "a match is rejoined on the way in, and left through the curtain"),
        ("Lobbies", "Social", "a lobby invites friends and chats, and an invitation opens the lobby"),
        ("Matches", "Voice", "the match's bar holds the voice bar, which follows the match"),
    ];

    public static TheoryData<string> Projects => [.. s_arrows.Keys];

    [Theory]
    [MemberData(nameof(Projects))]
    public void AProjectReferencesAndNamesOnlyWhatItsArrowsReach(string project)
    {
        var allowed = Reach(project).Where(target => s_hidden.GetValueOrDefault(target, project) == project).ToHashSet();
        allowed.Add(project);

        Assert.All(ProjectReferences(project), target => Assert.Contains(target, allowed));
        Assert.All(AssemblyReferences(project), target => Assert.Contains(target, allowed));
        Assert.All(SourceUse.Of(project), use => Assert.True(allowed.Contains(use.Target), $"{use}, out of its layers."));
    }

    [Fact]
    public void TheRestOfClientNamesNoGameButWhereWanted()
    {
        var uses = SourceUse.Of("Client")
            .Where(use => use.Target == "Client" && s_clientGames.Contains(use.TargetFolder) && use.Folder != use.TargetFolder)
            .ToList();

        Assert.All(uses, use => Assert.True(s_wantedInClient.Any(wanted => IsWanted(use, wanted)), $"{use}."));
        Assert.All(s_wantedInClient, wanted => Assert.True(uses.Any(use => IsWanted(use, wanted)), $"{wanted} is not used."));
    }

    [Fact]
    public void TheShellTheKitAndTheArtOfContentUseNoFeature()
    {
        var uses = ContentUses().Where(use => s_contentGround.Contains(use.Folder)).ToList();

        Assert.NotEmpty(uses);
        Assert.All(uses, use => Assert.True(s_contentGround.Contains(use.TargetFolder), $"{use}, a feature."));
    }

    [Fact]
    public void NoTwoFeaturesOfContentUseEachOtherButWhereWanted()
    {
        var arrows = ContentUses().Where(use => use.Folder != "").ToLookup(use => (use.Folder, use.TargetFolder));
        var pairs = arrows.Select(arrow => arrow.Key).Where(key => string.CompareOrdinal(key.Folder, key.TargetFolder) < 0)
            .Where(key => arrows.Contains((key.TargetFolder, key.Folder))).ToList();

        Assert.All(pairs, pair => Assert.True(
            s_wantedInContent.Any(wanted => (wanted.One, wanted.Other) == pair),
            $"{pair.Folder} and {pair.TargetFolder} use each other: "
                + $"{arrows[pair].First()}, {arrows[(pair.TargetFolder, pair.Folder)].First()}."));
        Assert.All(s_wantedInContent, wanted => Assert.Contains((wanted.One, wanted.Other), pairs));
    }

    [Fact]
    public void TheDiagramHasNoCycle()
    {
        Assert.All(s_arrows.Keys, project => Assert.DoesNotContain(project, Reach(project)));
    }

    /// <summary>What a file in a folder of Content names of another of its folders.</summary>
    private static IEnumerable<SourceUse> ContentUses() => SourceUse.Of("Content")
        .Where(use => use.Target == "Content" && use.TargetFolder != "" && use.Folder != use.TargetFolder);

    private static bool IsWanted(SourceUse use, (string Folder, string Namespace, string Why) wanted) =>
        use.File.StartsWith(wanted.Folder + "/", StringComparison.Ordinal)
        && use.Namespace.StartsWith(wanted.Namespace, StringComparison.Ordinal);

    private static HashSet<string> Reach(string project)
    {
        var reached = new HashSet<string>();
        var next = new Stack<string>(s_arrows[project]);
        while (next.TryPop(out var target))
        {
            if (reached.Add(target))
                s_arrows[target].ToList().ForEach(next.Push);
        }

        return reached;
    }

    private static IEnumerable<string> ProjectReferences(string project) =>
        ProjectReference().Matches(File.ReadAllText(Path.Combine(Repository.Sources, project, $"{project}.csproj")))
            .Select(match => match.Groups[1].Value);

    private static IEnumerable<string> AssemblyReferences(string project) =>
        Assembly.Load(project == "Desktop" ? "gamehub" : $"Gamehub.{project}").GetReferencedAssemblies()
            .Select(name => name.Name ?? "").Where(name => name.StartsWith("Gamehub.", StringComparison.Ordinal))
            .Select(name => name["Gamehub.".Length..]);

    [GeneratedRegex(@"<ProjectReference Include=""\.\./(\w+)/")]
    private static partial Regex ProjectReference();
}
