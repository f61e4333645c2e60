/*
 * Checks the animation engine from single key strings up to the films that the game itself loads.
 * Timeline turns a key string into a value at a time, Skeleton poses its bones when Show is given
 * a clip and a time, and Track plays clips in turn and raises events. The middle tests use the
 * small TwoClips text through a loader that returns its argument, and the last one reads the real
 * films. A skeleton holds one pose at a time, so a bone's place must be read straight after the
 * Show it belongs to.
 */
namespace Quellgate.Tests;

public sealed class SkeletonTests
{
    private const string TwoClips = """
        {
          "bones": [{ "name": "arm", "x": 5, "bones": [{ "name": "hand", "x": 10 }] }],
          "clips": {
            "raise": { "seconds": 1, "events": "0: start, 1: top", "keys": { "arm.angle": "0: 0, 1: 90" } },
            "rest": { "seconds": 1, "events": "0.5: sigh" }
          }
        }
        """;

    /// <summary>
    /// With no easing word the curve is smooth at both ends: a quarter of the way gives 3/16 - 2/64
    /// = 0.15625, and 16 times that is 2.5. Of two keys at one time the later one counts at that
    /// time. A repeat runs from the first key to the last, not from zero: 5.5 less two rounds of 2
    /// s is 1.5, a quarter of the way from 0 to 20.
    /// </summary>
    [Theory]
    [InlineData("1: 10, 3: 30 linear", 0, 10)]
    [InlineData("1: 10, 3: 30 linear", 1.5f, 15)]
    [InlineData("1: 10, 3: 30 linear", 9, 30)]
    [InlineData("0: 0, 1: 16", 0.25f, 2.5f)]
    [InlineData("0: 0, 1: 16 in", 0.5f, 4)]
    [InlineData("0: 0, 1: 16 out", 0.5f, 12)]
    [InlineData("0: 0, 1: 16 glide", 0.6f, 10)]
    [InlineData("0: 0, 1: 16 cut", 0.99f, 0)]
    [InlineData("0: 0, 1: 16, 1: -16, 2: 0", 1, -16)]
    [InlineData("1: 0, 3: 20 linear, repeat", 5.5f, 5)]
    public void Keys_are_eased_held_and_repeated(string keys, float time, float expected) =>
        Assert.Equal(expected, new Timeline(keys).At(time).X, tolerance: 0.001f);

    [Theory]
    [InlineData("1: 0, 0: 1")]
    [InlineData("0: 0, 1 5")]
    [InlineData("0: 0, 1: 5 bouncy")]
    public void Mistyped_keys_are_refused(string keys) => Assert.Throws<FormatException>(() => new Timeline(keys));

    [Fact]
    public void A_bone_carries_its_children_and_each_clip_starts_from_rest()
    {
        var skeleton = new Skeleton([TwoClips], text => text);
        skeleton.Show(skeleton.Clips["raise"], 1);
        // The arm at 90 degrees points the hand's own 10 units along Y: (5, 0) + (0, 10).
        Assert.True(Vector2.Distance(new(5, 10), skeleton["hand"].Place) < 0.001f);
        // This clip has no key for the arm, so the hand returns to 5 + 10 = 15 only if Show undoes
        // the last clip's pose.
        skeleton.Show(skeleton.Clips["rest"], 0);
        Assert.Equal(new(15, 0), skeleton["hand"].Place);
    }

    [Theory]
    [InlineData(0.3f, null, "start top raise sigh rest")]
    [InlineData(5, null, "start top raise sigh rest")]
    [InlineData(5, "start", "start")]
    [InlineData(5, "raise", "start top raise")]
    public void A_track_reports_everything_once_and_in_order_until_it_is_emptied(float step, string? emptyAt, string expected)
    {
        var (clips, track, told) = (new Skeleton([TwoClips], text => text).Clips, new Track(), new List<string>());
        track.Event += (_, name) => Tell(name);
        track.Complete += entry => Tell(entry.Clip.Name);
        track.Add(clips["rest"]);
        // Set drops the clip added just before it; otherwise the sigh would be told twice.
        track.Set(clips["raise"]);
        track.Add(clips["rest"]);
        for (var i = 0; i < 10; i++) track.Advance(step);
        Assert.Equal(expected, string.Join(' ', told));

        void Tell(string name)
        {
            told.Add(name);
            // Emptying from inside a handler must also silence what the same long step would have
            // told next.
            if (name == emptyAt) track.SetEmpty();
        }
    }

    [Theory]
    [InlineData(1.4f, 1.68f)]
    [InlineData(6.35f, 8)]
    public void A_planted_foot_stays_put_while_the_body_walks_on_or_crouches(float from, float to)
    {
        var films = SpineCtrl.LoadFilms();
        // Each path is read into an array at once, so the second call may pose the shared films
        // anew without changing the first result.
        var (foot, body) = (Path("hero/near-foot"), Path("hero/body"));
        Assert.All(foot, place => Assert.True(Vector2.Distance(place, foot[0]) < 2.5f, $"The foot slid from {foot[0]} to {place}."));
        Assert.Contains(body, place => Vector2.Distance(place, body[0]) > 30);

        // From the cage's gate, which stands still in the set, and without the camera's zoom.
        Vector2[] Path(string bone) => [.. Enumerable.Range(0, 11).Select(i =>
        {
            films.Show(films.Clips["intro2"], Maths.Lerp(from, to, i / 10f));
            return (films[bone].Place - films["cage-gate"].Place) / films["corridor"].Pose.Scale;
        })];
    }
}
