/*
 * Creates a fresh directory on construction and deletes it with all its contents on disposal.
 */
namespace Barnworks.Tests;

sealed class TempFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("barnworks test ").FullName;

    public string this[string file] => System.IO.Path.Combine(Path, file);

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
