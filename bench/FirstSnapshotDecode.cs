using System.Diagnostics;
using morvik;

namespace Bench;

/// <summary>
/// The first login snapshot decode of a fresh process, first-use compilation included: run
/// once with a file name to write the snapshot body, then once per measurement in a new
/// process. With "model" it times the protobuf-net path instead (model build, scan, decode).
/// </summary>
internal static class FirstSnapshotDecode
{
    public const string Switch = "--first-decode";

    public static void Run(string path, bool model)
    {
        if (!File.Exists(path))
        {
            File.WriteAllBytes(path, ProtoModel.Codec.Encode(ProtoData.Snapshot()));
            Console.WriteLine($"wrote {path}");
            return;
        }
        var body = File.ReadAllBytes(path);
        var clock = Stopwatch.StartNew();
        var codec = model ? ProtoModel.Codec.WithoutGenerated() : ProtoModel.Codec;
        var snapshot = codec.Decode<EnterGameCharProto>(body);
        var elapsed = clock.Elapsed.TotalMilliseconds;
        Console.WriteLine($"first snapshot decode ({(model ? "protobuf-net model" : "generated")}): {elapsed:F1} ms, {body.Length} bytes, {snapshot.GetHashCode() & 0}");
    }
}
