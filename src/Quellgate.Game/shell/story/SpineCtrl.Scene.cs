namespace Quellgate.Game;

public sealed partial class SpineCtrl
{
    /// <summary>The skeleton of both films. Each is a file of its own in assets/skeletons.</summary>
    public static Skeleton LoadFilms() => new(["intro", "ending"], ReadSkeletonFile);

    internal static SpineCtrl Build(Node player, Node canvas)
    {
        var (art, films, camera) = (Art.Sheet("props"), LoadFilms(), new Camera());
        player.Add(new SkeletonAnimation(films, camera));
        var ctrl = player.Add(new SpineCtrl { cam = camera });
        var events = films.Clips.Values.SelectMany(clip => clip.Events).Select(item => item.Name).ToHashSet();
        ctrl.introClips = [.. SoundClip.All.Where(clip => events.Contains(clip.Name))];
        ctrl.correctionRect = player.Group("frame").Sized(Screen.Width, Screen.Height);

        // The ending shows only the player's own object, so the title and the share button hang on that; the canvas is the intro's.
        ctrl.titleImage = player.Picture(Art.Sheet("title")["name-latin"], "film-title").Tinted(Color.Clear).Image;
        ctrl.shareButton = player.Picture(art["share"], "share-ending").Button(() => SocialManager.Instance.EndingShare()).Hidden();
        canvas.Picture(art["skip"], "skip-intro").Button(ctrl.SkipIntro);
        return ctrl;
    }

    private static string ReadSkeletonFile(string name)
    {
        using var reader = new StreamReader(typeof(SpineCtrl).Assembly.GetManifestResourceStream($"skeletons/{name}")!);
        return reader.ReadToEnd();
    }
}
