/*
 * Plays the chosen subjects one after another, each with a new test device, and saves a PNG at
 * every moment a subject shoots. Write checks the names, then gives the subject a callback that
 * draws the frames of the current GameScene.World and keeps the image. WriteSheet lays a subject's
 * images out as a strip, and at the end the first image of each subject as the contact sheet.
 */
using Quellgate.Desktop;
using SkiaSharp;

namespace Quellgate.Playtest;

/// <summary>
/// Something to take pictures of. It plays the game on the device, and calls <c>shoot</c> with a name at each moment worth seeing.
/// </summary>
public delegate void Subject(TestDevice device, Action<string> shoot);

/// <summary>Writes PNG screenshots, a strip of each subject's, and a contact sheet of them all.</summary>
public static class Screenshots
{
    private const int Columns = 10;

    public static IEnumerable<(string Name, Subject Subject)> Subjects =>
        [.. RoomSubjects.All, .. WindowSubjects.All, .. StorySubjects.All, .. OverlaySubjects.All];

    /// <summary>
    /// Returns 2 if a name is unknown, before anything is written, and otherwise 0. With no names
    /// it takes all subjects.
    /// </summary>
    public static int Write(string folder, string locale, string[] names)
    {
        if (names.Except(Subjects.Select(subject => subject.Name)).Any())
        {
            Console.Error.WriteLine("The subjects are: " + string.Join(' ', Subjects.Select(subject => subject.Name)));
            return 2;
        }

        Directory.CreateDirectory(folder);
        List<SKImage> firsts = [];
        foreach (var (name, subject) in Subjects.Where(subject => names.Length == 0 || names.Contains(subject.Name)))
        {
            using var snapshot = new Snapshot(Languages.FromLocale(locale));
            List<SKImage> shots = [];
            subject(new TestDevice { Locale = locale }, moment =>
            {
                shots.Add(snapshot.Draw(Screen.Area, FramesOnScreen()));
                File.WriteAllBytes(Path.Combine(folder, $"{name}-{moment}.png"), Snapshot.ToPng(shots[^1]));
            });
            WriteSheet(Path.Combine(folder, $"{name}.png"), shots, Math.Min(shots.Count, 6), width: shots.Count > 3 ? 360 : 540);
            // The contact sheet still needs the first shot, so only the others are disposed here.
            // A subject must shoot at least once.
            firsts.Add(shots[0]);
            foreach (var shot in shots.Skip(1)) shot.Dispose();
        }

        WriteSheet(Path.Combine(folder, "contact-sheet.png"), firsts, Math.Min(firsts.Count, Columns), width: 216);
        return 0;
    }

    /// <summary>
    /// A desktop device's overlay has a world of its own, so its frame is listed after the game's.
    /// </summary>
    private static DrawList[] FramesOnScreen() =>
        GameScene.World.Device is DesktopDevice desktop ? [GameScene.World.Frame, desktop.Overlay.World.Frame] : [GameScene.World.Frame];

    private static void WriteSheet(string path, List<SKImage> shots, int columns, int width)
    {
        var height = width * Screen.Height / Screen.Width;
        // The rows are rounded up: 13 shots in 6 columns give (13 + 5) / 6 = 3 rows.
        using var surface = SKSurface.Create(new SKImageInfo(columns * width, (shots.Count + columns - 1) / columns * height));
        surface.Canvas.Clear(SKColors.Black);
        foreach (var (i, shot) in shots.Index())
        {
            // Two pixels less each way leave a black line between neighbours.
            var cell = SKRect.Create(i % columns * width, i / columns * height, width - 2, height - 2);
            surface.Canvas.DrawImage(shot, cell, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        }

        using var sheet = surface.Snapshot();
        File.WriteAllBytes(path, Snapshot.ToPng(sheet));
        Console.WriteLine(path);
    }
}
