using Bench.Baseline;
using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Configs;
using morvik;

namespace Bench;

/// <summary>
/// The client's codec against Google.Protobuf doing the same field work into the same objects
/// (the generated baseline), on a full login snapshot and on a burst of 1,000 small server
/// messages. The baseline is Google's cheapest entry points, the span overloads; its coded
/// streams stand beside them. The scan-only and without-scan rows split the codec's decode
/// into the structural check and protobuf-net's own work.
/// </summary>
[MemoryDiagnoser]
[GroupBenchmarksBy(BenchmarkLogicalGroupRule.ByCategory)]
[CategoriesColumn]
public class ProtoCodecBenchmarks
{
    private readonly ProtoCodec codec = ProtoModel.Codec;
    private readonly GoogleBaseline.EnterGameCharProtoReader snapshotReader = new();
    private EnterGameCharProto snapshot = null!;
    private byte[] snapshotBody = null!;
    private object[] burst = null!;
    private byte[][] burstBodies = null!;
    private MessageLayout snapshotLayout = null!;

    [GlobalSetup]
    public void Setup()
    {
        snapshot = ProtoData.Snapshot();
        snapshotBody = codec.Encode(snapshot);
        burst = ProtoData.Burst();
        burstBodies = burst.Select(EncodeOurs).ToArray();
        snapshotLayout = codec.LayoutOf(typeof(EnterGameCharProto));

        // Both sides must produce and read the very same bytes, or the comparison means nothing.
        Check(GoogleBaseline.Encode(snapshot, snapshotReader).AsSpan().SequenceEqual(snapshotBody), "snapshot encodings differ");
        Check(GoogleBaseline.EncodeSpan(snapshot, snapshotReader).AsSpan().SequenceEqual(snapshotBody), "snapshot span encodings differ");
        Check(codec.Encode(GoogleBaseline.DecodeSpan<EnterGameCharProto, GoogleBaseline.EnterGameCharProtoReader>(snapshotBody, snapshotReader)).AsSpan().SequenceEqual(snapshotBody), "baseline span decode lost fields");
        Check(codec.Encode(GoogleBaseline.Decode<EnterGameCharProto, GoogleBaseline.EnterGameCharProtoReader>(snapshotBody, snapshotReader)).AsSpan().SequenceEqual(snapshotBody), "baseline decode lost fields");
        for (var i = 0; i < burst.Length; i++)
        {
            Check(EncodeBaseline(burst[i]).AsSpan().SequenceEqual(burstBodies[i]), $"burst message {i} encodings differ");
            Check(EncodeBaselineSpan(burst[i]).AsSpan().SequenceEqual(burstBodies[i]), $"burst message {i} span encodings differ");
            Check(EncodeOurs(DecodeBaselineSpan(i % 5, burstBodies[i])).AsSpan().SequenceEqual(burstBodies[i]), $"burst message {i} span decode lost fields");
            Check(EncodeOurs(DecodeOurs(i % 5, burstBodies[i])).AsSpan().SequenceEqual(burstBodies[i]), $"burst message {i} decode lost fields");
        }
        Console.WriteLine($"// snapshot body {snapshotBody.Length} bytes; burst {burstBodies.Sum(b => b.Length)} bytes in {burst.Length} messages");
    }

    [Benchmark(Baseline = true), BenchmarkCategory("DecodeSnapshot")]
    public EnterGameCharProto DecodeSnapshot_GoogleSpan() => GoogleBaseline.DecodeSpan<EnterGameCharProto, GoogleBaseline.EnterGameCharProtoReader>(snapshotBody, snapshotReader);

    [Benchmark, BenchmarkCategory("DecodeSnapshot")]
    public EnterGameCharProto DecodeSnapshot_Google() => GoogleBaseline.Decode<EnterGameCharProto, GoogleBaseline.EnterGameCharProtoReader>(snapshotBody, snapshotReader);

