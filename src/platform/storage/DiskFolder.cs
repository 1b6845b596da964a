/*
 * Maps names to files in one folder; writing and locking share an exclusive open that creates the
 * folder first.
 */
namespace Branvik.Platform.Storage;

/// <summary>A real folder, created when it is first written to.</summary>
public sealed class DiskFolder(string path) : IFolder
{
    public bool Exists(string name) => File.Exists(PathOf(name));

    public byte[] Read(string name) => File.ReadAllBytes(PathOf(name));

    public void Write(string name, byte[] bytes)
    {
        using var stream = OpenAlone(name, FileMode.Create);
        stream.Write(bytes);
        // Without this, a power cut after the rename could leave the new name on missing bytes.
        stream.Flush(flushToDisk: true);
    }

    public void Rename(string name, string newName) => File.Move(PathOf(name), PathOf(newName));

    /// <summary>
    /// The target must exist already, so SaveFile renames its first draft instead.
    /// </summary>
    public void Replace(string source, string target, string keepOldAs) => File.Replace(PathOf(source), PathOf(target), PathOf(keepOldAs));

    /// <summary>
    /// The open handle is the lock, so a leftover file alone blocks nobody.
    /// </summary>
    public IDisposable Lock(string name) => OpenAlone(name, FileMode.OpenOrCreate);

    private FileStream OpenAlone(string name, FileMode mode)
    {
        Directory.CreateDirectory(path);
        return new FileStream(PathOf(name), mode, FileAccess.Write, FileShare.None);
    }

    private string PathOf(string name) => Path.Combine(path, name);
}
