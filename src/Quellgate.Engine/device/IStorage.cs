namespace Quellgate.Engine;

public enum StorageTrouble { SaveRestored, SaveLost, PreferencesRestored, PreferencesLost, WriteFailed }

/// <summary>The application's data folder. Nothing here throws.</summary>
public interface IStorage
{
    string Folder { get; }

    /// <returns>Null if there is no such file; no bytes if it is there but cannot be read.</returns>
    byte[]? Read(string path);

    /// <summary>Replaces a file in one step: a kill at any instant, or a failure, leaves the old contents or the new.</summary>
    bool Write(string path, ReadOnlySpan<byte> contents);

    /// <summary>
    /// Keeps the bytes of a damaged file under a name of their own, so that it can be replaced. Failing that, it is never written over.
    /// </summary>
    void SetAside(string path);
}
