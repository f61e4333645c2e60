namespace Quellgate.Desktop;

/// <summary>A desktop has no share sheet: a text goes to the clipboard, a picture to a file, and a toast says which.</summary>
internal sealed class DesktopSharing(DataFolder folder, IHardware hardware, Overlay overlay) : ISharing
{
    public void ShareText(string text, string subject)
    {
        if (hardware.CopyToClipboard(text)) overlay.Toast(new(Overlay.Art["copied"], overlay.Words("Copied"), overlay.Words("CopiedHint")));
        else overlay.Warn("CopyFailed");
    }

    public void ShareImage(byte[] png, string fileName, string message, string subject)
    {
        var path = folder.PathOf(fileName + ".png");
        if (folder.Write(path, png)) ShareImageFile(path);
        else overlay.Warn("PictureFailed");
    }

    public void ShareImageFile(string path) =>
        overlay.Toast(new(Overlay.Art["saved"], overlay.Words("PictureSaved"), path) { Seconds = 6 });
}
