using System.Text.Json;

namespace Quellgate.Engine;

/// <summary>A tree of bones and its clips, read from skeleton files. assets/skeletons/README.md describes the format.</summary>
public sealed class Skeleton
{
    private readonly Dictionary<string, Bone> bones = [];
    private readonly Dictionary<string, SkeletonClip> clips = [];
    private readonly Func<string, string> readFile;

    /// <param name="files">The files whose bones and clips make up the skeleton. A name may be used only once among them.</param>
    /// <param name="readFile">Gives the text of a file by its name: one of those, or a rig that they use.</param>
    public Skeleton(IEnumerable<string> files, Func<string, string> readFile)
    {
        this.readFile = readFile;
        foreach (var json in files.Select(Open))
        {
            ReadChildren(Root, json.GetProperty("bones"), prefix: "", sheet: "");
            foreach (var clip in json.GetProperty("clips").EnumerateObject()) clips.Add(clip.Name, new(clip.Name, clip.Value, this));
        }

        Root.Reset();
    }

    public IReadOnlyDictionary<string, SkeletonClip> Clips => clips;

    internal Bone Root { get; } = new();

    /// <summary>A bone by its name; one of a rig is "figure/bone".</summary>
    public Bone this[string name] => bones.GetValueOrDefault(name) ?? throw new KeyNotFoundException($"There is no bone '{name}'.");

    /// <summary>Poses every bone as it stands so many seconds into a clip.</summary>
    public void Show(SkeletonClip clip, float time)
    {
        Root.Reset();
        clip.Apply(time);
    }

    private JsonElement Open(string file) => JsonElement.Parse(readFile(file));

    private void ReadChildren(Bone parent, JsonElement list, string prefix, string sheet)
    {
        foreach (var json in list.EnumerateArray()) parent.Children.Add(ReadBone(parent, json, prefix, sheet));
    }

    private Bone ReadBone(Bone parent, JsonElement json, string prefix, string sheet)
    {
        var bone = new Bone { Parent = parent };
        var name = json.TryGetProperty("name", out var given) ? prefix + given : null;
        if (name != null) bones.Add(name, bone);
        if (json.TryGetProperty("sheet", out var ownSheet)) sheet = ownSheet.ToString();
        foreach (var member in json.EnumerateObject())
        {
            var value = member.Value;
            switch (member.Name)
            {
                case "name" or "sheet" or "note": break;
                case "picture": bone.Picture = Art.Sheet(sheet)[value.ToString()]; break;
                case "veil": bone.IsVeil = value.GetBoolean(); break;
                case "parallax": bone.Parallax = value.GetSingle(); break;
                case "follows": bone.Follows = this[value.ToString()]; break;
                case "bones": ReadChildren(bone, value, prefix, sheet); break;
                case "rig": ReadChildren(bone, Open(value.ToString()).GetProperty("bones"), $"{name}/", sheet); break;
                default: bone.Rest.Set(member.Name, Timeline.ReadValue(value.ToString())); break;
            }
        }

        return bone;
    }
}
