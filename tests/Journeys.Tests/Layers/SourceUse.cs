using System.Text.RegularExpressions;

namespace Gamehub.Journeys.Tests.Layers;

/// <summary>A namespace of the game that a file names, in a using directive, a qualified name or a reference.</summary>
/// <param name="File">The file's path below the sources' folder, with forward slashes: "Content/Home/HomeScene.cs".</param>
public sealed partial record SourceUse(string File, string Namespace)
{
    public string Project => File[..File.IndexOf('/')];

    /// <summary>The first folder below the project's, or "" for a file at the project's top.</summary>
    public string Folder => File.Split('/') is { Length: > 2 } parts ? parts[1] : "";

    /// <summary>The project that the namespace belongs to.</summary>
    public string Target => Namespace.Split('.')[1];

    /// <summary>The first folder of the namespace within its project, or "" for the project's own top.</summary>
    public string TargetFolder => Namespace.Split('.') is { Length: > 2 } parts ? parts[2] : "";

    public override string ToString() => $"{File} names {Namespace}";

    /// <summary>Every use in the project's sources and in its project file, where global usings are declared.</summary>
    public static IEnumerable<SourceUse> Of(string project)
    {
        var folder = Path.Combine(Repository.Sources, project);
        foreach (var path in Directory.EnumerateFiles(folder, "*.cs", SearchOption.AllDirectories))
        {
            var file = Path.GetRelativePath(Repository.Sources, path).Replace('\\', '/');
            var uses = System.IO.File.ReadLines(path).Where(line => !line.StartsWith("namespace ", StringComparison.Ordinal))
                .SelectMany(line => QualifiedName().Matches(line)).Select(match => match.Value).Distinct();
            foreach (var name in uses)
                yield return new SourceUse(file, name);
        }

        var projectFile = $"{project}/{project}.csproj";
        var text = System.IO.File.ReadAllText(Path.Combine(Repository.Sources, projectFile));
        foreach (var name in QualifiedName().Matches(text).Select(match => match.Value).Distinct())
            yield return new SourceUse(projectFile, name);

        // The shared global usings that these switches bring in.
        if (text.Contains("<UsesEngine>true</UsesEngine>", StringComparison.Ordinal))
            yield return new SourceUse(projectFile, "Gamehub.Engine");
        if (text.Contains("<UsesNodes>true</UsesNodes>", StringComparison.Ordinal))
            yield return new SourceUse(projectFile, "Gamehub.Scripting");
    }

    [GeneratedRegex(@"(?<![\w.])Gamehub(\.[A-Z]\w*)+")]
    private static partial Regex QualifiedName();
}
