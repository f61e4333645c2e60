/*
 * Checks the level of each clip from its 16-bit samples, by its loudest tenth of a second and by
 * its highest peak.
 */
using System.Runtime.InteropServices;

namespace Quellgate.Tests;

public sealed class SoundTests
{
    [Fact]
    public void No_clip_is_silent_clips_or_stands_out() => Assert.All(SoundClip.All, clip =>
    {
        var samples = MemoryMarshal.Cast<byte, short>(clip.Samples!.ReadAll()).ToArray();
        var tenthOfASecond = clip.SampleRate * clip.Channels / 10;
        // A short last chunk is still divided by the full length, so a brief tail is not
        // overrated.
        var loudest = samples.Chunk(tenthOfASecond).Max(part => Math.Sqrt(part.Sum(sample => (double)sample * sample) / tenthOfASecond));
        // A root mean square of 3277 gives about -20 dB.
        var decibels = 20 * Math.Log10(loudest / short.MaxValue);
        Assert.True(decibels is > -34 and < -11, $"{clip.Name} is at {decibels:F1} dB");
        Assert.True(samples.Max(sample => Math.Abs((int)sample)) < 0.9 * short.MaxValue, $"{clip.Name} leaves no headroom");
    });
}
