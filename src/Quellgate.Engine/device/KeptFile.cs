namespace Quellgate.Engine;

/// <summary>How a kept file was found at launch.</summary>
public enum FileFound { Missing, Good, Restored, Lost, Unreadable }

/// <summary>
/// A file of the data folder with a copy of its last good contents beside it. A damaged or missing file is replaced by the copy, and a
/// damaged one is set aside first; so is a damaged copy. A file that could not be read is left alone for the whole run: it may well
/// hold the newest progress.
/// </summary>
public sealed class KeptFile(IStorage storage, string path)
{
    private string CopyPath => path + ".bak";

    /// <summary>The file, or the copy that might have stood in for it, could not be read at launch: neither is touched until the next.</summary>
    public bool HeldBack { get; private set; }

    /// <summary>The file was good but its copy could not be read: the copy is left as it is until the next launch.</summary>
    private bool copyHeldBack;

    /// <param name="read">Gives null for contents that are damaged in any way, and never throws.</param>
    /// <returns>
    /// What the file holds, or its last good copy held; null if there is neither, or neither can be used. A file that could not be read
    /// gives what its copy holds, if that can be read.
    /// </returns>
    public (T? Contents, FileFound Found) Load<T>(Func<byte[], T?> read) where T : class
    {
        var (file, copy) = (storage.Read(path), storage.Read(CopyPath));
        if (file.Bytes is { } bytes && read(bytes) is { } contents)
        {
            copyHeldBack = copy.Unreadable;
            if (!copyHeldBack && !bytes.AsSpan().SequenceEqual(copy.Bytes)) storage.Write(CopyPath, bytes, copyOf: path);
            return (contents, FileFound.Good);
        }

        if (file.Unreadable || copy.Unreadable)
        {
            HeldBack = true;
            return (copy.Bytes is { } held ? read(held) : null, FileFound.Unreadable);
        }

        if (copy.Bytes is not { } last || read(last) is not { } lastGood)
        {
            if (file.Bytes == null && copy.Bytes == null) return (null, FileFound.Missing);

            // Both are damaged, or one is and the other gone: whatever is there is set aside before anything is written over it.
            if (file.Bytes != null) storage.SetAside(path);
            if (copy.Bytes != null) storage.SetAside(CopyPath);
            return (null, FileFound.Lost);
        }

        if (file.Bytes != null) storage.SetAside(path);
        storage.Write(path, last);
        return (lastGood, FileFound.Restored);
    }

    /// <summary>Replaces the file, then its copy. A kill between the two leaves a good file beside an older copy.</summary>
    /// <returns>False if the file was not written: it could not be, or it is <see cref="HeldBack"/>.</returns>
    public bool Write(ReadOnlySpan<byte> contents)
    {
        if (HeldBack || !storage.Write(path, contents)) return false;
        if (!copyHeldBack) storage.Write(CopyPath, contents, copyOf: path);
        return true;
    }
}
