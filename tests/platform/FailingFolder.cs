/*
 * Keeps files in a dictionary and sends each change through Move, which throws once MovesLeft is
 * used up. What was changed before that stays, as after a real power cut.
 */
namespace Branvik.Tests.Platform;

/// <summary>A folder in memory whose power fails after a number of moves. Writing and replacing can be cut short halfway.</summary>
internal sealed class FailingFolder : IFolder
{
    public Dictionary<string, byte[]> Files { get; } = [];

    public int MovesLeft { get; set; } = int.MaxValue;

    public bool Exists(string name) => Files.ContainsKey(name);

    public byte[] Read(string name) => Files[name];

    public void Write(string name, byte[] bytes)
    {
        // Three moves, so a failure can leave the old bytes, an empty file or the first half.
        Move(() => Files[name] = []);
        Move(() => Files[name] = bytes[..(bytes.Length / 2)]);
        Move(() => Files[name] = bytes);
    }

    public void Rename(string name, string newName) => Move(() =>
    {
        Files.Add(newName, Files[name]);
        Files.Remove(name);
    });

    public void Replace(string source, string target, string keepOldAs)
    {
        // Three moves again; between the last two, target does not exist.
        Move(() => Files.Remove(keepOldAs));
        Rename(target, keepOldAs);
        Rename(source, target);
    }

    public IDisposable Lock(string name) => Stream.Null;

    private void Move(Action move)
    {
        if (MovesLeft-- <= 0) throw new IOException("The power has failed.");
        move();
    }
}
