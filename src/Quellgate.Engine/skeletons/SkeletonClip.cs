using System.Text.Json;

namespace Quellgate.Engine;

/// <summary>A named animation of a skeleton: keyframes, walks and events. What it does not key stands at rest.</summary>
public sealed class SkeletonClip
{
    private readonly Dictionary<(Bone Bone, string Property), Timeline> timelines = [];
    private readonly List<Walk> walks = [];

    internal SkeletonClip(string name, JsonElement json, Skeleton skeleton)
    {
        (Name, Seconds) = (name, json.GetProperty("seconds").GetSingle());
        foreach (var keys in Members(json, "keys"))
        {
            if (keys.Name.Split('.') is not [var bone, var property]) throw new FormatException($"'{keys.Name}' is not 'bone.property'.");
            timelines.Add((skeleton[bone], property), new Timeline(keys.Value.ToString()));
        }

        List<(float Time, string Name)> events =
            json.TryGetProperty("events", out var list) ? [.. Timeline.ReadTimed(list.ToString())] : [];
        foreach (var walk in Members(json, "walks"))
        {
            var (figure, footfalls) = (skeleton[walk.Name], walk.Value.ToString() is [_, ..] text ? Timeline.ReadTimed(text) : []);
            var path = timelines.GetValueOrDefault((figure, "x")) ?? new Timeline("0: 0");
            walks.Add(new Walk(figure, part => skeleton[$"{walk.Name}/{part}"], path, [.. footfalls.Select(static step => step.Time)]));
            events.AddRange(footfalls);
        }

        Events = [.. events.OrderBy(static item => item.Time)];
    }

    public string Name { get; }
    public float Seconds { get; }

    /// <summary>In order of time. Each footfall of a walk is one too.</summary>
    public IReadOnlyList<(float Time, string Name)> Events { get; }

    internal void Apply(float time)
    {
        foreach (var ((bone, property), timeline) in timelines) bone.Pose.Set(property, timeline.At(time));
        foreach (var walk in walks) walk.Apply(time);
    }

    private static JsonProperty[] Members(JsonElement json, string name) =>
        json.TryGetProperty(name, out var members) ? [.. members.EnumerateObject()] : [];
}
