using System.Text;

namespace Quellgate.Desktop;

/// <summary>Asks the player for a permission in the window, and remembers a yes as a line of permissions.txt.</summary>
internal sealed class Permissions(DataFolder folder, Overlay overlay)
{
    private const string FileName = "permissions.txt";

    private readonly HashSet<string> granted = [.. Encoding.UTF8.GetString(folder.Read(folder.PathOf(FileName)).Bytes ?? []).Split('\n')];

    public bool Granted(string permission) => granted.Contains(permission);

    /// <summary>The microphone's is the only permission that the game asks for.</summary>
    public void Request(string permission) => PermissionPrompt.Show(overlay, allow: () =>
    {
        granted.Add(permission);
        folder.Write(folder.PathOf(FileName), Encoding.UTF8.GetBytes(string.Join('\n', granted).Trim()));
    });
}

/// <summary>The microphone is never opened without a yes, whatever the game asks.</summary>
internal sealed class PermittedMicrophone(IMicrophone microphone, Permissions permissions) : IMicrophone
{
    public bool Present => microphone.Present;
    public long Position => microphone.Position;

    public void Start(int sampleRate)
    {
        if (permissions.Granted(GameManager.MicrophonePermission)) microphone.Start(sampleRate);
    }

    public void End() => microphone.End();

    public void ReadLatest(Span<float> samples) => microphone.ReadLatest(samples);
}
