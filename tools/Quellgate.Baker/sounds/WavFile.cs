/*
 * Bakes the given clips and puts a 44-byte PCM header before each one's samples, giving one file
 * per recipe name.
 */
namespace Quellgate.Baker.Sounds;

/// <summary>Writes baked clips as WAV files, for listening and measuring.</summary>
internal static class WavFile
{
    public static void WriteAll(IEnumerable<IBakeable> recipes, Oven oven, string folder)
    {
        Directory.CreateDirectory(folder);
        // The list is used twice, for baking and for pairing by position, so a lazy sequence must
        // not run again.
        var chosen = recipes.ToList();
        foreach (var (recipe, clip) in chosen.Zip(oven.BakeAll(chosen)))
        {
            var (rate, channels) = ((int)clip.Facts[0], (short)clip.Facts[1]);
            using var writer = new BinaryWriter(File.Create(Path.Combine(folder, recipe.Name + ".wav")));
            writer.Write("RIFF"u8);
            // Counts what follows this field: 4 bytes of "WAVE", 24 of format chunk, 8 of data
            // header, then the samples.
            writer.Write(36 + clip.Bytes.Length);
            writer.Write("WAVEfmt "u8);
            writer.Write(16);
            writer.Write((short)1);
            writer.Write(channels);
            writer.Write(rate);
            writer.Write(rate * channels * 2);
            writer.Write((short)(channels * 2));
            writer.Write((short)16);
            writer.Write("data"u8);
            writer.Write(clip.Bytes.Length);
            writer.Write(clip.Bytes);
        }
    }
}
