namespace Quellgate.Engine;

/// <summary>The sprites of one sheet, by the ids of its groups.</summary>
public sealed class Art
{
    private static readonly Dictionary<string, Art> Sheets = new AssetPack(Path.Combine(AppContext.BaseDirectory, "pictures.pack")).Entries
        .Select(entry => new Sprite(new BakedPicture(entry)))
        .GroupBy(sprite => sprite.Picture.Sheet)
        .ToDictionary(sheet => sheet.Key, sheet => new Art(sheet.Key, sheet));

    private readonly Dictionary<string, Sprite> sprites;

    private Art(string name, IEnumerable<Sprite> sprites) => (Name, this.sprites) = (name, sprites.ToDictionary(sprite => sprite.Id));

    public string Name { get; }
    public IReadOnlyCollection<Sprite> Sprites => sprites.Values;

    public Sprite this[string id] => sprites.GetValueOrDefault(id) ?? throw new KeyNotFoundException($"{Name}.svg has no sprite '{id}'.");

    /// <summary>The sheet of that file name, without its folder or ending.</summary>
    public static Art Sheet(string name) =>
        Sheets.GetValueOrDefault(name) ?? throw new KeyNotFoundException($"There is no sheet {name}.svg.");

    /// <summary>The sprites "stem-0", "stem-1" and so on, as many as there are. The numbering may also begin at 1.</summary>
    public Sprite[] Series(string stem)
    {
        var first = sprites.ContainsKey($"{stem}-0") ? 0 : 1;
        List<Sprite> series = [this[$"{stem}-{first}"]];
        while (sprites.TryGetValue($"{stem}-{first + series.Count}", out var next)) series.Add(next);
        return [.. series];
    }
}
