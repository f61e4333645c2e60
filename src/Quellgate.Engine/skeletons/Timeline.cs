namespace Quellgate.Engine;

/// <summary>The keyframes of one property of a bone, written as <c>"0: 10, 1.5: 40 out, 2: 0"</c>.</summary>
/// <remarks>
/// A key is a time in seconds, a value, and how the value is approached: <c>smooth</c> (if nothing is said), <c>linear</c>, <c>in</c>,
/// <c>out</c>, <c>glide</c> (an even pace with a short start and stop) or <c>cut</c>. A last item <c>repeat</c> loops the keys.
/// </remarks>
public sealed class Timeline
{
    private const float GlideRamp = 0.2f;

    private static readonly Dictionary<string, Func<float, float>> Eases = new()
    {
        ["smooth"] = static t => t * t * (3 - 2 * t),
        ["linear"] = static t => t,
        ["in"] = static t => t * t,
        ["out"] = static t => t * (2 - t),
        ["glide"] = static t => t <= 0.5f ? Glide(t) : 1 - Glide(1 - t),
        ["cut"] = static _ => 0,
    };

    private readonly (float Time, Vector3 Value, Func<float, float> Ease)[] keys;
    private readonly bool repeats;

    public Timeline(string text)
    {
        const string Repeat = ", repeat";
        repeats = text.EndsWith(Repeat, StringComparison.Ordinal);
        keys = Array.ConvertAll(ReadTimed(repeats ? text[..^Repeat.Length] : text), static key =>
            key.Text.Split(' ') is [.. var value, var last] && Eases.TryGetValue(last, out var ease)
                ? (key.Time, ReadValue(string.Join(' ', value)), ease)
                : (key.Time, ReadValue(key.Text), Eases["smooth"]));
    }

    /// <summary>The value at a time. The first and the last key hold before and after.</summary>
    public Vector3 At(float time)
    {
        var start = keys[0].Time;
        if (time <= start) return keys[0].Value;
        if (repeats) time = start + (time - start) % (keys[^1].Time - start);
        for (var i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (time < to.Time) return Vector3.Lerp(from.Value, to.Value, to.Ease((time - from.Time) / (to.Time - from.Time)));
        }

        return keys[^1].Value;
    }

    /// <summary>Reads a list of the form <c>"time: text, time: text"</c>.</summary>
    internal static (float Time, string Text)[] ReadTimed(string list)
    {
        (float Time, string Text)[] items = Array.ConvertAll(list.Split(','), static item =>
            item.Split(':', StringSplitOptions.TrimEntries) is [var time, var text]
                ? (float.Parse(time), text)
                : throw new FormatException($"'{item}' is not of the form 'time: value'."));
        return items.Zip(items.Skip(1)).All(static pair => pair.First.Time <= pair.Second.Time)
            ? items
            : throw new FormatException($"The times of '{list}' run backwards.");
    }

    /// <summary>Reads a number (which then stands for every component), a pair of numbers, or a colour as #rrggbb.</summary>
    internal static Vector3 ReadValue(string text) => text.Split(' ') switch
    {
        [['#', .. var digits]] when Color.Hex(Convert.ToInt32(digits, 16)) is var color => new(color.R, color.G, color.B),
        [var all] => new(float.Parse(all)),
        [var x, var y] => new(float.Parse(x), float.Parse(y), 0),
        _ => throw new FormatException($"'{text}' is not a number, a pair or a colour."),
    };

    private static float Glide(float t) => (t < GlideRamp ? t * t / (2 * GlideRamp) : t - GlideRamp / 2) / (1 - GlideRamp);
}
