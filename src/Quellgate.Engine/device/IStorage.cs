namespace Quellgate.Engine;

/// <summary>
/// What the player is told of their files. <see cref="SaveUnreadable"/> is the save's own; <see cref="FilesUnreadable"/> is that of the
/// settings and the achievements.
/// </summary>
public enum StorageTrouble { SaveRestored, SaveLost, PreferencesRestored, PreferencesLost, WriteFailed, FilesUnreadable, SaveUnreadable }

/// <summary>The application's data folder. Nothing here throws.</summary>
public interface IStorage
{
    string Folder { get; }

    /// <summary>Reads a whole file. One that is there but will not be read may be tried again for a moment first.</summary>
    FileContents Read(string path);

    /// <summary>
    /// Replaces a file in one step: a kill at any instant, or a failure, leaves the old contents or the new. What failed is tried again
    /// with the next write of any file, and as the game ends, unless newer contents have been written over it by then.
    /// </summary>
    /// <param name="copyOf">The file that this one copies: where the system keeps permissions, the copy is no more open than it.</param>
    bool Write(string path, ReadOnlySpan<byte> contents, string? copyOf = null);

    /// <summary>
    /// Keeps the bytes of a damaged file under a name of their own, so that it can be replaced. Failing that, it is never written over.
    /// </summary>
    void SetAside(string path);
}

/// <summary>
/// A file as read: its bytes, or none, because there is no such file or because it is there and could not be read. A file held open by
/// another program, a changed permission, a folder that can't be entered or a slow disk is no sign of damage, and may read well the next
/// time.
/// </summary>
public readonly record struct FileContents(byte[]? Bytes, bool Unreadable)
{
    public static FileContents Missing => default;
    public static FileContents CouldNotBeRead => new(null, Unreadable: true);

    /// <summary>A file far larger than any that the game writes is damaged, and reads as empty: no reader takes that for good.</summary>
    public static FileContents Oversized => new([], Unreadable: false);

    public static implicit operator FileContents(byte[]? bytes) => new(bytes, Unreadable: false);
}
