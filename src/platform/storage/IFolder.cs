namespace Branvik.Platform.Storage;

/// <summary>The few file operations that saving needs, so that a test can cut the power between any two of them.</summary>
public interface IFolder
{
    bool Exists(string name);

    byte[] Read(string name);

    /// <summary>Returns only when the bytes have reached the disk.</summary>
    void Write(string name, byte[] bytes);

    /// <summary>Fails if the new name is taken.</summary>
    void Rename(string name, string newName);

    /// <summary>Puts <paramref name="source"/> in the place of <paramref name="target"/> in one step.</summary>
    void Replace(string source, string target, string keepOldAs);

    /// <summary>Holds a lock until it is disposed or the process ends; fails if it is held already.</summary>
    IDisposable Lock(string name);
}
