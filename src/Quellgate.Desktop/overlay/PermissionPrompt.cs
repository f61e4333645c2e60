namespace Quellgate.Desktop;

/// <summary>The question whether the game may listen to the microphone. Esc is a no.</summary>
internal static class PermissionPrompt
{
    public static void Show(Overlay overlay, Action allow)
    {
        var controls = Art.Sheet("controls");
        var prompt = overlay.Cover("permission");
        prompt.Picture(Art.Sheet("dialogs")["message"]);
        prompt.Label("title", new TextStyle(36, Overlay.Ivory) { Bold = true }, 400, 60, overlay.Words("MicrophoneTitle")).At(0, 160);
        prompt.Label("text", new TextStyle(27, Overlay.Ivory), 510, 180, overlay.Words("MicrophoneQuestion")).At(0, 20);
        Answer("allow", "gold", "Allow", Color.Hex(0x2A1A07), -116).OnClick(allow);
        Answer("deny", "dark", "Deny", Overlay.Ivory, 116);

        Node Answer(string name, string plate, string words, Color ink, float x) =>
            prompt.Picture(controls[plate].Captioned(overlay.Words(words), new TextStyle(30, ink) { Bold = true }, new(176, 60)), name)
                .At(x, -127).Pressable().OnClick(prompt.Destroy);
    }
}
