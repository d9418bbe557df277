/*
 * Writes ZIP archives field by field so that a test can make the directory claim sizes and CRCs
 * that the data does not bear out. Honest, Deflated and Damaged prepare entries, Zip lays them out
 * as an archive, and Wrap puts the bundle header with a matching CRC in front. The result goes to
 * AssetBundle, which must either load it or return null with a problem text. The refusal test also
 * measures the memory allocated during the load.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;

namespace Game.Tests.Core;

/// <summary>
/// Crafted bundles whose outer CRC holds: bounds on entries and sizes judged before anything is
/// unpacked, entries checked against their own length and CRC, memory taken from what is read.
/// </summary>
public sealed class AssetBundleBoundsTests
{
    private const int MiB = 1024 * 1024;

    // One entry of a hand-made archive: its data as stored, and what the directory claims of it.
    private sealed record Entry(string Name, byte[] Data, bool Deflated, long DeclaredLength, uint Crc);

    /// <summary>
    /// Stored without compression, so the packed length, the declared length and the CRC all
    /// describe the same bytes.
    /// </summary>
    private static Entry Honest(string name, byte[] content) =>
        new(name, content, false, content.Length, AssetBundleUtility.Crc32(content));

    /// <summary>
    /// The declared length is written as given and need not match the content, while the CRC is
    /// that of the real unpacked content.
    /// </summary>
    private static Entry Deflated(string name, byte[] content, long declared)
    {
        var packed = new MemoryStream();
        // The inner block disposes the compressor before the bytes are taken, since its last block
        // is written only then.
        using (var deflate = new DeflateStream(packed, CompressionLevel.Optimal, leaveOpen: true))
        {
            deflate.Write(content);
        }
        return new(name, packed.ToArray(), true, declared, AssetBundleUtility.Crc32(content));
    }

    /// <summary>
    /// Random bytes hardly compress, so the packed size stays close to the length and the unpacking
    /// ratio can be chosen. The seed makes each run build the same file.
    /// </summary>
    private static byte[] Noise(int length, int seed)
    {
        var bytes = new byte[length];
        new Random(seed).NextBytes(bytes);
        return bytes;
    }

    /// <summary>
    /// The first text selects the archive in the test's switch, the second is a fragment the
    /// problem text must contain, so a refusal for another reason fails.
    /// </summary>
    public static TheoryData<string, string> Crafted => new()
    {
        { "too many entries", "entries" },
        { "declared total past the bound", "unpacks to more than" },
        { "an entry shorter than it declares", "of its" },
        { "an entry damaged behind the outer CRC", "CRC" },
        { "a bomb", "times its packed size" },
    };

    [Theory]
    [MemberData(nameof(Crafted))]
    public void ACraftedBundle_IsRefused_WithoutAllocatingWhatItDeclares(string how, string reason)
    {
        // Five entries of 60 MiB declare 300 MiB in total, each about 157 times its 400,000 packed
        // bytes. The bomb's 10 MiB of zeros pack roughly a thousandfold, so it meets the ratio
        // bound instead.
        byte[] file = Wrap(Zip(how switch
        {
            "too many entries" => [.. Enumerable.Range(0, AssetBundle.MaxEntries + 1).Select(i => Honest(i + ".txt", [1]))],
            // Each entry within the ratio, together past the bound.
            "declared total past the bound" => [.. Enumerable.Range(0, 5).Select(i => Deflated(i + ".bin", Noise(400_000, i), 60L * MiB))],
            "an entry shorter than it declares" => [Deflated("short.bin", Noise(1000, 1), 2000)],
            "an entry damaged behind the outer CRC" => [Damaged(Honest("art.bin", Noise(82_396, 2)))],
            "a bomb" => [Deflated("bomb.bin", new byte[10 * MiB], 10 * MiB)],
            _ => throw new ArgumentOutOfRangeException(nameof(how)),
        }));

        // The file is built before the count starts, and the counter covers this thread only, so
        // tests running beside it do not disturb the figure.
        long before = GC.GetAllocatedBytesForCurrentThread();
        AssetBundle? bundle = AssetBundle.LoadFromMemory(file, how, out string? problem);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Null(bundle);
        Assert.Contains(reason, problem, StringComparison.Ordinal);
        // The allowance grows with the file and not with its claims: about 2,000,000 bytes for the
        // five-entry case allow some 18 million, far below the 300 MiB declared.
        Assert.True(allocated < 8L * file.Length + 2 * MiB, $"{allocated} bytes allocated for a {file.Length}-byte file");
    }

    [Fact]
    public void AnHonestBundle_AtItsEntryBound_Loads()
    {
        // Exactly the maximum must load, where the crafted case with one more is refused. The cast
        // to byte wraps above 255, which affects only the contents.
        byte[] file = Wrap(Zip([.. Enumerable.Range(0, AssetBundle.MaxEntries).Select(i => Honest(i + ".txt", [(byte)i]))]));

        AssetBundle? bundle = AssetBundle.LoadFromMemory(file, "full", out string? problem);

        Assert.Null(problem);
        Assert.Equal(AssetBundle.MaxEntries, bundle!.GetAllAssetNames().Length);
        Assert.Equal([(byte)7], bundle.LoadAsset<Engine.TextAsset>("7")!.Bytes);
    }

    [Fact]
    public void AFileLargerThanTheBound_IsRefused_FromTheReadItself()
    {
        using var folder = new Testing.TempFolder();
        string path = folder.Combine("huge.ab");
        using (FileStream stream = File.Create(path))
        {
            // Setting the length gives the file its size without writing any content; the stream
            // is closed before the loader opens the path.
            stream.SetLength(AssetBundle.MaxBundleBytes + 1L);
        }

        Assert.Null(AssetBundle.LoadFromFile(path, out string? problem));
        Assert.Contains("larger than", problem, StringComparison.Ordinal);
    }

    // One data byte changed, the directory's CRC left as it was.
    private static Entry Damaged(Entry entry)
    {
        // The array is cloned because a record copy would share it with the entry passed in.
        byte[] data = (byte[])entry.Data.Clone();
        // XOR with a nonzero value is sure to change the byte, and a CRC-32 detects any change
        // confined to one byte. The data must not be empty.
        data[data.Length / 2] ^= 0x5A;
        return entry with { Data = data };
    }

    // The bundle format around an archive: letters, the archive's CRC, the archive.
    private static byte[] Wrap(byte[] zip)
    {
        var file = new byte[8 + zip.Length];
        Encoding.ASCII.GetBytes(AssetBundle.Magic, file);
        // The letters fill the first four bytes, the CRC the next four, and the archive starts at
        // 8. The CRC is taken over the finished archive, so damage done to an entry beforehand
        // does not break it.
        BinaryPrimitives.WriteUInt32LittleEndian(file.AsSpan(4), AssetBundleUtility.Crc32(zip));
        zip.CopyTo(file, 8);
        return file;
    }

    // A ZIP writer that records whatever sizes and CRCs it is told.
    private static byte[] Zip(Entry[] entries)
    {
        var output = new MemoryStream();
        var writer = new BinaryWriter(output);
        var offsets = new List<long>();
        foreach (Entry entry in entries)
        {
            // Noted before the signature is written, because the directory must point to the start
            // of the entry's local header.
            offsets.Add(output.Position);
            writer.Write(0x04034b50u);
            WriteCommon(writer, entry);
            writer.Write((ushort)0);
            writer.Write(Encoding.ASCII.GetBytes(entry.Name));
            writer.Write(entry.Data);
        }
        long directory = output.Position;
        for (int i = 0; i < entries.Length; i++)
        {
            writer.Write(0x02014b50u);
            writer.Write((ushort)20);
            WriteCommon(writer, entries[i]);
            // These fields are the extra length, comment length, disk number and the internal and
            // external attributes, all zero; the local header's offset follows them.
            writer.Write((ushort)0);
            writer.Write((ushort)0);
            writer.Write((ushort)0);
            writer.Write((ushort)0);
            writer.Write(0u);
            writer.Write((uint)offsets[i]);
            writer.Write(Encoding.ASCII.GetBytes(entries[i].Name));
        }
        // Taken before the end record is written, so the directory size does not include that
        // record.
        long end = output.Position;
        writer.Write(0x06054b50u);
        writer.Write((ushort)0);
        writer.Write((ushort)0);
        writer.Write((ushort)entries.Length);
        writer.Write((ushort)entries.Length);
        writer.Write((uint)(end - directory));
        writer.Write((uint)directory);
        writer.Write((ushort)0);
        writer.Flush();
        return output.ToArray();
    }

    /// <summary>
    /// The run of fields that local headers and directory records share, from the needed version to
    /// the name length. The packed length is the real one; the unpacked length and the CRC are
    /// whatever the entry claims.
    /// </summary>
    private static void WriteCommon(BinaryWriter writer, Entry entry)
    {
        writer.Write((ushort)20);
        writer.Write((ushort)0);
        writer.Write((ushort)(entry.Deflated ? 8 : 0));
        writer.Write((ushort)0);
        writer.Write((ushort)0x2821);
        writer.Write(entry.Crc);
        writer.Write((uint)entry.Data.Length);
        writer.Write((uint)entry.DeclaredLength);
        writer.Write((ushort)Encoding.ASCII.GetByteCount(entry.Name));
    }
}
