/*
 * Checks how table bytes become rows: which source they come from, what decoding gives for odd or
 * damaged bytes, and what is logged. Some tests call ProtoBase directly and others go through a
 * manager's Init, where repeated keys are settled. Bytes come from memory, from a temporary folder
 * in asset bundle mode, or from the engine resources. The source and mode are static settings, so
 * each test sets what it needs before it loads.
 */
using Engine;
using SampleData;
using Testing;
using Testing.Config;

namespace Game.Tests.Config;

[Collection(StaticsCollection.Name)]
public sealed class LoaderTests : StaticStateTest
{
    /// <summary>Table name "ExpDecayConfig" (int32 tag 1, double tag 2): bytes on disk, rows expected, error lines expected.</summary>
    public static TheoryData<string, byte[]?, (int Delta, double Factor)[], string[]> Cases => new()
    {
        { "zero-byte file is an empty table", [], [], [] },
        { "missing file logs", null, [], ["ExpDecayConfig is not exit!!! "] },
        {
            "reverse tag order",
            RowBytes.Table(new RowBytes().Fixed64(2, 0.25).Varint(1, 7)),
            [(7, 0.25)], []
        },
        {
            "negative int32 from ten-byte varint",
            RowBytes.Table(new RowBytes().Varint(1, -1).Fixed64(2, 1.5)),
            [(-1, 1.5)], []
        },
        {
            "double read as fixed64",
            RowBytes.Table(new RowBytes().Varint(1, 3).Fixed64(2, 0.1)),
            [(3, 0.1)], []
        },
        {
            "undeclared tag goes to the extension object",
            RowBytes.Table(new RowBytes().Varint(1, 4).Fixed64(2, 2).Text(9, "extra")),
            [(4, 2)], []
        },
        {
            "rows in file order, repeated key kept by the loader",
            RowBytes.Table(new RowBytes().Varint(1, 5).Fixed64(2, 1), new RowBytes().Varint(1, 5).Fixed64(2, 2), new RowBytes().Varint(1, -2).Fixed64(2, 3)),
            [(5, 1), (5, 2), (-2, 3)], []
        },
        {
            "bytes that do not decode give an empty table",
            [0x0A, 0x05, 0x08],
            [], ["ExpDecayConfig does not decode"]
        },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void LoadPoto_DecodesTableFiles(string description, byte[]? file, (int Delta, double Factor)[] expected, string[] errors)
    {
        var source = new MemoryResourceSource();
        // A null file is never put into the source, which makes the table missing. That differs
        // from a file of zero bytes: both give no rows, but only the missing one logs an error.
        if (file != null)
        {
            source.PutBytes("ExpDecayConfig", file);
        }
        ConfigResources.Source = source;
        using var cap = Log.Capture();

        List<m.ExpDecayConfig> rows = ProtoBase.LoadPoto<m.ExpDecayConfig>("ExpDecayConfig");

        Assert.Equal(expected, rows.Select(r => (r.LevelDelta, r.DecayFactor)).ToArray());
        string[] logged = cap.Lines(LogLevel.Error).ToArray();
        // The counts are compared first, so the loop below cannot index past the logged lines, and
        // a mismatch prints the case's description with the lines.
        Assert.True(errors.Length == logged.Length, description + ": " + string.Join(" | ", logged));
        for (int i = 0; i < errors.Length; i++)
        {
            // Only the start of each line is fixed, so the details that follow it may vary.
            Assert.StartsWith(errors[i], logged[i]);
        }
    }

    [Fact]
    public void RepeatedKeyInTableFile_LastRowWins_WithOneError()
    {
        ConfigResources.Source = new MemoryResourceSource().Put("ErrorCodeConfig",
            new m.ErrorCodeConfig { ErrorCode = 5, Description = "first" },
            new m.ErrorCodeConfig { ErrorCode = 6, Description = "other" },
            new m.ErrorCodeConfig { ErrorCode = 5, Description = "second" });
        using var cap = Log.Capture();

        ErrorCodeConfigManager.Init();

        Assert.Equal("second", ErrorCodeConfigManager.GetErrorCode(5));
        // Key 5 comes after 6 although it was first in the file: the repeated row takes a new
        // place at the end instead of the old one. ProtoBase itself keeps both rows, as the cases
        // above show.
        Assert.Equal([6, 5], ErrorCodeConfigManager.errorCodeConfigDic.Keys.ToArray());
        Assert.Equal(["ErrorCodeConfig repeats key 5, the last row wins"], cap.Lines(LogLevel.Error).ToArray());
    }

    [Fact]
    public void AssetBundleMode_ReadsBytesFileFromPersistentFolder()
    {
        string folder = Directory.CreateTempSubdirectory("config-loader-").FullName;
        try
        {
            TableFileWriter.WriteFile(folder, "ScriptConfig", new[] { new m.ScriptConfig { ID = 3, Description = "提示" } });
            // Mode and root folder must both be set before Init, because they decide where the
            // table file is looked up.
            GameDefine.assetbundleMode = true;
            PersistentData.Root = folder;

            LSCManager.Init();

            Assert.Equal("提示", LSCManager.GetLS(LSInfo.提示));
        }
        finally
        {
            // Runs after a failed assertion too, so the temporary folder does not stay behind.
            Directory.Delete(folder, true);
        }
    }

    [Fact]
    public void UnreadableBytes_LeaveManagerEmpty_AndStartUpGoesOn()
    {
        var source = SampleTables.Install();
        // Replaces a single table among the samples, so that the rest can show whether loading
        // went on after the failure.
        source.PutBytes("BossConfig", [0xFF, 0xFF, 0xFF]);
        using var cap = Log.Capture();

        ConfigInit.LoadAllTables();

        Assert.Empty(BossConfigManager.bossConfigDic);
        Assert.NotEmpty(MonsterConfigManager.monsterConfigDic);
        // Exactly one line of this kind is expected; errors about other things are not counted.
        Assert.Single(cap.Lines(LogLevel.Error), line => line.StartsWith("BossConfig does not decode", StringComparison.Ordinal));
    }

    [Fact]
    public void ByDefault_TablesComeFromTheEngineResources()
    {
        // No source is set in this test, so the load falls back on the engine resources, where the
        // table name follows the folder path.
        Resources.RegisterBytes("Config/ClientProto/ErrorCodeConfig", TableFileWriter.Encode(new[] { new m.ErrorCodeConfig { ErrorCode = 800, Description = "silent" } }));

        ErrorCodeConfigManager.Init();

        Assert.Equal("silent", ErrorCodeConfigManager.GetErrorCode(800));
    }

    [Fact]
    public void DamagedTableBytes_NeverThrow()
    {
        byte[] valid = TableFileWriter.Encode(new[]
        {
            new m.MosASkillConfig { ID = 1, Name = "skill", DebuffString = "1:2:3", DamageMultiplier = 1.5f, BreakShield = true },
            new m.MosASkillConfig { ID = 2, Name = "技能", Description = "[$da]" },
        });
        // The fixed seed makes the 2000 rounds repeat alike, so a failure can be reproduced.
        var random = new SeededRandom(12345);
        for (int round = 0; round < 2000; round++)
        {
            byte[] damaged = (byte[])valid.Clone();
            // One to four bytes are overwritten. A position can be drawn twice and a new byte can
            // equal the old, so a round may leave the data less damaged than the count suggests,
            // or intact.
            int flips = random.Range(1, 5);
            for (int f = 0; f < flips; f++)
            {
                damaged[random.Range(0, damaged.Length)] = (byte)random.Range(0, 256);
            }
            if (round % 3 == 0)
            {
                // Every third round, starting with round 0, also keeps only a prefix, which can be
                // empty.
                damaged = damaged[..random.Range(0, damaged.Length)];
            }

            List<m.MosASkillConfig> rows = ProtoBase.DecodeRows<m.MosASkillConfig>("MosASkillConfig", damaged);

            // An exception from DecodeRows would fail the test by itself. What the rows hold is
            // left open, since damaged bytes may still decode to some rows.
            Assert.NotNull(rows);
        }
    }
}
