using Microsoft.Win32.SafeHandles;

namespace Quellgate.Engine;

/// <summary>One file of baked assets: an index of names, each with a few numbers that describe it, then their bytes.</summary>
/// <remarks>The baker compiles this file too, so that the writer and the reader of the format stay side by side.</remarks>
public sealed class AssetPack : IDisposable
{
    private readonly SafeFileHandle file;

    public AssetPack(string path)
    {
        using (var reader = new BinaryReader(new BufferedStream(File.OpenRead(path))))
        {
            var count = reader.ReadInt32();
            var index = new (string Name, float[] Facts, int Length)[count];
            for (var i = 0; i < count; i++)
            {
                var name = reader.ReadString();
                var facts = new float[reader.ReadByte()];
                for (var k = 0; k < facts.Length; k++) facts[k] = reader.ReadSingle();
                index[i] = (name, facts, reader.ReadInt32());
            }

            var entries = new Entry[count];
            var offset = reader.BaseStream.Position;
            for (var i = 0; i < count; offset += index[i++].Length)
                entries[i] = new Entry(this, index[i].Name, index[i].Facts, offset, index[i].Length);
            Entries = entries;
        }

        file = File.OpenHandle(path);
    }

    public IReadOnlyList<Entry> Entries { get; }

    public static void Write(Stream output, IReadOnlyCollection<(string Name, float[] Facts, byte[] Bytes)> assets)
    {
        using var writer = new BinaryWriter(output, System.Text.Encoding.UTF8, leaveOpen: true);
        writer.Write(assets.Count);
        foreach (var (name, facts, bytes) in assets)
        {
            writer.Write(name);
            writer.Write((byte)facts.Length);
            foreach (var fact in facts) writer.Write(fact);
            writer.Write(bytes.Length);
        }

        foreach (var asset in assets) writer.Write(asset.Bytes);
    }

    public void Dispose() => file.Dispose();

    /// <summary>One asset in a pack. Its bytes stay on disk and can be read from any thread.</summary>
    public sealed class Entry(AssetPack pack, string name, float[] facts, long offset, int length)
    {
        public string Name => name;
        public IReadOnlyList<float> Facts => facts;
        public int Length => length;

        /// <returns>The number of bytes read, fewer than asked for at the asset's end.</returns>
        public int Read(Span<byte> buffer, int from = 0) =>
            RandomAccess.Read(pack.file, buffer[..Math.Min(buffer.Length, length - from)], offset + from);

        public byte[] ReadAll()
        {
            var bytes = new byte[length];
            Read(bytes);
            return bytes;
        }
    }
}
