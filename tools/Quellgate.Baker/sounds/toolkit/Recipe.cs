/*
 * Turns a clip's code into 16-bit samples, and describes that code in a string that changes when
 * the code does. Bake seeds the random numbers, makes the channels, finds one gain for them all,
 * then limits and interleaves them. Source joins the name to hashes of the toolkit and of the
 * recipe's own file.
 */
using System.Buffers.Binary;
using System.Runtime.CompilerServices;
using System.Security.Cryptography;
using System.Text;

namespace Quellgate.Baker.Sounds;

/// <summary>A named clip, how loud it should be, and how to make its channels.</summary>
internal sealed class Recipe(string name, Level level, Func<Sound[]> make, [CallerFilePath] string file = "") : IBakeable
{
    private static readonly string Toolkit = HashOfCode("toolkit/");

    /// <summary>
    /// Passes file on, or the compiler would fill in this file's path instead of the recipe's.
    /// </summary>
    public Recipe(string name, Level level, Func<Sound> make, [CallerFilePath] string file = "")
        : this(name, level, () => [make()], file)
    {
    }

    public string Name => name;

    /// <summary>A recipe is code, so its source is its own file and the toolkit's, which the baker carries as resources.</summary>
    public string Source { get; } = $"sound {name} {Toolkit} {HashOfCode("recipes/" + Path.GetFileName(file))}";

    public Baked Bake()
    {
        // Must come before make, which would otherwise draw on whatever state the last clip left
        // on this thread.
        Chance.Seed(name);
        var channels = make();
        var gain = Mastering.GainFor(channels, level);
        if (!double.IsFinite(gain)) throw new InvalidDataException($"The clip {name} is silent, or its recipe overflowed.");

        var bytes = new byte[channels[0].Length * channels.Length * sizeof(short)];
        for (var i = 0; i < bytes.Length / sizeof(short); i++)
        {
            // With two channels, i = 5 is sample 2 of channel 1.
            var sample = Mastering.Limit(channels[i % channels.Length][i / channels.Length] * gain);
            // Limit stays within 0.8, so the product is at most about 26214 and fits a short.
            BinaryPrimitives.WriteInt16LittleEndian(bytes.AsSpan(i * sizeof(short)), (short)Math.Round(sample * short.MaxValue));
        }

        return new Baked([Sound.Rate, channels.Length], bytes);
    }

    private static string HashOfCode(string prefix)
    {
        var baker = typeof(Recipe).Assembly;
        var code = new StringBuilder();
        // A fixed order and one kind of line ending keep the hash the same for the same code.
        foreach (var resource in baker.GetManifestResourceNames().Order(StringComparer.Ordinal))
        {
            if (!resource.StartsWith(prefix, StringComparison.Ordinal)) continue;
            using var reader = new StreamReader(baker.GetManifestResourceStream(resource)!);
            code.Append(reader.ReadToEnd().ReplaceLineEndings("\n"));
        }

        if (code.Length == 0) throw new InvalidDataException($"No sound code is embedded under {prefix}.");
        return Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(code.ToString())));
    }
}
