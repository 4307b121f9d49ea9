/*
 * Makes a fresh folder for a test, builds paths inside it and deletes it with its contents on
 * Dispose.
 */
namespace Qova.Desktop.Tests;

internal sealed class TempFolder : IDisposable
{
    public string Root { get; } = Directory.CreateTempSubdirectory("qova-").FullName;

    public string this[string name] => Path.Combine(Root, name);

    public void Dispose() => Directory.Delete(Root, recursive: true);
}