    [Benchmark, BenchmarkCategory("DecodeSnapshot")]
    public EnterGameCharProto DecodeSnapshot_Codec() => codec.Decode<EnterGameCharProto>(snapshotBody);

    /// <summary>The path every received message takes: the client's own decode with its finite rule and warning.</summary>
    [Benchmark, BenchmarkCategory("DecodeSnapshot")]
    public EnterGameCharProto DecodeSnapshot_Client()
        => Kestrel.Network.Client.Instance.DeserializeMsg<EnterGameCharProto>(
            new Kestrel.ProtoMessage(ProtoMsgDefine.S2C_ENTERGAMERET, new MemoryStream(snapshotBody, 0, snapshotBody.Length, writable: false, publiclyVisible: true)));

    [Benchmark, BenchmarkCategory("DecodeSnapshot")]
    public EnterGameCharProto DecodeSnapshot_ProtobufNetWithoutScan() => codec.Model.Deserialize<EnterGameCharProto>(new ReadOnlyMemory<byte>(snapshotBody));

    [Benchmark, BenchmarkCategory("DecodeSnapshot")]
    public int DecodeSnapshot_ScanOnly()
    {
        WireScanner.Check(snapshotBody, snapshotLayout, ProtoModel.MaxDepth);
        return snapshotBody.Length;
    }

    [Benchmark(Baseline = true), BenchmarkCategory("EncodeSnapshot")]
    public byte[] EncodeSnapshot_GoogleSpan() => GoogleBaseline.EncodeSpan(snapshot, snapshotReader);

    [Benchmark, BenchmarkCategory("EncodeSnapshot")]
    public byte[] EncodeSnapshot_Google() => GoogleBaseline.Encode(snapshot, snapshotReader);

    [Benchmark, BenchmarkCategory("EncodeSnapshot")]
    public byte[] EncodeSnapshot_Codec() => codec.Encode(snapshot);

    [Benchmark(Baseline = true), BenchmarkCategory("DecodeBurst")]
    public int DecodeBurst_GoogleSpan()
    {
        var n = 0;
        for (var i = 0; i < burstBodies.Length; i++)
        {
            n += DecodeBaselineSpan(i % 5, burstBodies[i]) != null ? 1 : 0;
        }
        return n;
    }

    [Benchmark, BenchmarkCategory("DecodeBurst")]
    public int DecodeBurst_Google()
    {
        var n = 0;
        for (var i = 0; i < burstBodies.Length; i++)
        {
            n += DecodeBaseline(i % 5, burstBodies[i]) != null ? 1 : 0;
        }
        return n;
    }

    [Benchmark, BenchmarkCategory("DecodeBurst")]
    public int DecodeBurst_Codec()
    {
        var n = 0;
        for (var i = 0; i < burstBodies.Length; i++)
        {
            n += DecodeOurs(i % 5, burstBodies[i]) != null ? 1 : 0;
        }
        return n;
    }

    [Benchmark(Baseline = true), BenchmarkCategory("EncodeBurst")]
    public int EncodeBurst_GoogleSpan()
    {
        var n = 0;
        foreach (var message in burst)
        {
            n += EncodeBaselineSpan(message).Length;
        }
        return n;
    }

    [Benchmark, BenchmarkCategory("EncodeBurst")]
    public int EncodeBurst_Google()
    {
        var n = 0;
        foreach (var message in burst)
        {
            n += EncodeBaseline(message).Length;
        }
        return n;
    }

    [Benchmark, BenchmarkCategory("EncodeBurst")]
    public int EncodeBurst_Codec()
    {
        var n = 0;
        foreach (var message in burst)
        {
            n += EncodeOurs(message).Length;
        }
        return n;
    }

    // The burst's kinds, as a dispatch by message id would pick them.
    private object DecodeOurs(int kind, byte[] body) => kind switch
    {
        0 => codec.Decode<StageStepProto>(body),
        1 => codec.Decode<RewardProto>(body),
        2 => codec.Decode<IntValueProto>(body),
        3 => codec.Decode<ChatProto>(body),
        _ => codec.Decode<VariableValuesProto>(body),
    };

