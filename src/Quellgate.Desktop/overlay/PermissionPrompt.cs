/*
 * Asks for the microphone in a window that pauses the game; only Allow is given the caller's
 * action, so a refusal reports nothing back.
 */
using static Quellgate.Game.Lettering;

namespace Quellgate.Desktop;

/// <summary>The question whether the game may listen to the microphone. Esc is a no.</summary>
internal static class PermissionPrompt
{
    public static void Show(Overlay overlay, Action allow)
    {
        var prompt = overlay.Window("permission", "MicrophoneTitle", closeButton: false);
        prompt.Label("text", Body with { Size = 29 }, 520, 200, overlay.Words("MicrophoneQuestion")).At(0, -42);
        Answer("allow", "gold-wide", "Allow", OnGold, -142).OnClick(allow);
        Answer("deny", "dark-wide", "Deny", OnDark, 142);

        // Either answer destroys the window's parent, the cover: destroying the window alone would
        // leave the game dimmed and paused.
        Node Answer(string name, string plate, string words, TextStyle style, float x) => overlay.Button(
            prompt.Picture(Controls[plate].Captioned(overlay.Words(words), style with { Size = 30 }, new(236, 64)), name).At(x, -232),
            prompt.Parent!.Destroy);
    }
}
