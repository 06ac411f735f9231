/*
 * Owns a fresh temporary folder from construction until disposal deletes it recursively.
 */
namespace Gamehub.Testing;

public sealed class TemporaryFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("gamehub-").FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
