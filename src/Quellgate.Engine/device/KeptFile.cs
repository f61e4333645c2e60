namespace Quellgate.Engine;

/// <summary>How a kept file was found at launch.</summary>
public enum FileFound { Missing, Good, Restored, Lost }

/// <summary>
/// A file of the data folder with a copy of its last good contents beside it. A damaged file is set aside, and the copy takes its place.
/// </summary>
public sealed class KeptFile(IStorage storage, string path)
{
    private string CopyPath => path + ".bak";

    /// <param name="read">Gives null for contents that are damaged in any way, and never throws.</param>
    /// <returns>
    /// What the file holds, or its last good copy held; null if there is no file, or neither it nor its copy can be read.
    /// </returns>
    public (T? Contents, FileFound Found) Load<T>(Func<byte[], T?> read) where T : class
    {
        if (storage.Read(path) is not { } bytes) return (null, FileFound.Missing);
        var copy = storage.Read(CopyPath);
        if (read(bytes) is { } contents)
        {
            if (!bytes.AsSpan().SequenceEqual(copy)) storage.Write(CopyPath, bytes);
            return (contents, FileFound.Good);
        }

        storage.SetAside(path);
        if (copy == null || read(copy) is not { } lastGood) return (null, FileFound.Lost);
        storage.Write(path, copy);
        return (lastGood, FileFound.Restored);
    }

    /// <summary>Replaces the file, then its copy. A kill between the two leaves a good file beside an older copy.</summary>
    /// <returns>False if the file could not be written.</returns>
    public bool Write(ReadOnlySpan<byte> contents)
    {
        if (!storage.Write(path, contents)) return false;
        storage.Write(CopyPath, contents);
        return true;
    }
}
