using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;
using Quellgate.Engine;

namespace Quellgate.Baker;

/// <summary>A baked asset: the numbers that describe it in the pack's index, and its bytes.</summary>
internal sealed record Baked(float[] Facts, byte[] Bytes);

/// <summary>Something that can be baked.</summary>
internal interface IBakeable
{
    string Name { get; }

    /// <summary>Everything the result depends on. An asset is baked again only when this changes.</summary>
    string Source { get; }

    Baked Bake();
}

/// <summary>Bakes assets in parallel and remembers each result by a hash of its source.</summary>
internal sealed class Oven(string cacheFolder)
{
    public const string PackFolder = "artifacts/baked";

    public void BakePack(string kind, IReadOnlyList<IBakeable> assets)
    {
        var packPath = Path.Combine(PackFolder, kind + ".pack");
        var stampPath = Path.Combine(PackFolder, kind + ".stamp");
        var stamp = Hash(string.Join('\n', assets.Select(asset => asset.Name + Hash(asset.Source))));
        if (File.Exists(packPath) && File.Exists(stampPath) && File.ReadAllText(stampPath) == stamp) return;

        var stale = assets.Count(asset => !File.Exists(CachePath(asset)));
        if (stale > 0) Console.WriteLine($"Baking {stale} of {assets.Count} {kind}...");
        var baked = BakeAll(assets);
        Replace(packPath, output => AssetPack.Write(output, [.. assets.Zip(baked, (a, b) => (a.Name, b.Facts, b.Bytes))]));
        File.WriteAllText(stampPath, stamp);
    }

    public Baked[] BakeAll(IReadOnlyList<IBakeable> assets)
    {
        var baked = new Baked[assets.Count];
        var oneAtATime = Partitioner.Create(Enumerable.Range(0, assets.Count), EnumerablePartitionerOptions.NoBuffering);
        Parallel.ForEach(oneAtATime, new() { MaxDegreeOfParallelism = Environment.ProcessorCount }, i => baked[i] = Bake(assets[i]));
        return baked;
    }

    private Baked Bake(IBakeable asset)
    {
        var path = CachePath(asset);
        if (File.Exists(path))
        {
            using var cached = new AssetPack(path);
            return new Baked([.. cached.Entries[0].Facts], cached.Entries[0].ReadAll());
        }

        var baked = asset.Bake();
        Replace(path, output => AssetPack.Write(output, [(asset.Name, baked.Facts, baked.Bytes)]));
        return baked;
    }

    private string CachePath(IBakeable asset) => Path.Combine(cacheFolder, Hash(asset.Source));

    private static string Hash(string text) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(text)))[..32];

    /// <summary>An interrupted build must not leave half a file that the next one would trust.</summary>
    private static void Replace(string path, Action<Stream> write)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var temporary = $"{path}.{Guid.NewGuid():N}.tmp";
        using (var output = File.Create(temporary)) write(output);
        File.Move(temporary, path, overwrite: true);
    }
}