    private static object DecodeBaseline(int kind, byte[] body) => kind switch
    {
        0 => GoogleBaseline.Decode<StageStepProto, GoogleBaseline.StageStepProtoReader>(body, Readers.StageStep),
        1 => GoogleBaseline.Decode<RewardProto, GoogleBaseline.RewardProtoReader>(body, Readers.Reward),
        2 => GoogleBaseline.Decode<IntValueProto, GoogleBaseline.IntValueProtoReader>(body, Readers.IntValue),
        3 => GoogleBaseline.Decode<ChatProto, GoogleBaseline.ChatProtoReader>(body, Readers.Chat),
        _ => GoogleBaseline.Decode<VariableValuesProto, GoogleBaseline.VariableValuesProtoReader>(body, Readers.VariableValues),
    };

    private static object DecodeBaselineSpan(int kind, byte[] body) => kind switch
    {
        0 => GoogleBaseline.DecodeSpan<StageStepProto, GoogleBaseline.StageStepProtoReader>(body, Readers.StageStep),
        1 => GoogleBaseline.DecodeSpan<RewardProto, GoogleBaseline.RewardProtoReader>(body, Readers.Reward),
        2 => GoogleBaseline.DecodeSpan<IntValueProto, GoogleBaseline.IntValueProtoReader>(body, Readers.IntValue),
        3 => GoogleBaseline.DecodeSpan<ChatProto, GoogleBaseline.ChatProtoReader>(body, Readers.Chat),
        _ => GoogleBaseline.DecodeSpan<VariableValuesProto, GoogleBaseline.VariableValuesProtoReader>(body, Readers.VariableValues),
    };

    private static byte[] EncodeBaselineSpan(object message) => message switch
    {
        StageStepProto m => GoogleBaseline.EncodeSpan(m, Readers.StageStep),
        RewardProto m => GoogleBaseline.EncodeSpan(m, Readers.Reward),
        IntValueProto m => GoogleBaseline.EncodeSpan(m, Readers.IntValue),
        ChatProto m => GoogleBaseline.EncodeSpan(m, Readers.Chat),
        VariableValuesProto m => GoogleBaseline.EncodeSpan(m, Readers.VariableValues),
        _ => throw new ArgumentException(message.GetType().Name),
    };

    private byte[] EncodeOurs(object message) => message switch
    {
        StageStepProto m => codec.Encode(m),
        RewardProto m => codec.Encode(m),
        IntValueProto m => codec.Encode(m),
        ChatProto m => codec.Encode(m),
        VariableValuesProto m => codec.Encode(m),
        _ => throw new ArgumentException(message.GetType().Name),
    };

    private static byte[] EncodeBaseline(object message) => message switch
    {
        StageStepProto m => GoogleBaseline.Encode(m, Readers.StageStep),
        RewardProto m => GoogleBaseline.Encode(m, Readers.Reward),
        IntValueProto m => GoogleBaseline.Encode(m, Readers.IntValue),
        ChatProto m => GoogleBaseline.Encode(m, Readers.Chat),
        VariableValuesProto m => GoogleBaseline.Encode(m, Readers.VariableValues),
        _ => throw new ArgumentException(message.GetType().Name),
    };

    private static void Check(bool condition, string what)
    {
        if (!condition)
        {
            throw new InvalidOperationException(what);
        }
    }

    private static class Readers
    {
        public static readonly GoogleBaseline.StageStepProtoReader StageStep = new();
        public static readonly GoogleBaseline.RewardProtoReader Reward = new();
        public static readonly GoogleBaseline.IntValueProtoReader IntValue = new();
        public static readonly GoogleBaseline.ChatProtoReader Chat = new();
        public static readonly GoogleBaseline.VariableValuesProtoReader VariableValues = new();
    }
}
