/*
 * Checks how particle rows, effect rows and a serialized effect resource become the objects
 * SkillParticleConfigManager gives out. Most tests set the static source, run Init or
 * ReadSingleParticleData, and then query the manager; the vector tests build a PARTICLE_DATA
 * directly from a row. Effects refer to particles by ID, so the order in which the two are read or
 * overridden decides which particle object an effect holds. Logged errors are part of the expected
 * result, so the capture is opened before the step that may log.
 */
using System.Numerics;
using Engine;
using Testing;
using SampleData;

namespace Game.Tests.Config;

[Collection(StaticsCollection.Name)]
public sealed class ParticleTablesTests : StaticStateTest
{
    /// <summary>
    /// Both vectors have three parts, so such a row logs nothing by itself; tests that want an
    /// error shorten Offset.
    /// </summary>
    private static m.SingleParticleConfig Particle(int id, string name) => new()
    {
        ID = id, ParticleName = name, Offset = "1;2;3", Rotation = "0;0;90", SocketName = 2,
    };

    /// <summary>
    /// The "-1" in HitParticles stands for no particles and gives an empty list, not a missing
    /// particle.
    /// </summary>
    private static m.SkillParticlesConfig Effect(int id, string action, int orbs = -1) => new()
    {
        ID = id, ActionParticles = action, HitParticles = "-1", Orbs = orbs, OrbsHitSocket = 7,
    };

    [Fact]
    public void ShortVector_IsPaddedWithZero_AndLogged()
    {
        using var cap = Log.Capture();

        // Rotation is complete, so the single error comes from Offset, whose missing third part
        // becomes 0.
        var particle = new SkillParticleConfigManager.PARTICLE_DATA(new m.SingleParticleConfig { Offset = "1;2", Rotation = "4;5;6" });

        Assert.Equal(new Vector3(1, 2, 0), particle.offset);
        Assert.Equal(new Vector3(4, 5, 6), particle.rotation);
        Assert.Equal(["数组长度不足"], cap.Lines(LogLevel.Error).ToArray());
    }

    /// <summary>Clean "x;y;z" cells are read in one scan, the rest by the full parse; both give these vectors and logs.</summary>
    [Theory]
    [InlineData("0;1;0", 0f, 1f, 0f, 0)]
    [InlineData("-3;+4;90", -3f, 4f, 90f, 0)]
    [InlineData("1;2;3;x", 1f, 2f, 3f, 0)]
    [InlineData("1;2;3x", 1f, 2f, 0f, 1)]
    [InlineData("1;;3", 1f, 0f, 3f, 1)]
    [InlineData("1;2", 1f, 2f, 0f, 1)]
    [InlineData("", 0f, 0f, 0f, 2)]
    [InlineData("1234567890;0;-1234567890", 1234567890f, 0f, -1234567890f, 0)]
    [InlineData("99999999999;1;1", 0f, 1f, 1f, 1)]
    [InlineData("1; 2;3", 1f, 0f, 3f, 1)]
    public void VectorCell_ReadsItsParts_AndLogsWhatIsNotAnInteger(string text, float x, float y, float z, int errors)
    {
        // A bad part becomes 0 and the others keep their places: "1;;3" gives 1, 0, 3 with one
        // error. A number too large for an int, such as 99999999999, is treated the same way.
        // Parts after the third are not checked, so "1;2;3;x" logs nothing, while an empty cell
        // logs twice.
        using var cap = Log.Capture();

        // Rotation is well formed, so each error counted below comes from the Offset cell.
        var particle = new SkillParticleConfigManager.PARTICLE_DATA(new m.SingleParticleConfig { Offset = text, Rotation = "0;0;0" });

        Assert.Equal(new Vector3(x, y, z), particle.offset);
        Assert.Equal(errors, cap.Lines(LogLevel.Error).Count());
    }

    /// <summary>
    /// Codes 8 and -1 have no socket and give an empty string, not null or an exception; code 0
    /// gives the text "None".
    /// </summary>
    [Theory]
    [InlineData(0, "None")]
    [InlineData(7, "Fx_Weapon")]
    [InlineData(8, "")]
    [InlineData(-1, "")]
    public void SocketCodes_MapToNames(int code, string name) => Assert.Equal(name, SkillParticleConfigManager.GetSocketName(code));

    [Fact]
    public void EffectRow_ResolvesParticles_MissingOnesAreFreshEmptyParticles()
    {
        // Effect 10 names particle 5, which exists, and 999, which does not; effect 11 names none.
        ConfigResources.Source = new MemoryResourceSource()
            .Put("SingleParticleConfig", Particle(5, "fx_5"))
            .Put("SkillParticlesConfig", Effect(10, "5;999", orbs: 5), Effect(11, "-1"));

        SkillParticleConfigManager.Init();

        var effect = SkillParticleConfigManager.LoadSkillParticle(10);
        // The missing particle still takes its place in the list, as an object whose name is null.
        Assert.Equal(["fx_5", null], effect.ActionParticleList.Select(p => p.particle));
        // The effect shares the particle object held by the table; it does not get its own copy.
        Assert.Same(SkillParticleConfigManager.LoadParticleData(5), effect.Orbs);
        Assert.Equal("Fx_Weapon", effect.OrbsHitSocket);
        Assert.Empty(SkillParticleConfigManager.LoadSkillParticle(11).ActionParticleList);
    }

    [Fact]
    public void ResourceEffect_WinsOverTableRow_AndDuplicatesAreLogged()
    {
        var message = new SkillParticleProto.SKILL_PARTICLES();
        // Has the same ID as the table row added below, so that the two compete for effect 10.
        var fromResource = new SkillParticleProto.SKILL_PARTICLE { ID = 10, Orbs = new SkillParticleProto.PARTICLE_DATA { partile = "orb" }, MaxVelocity = 99, cameraShakePixelDelta = -3 };
        fromResource.ActionParticleList.Add(new SkillParticleProto.PARTICLE_DATA { partile = "cast", offset_x = 1, rotation_z = 45 });
        var hits = new SkillParticleProto.HIT_POINT();
        hits.HitPint.AddRange([1, 2]);
        fromResource.HitPointList.Add(hits);
        // A hit point without values is left out of the loaded effect, whose list is expected to
        // hold only 1, 2.
        fromResource.HitPointList.Add(new SkillParticleProto.HIT_POINT());
        message.ParticleList.Add(fromResource);
        using var stream = new MemoryStream();
        ConfigModel.Instance.Serialize(stream, message);
        // The repeated row is read (its short offset logs) and then dropped.
        m.SingleParticleConfig repeated = Particle(5, "fx_dup");
        repeated.Offset = "1;2";
        var source = new MemoryResourceSource()
            .Put("SingleParticleConfig", Particle(5, "fx_5"), repeated)
            .Put("SkillParticlesConfig", Effect(10, "5"));
        // ToArray returns all the bytes written, whatever the stream position, so no rewind is
        // needed before Init reads the file.
        source.Files[SkillParticleConfigManager.ResourcePath] = stream.ToArray();
        ConfigResources.Source = source;
        using var cap = Log.Capture();

        SkillParticleConfigManager.Init();

        var effect = SkillParticleConfigManager.LoadSkillParticle(10);
        // The table row would have given "fx_5", so "cast" shows that the resource effect was
        // kept.
        Assert.Equal("cast", effect.ActionParticleList.Single().particle);
        Assert.Equal(new Vector3(0, 0, 45), effect.ActionParticleList[0].rotation);
        Assert.Equal([[1, 2]], effect.HitPointList);
        Assert.Equal((99f, -3), (effect.MaxVelocity, effect.cameraShakePixelDelta));
        // For particles the first row with an ID wins, so "fx_dup" is dropped.
        Assert.Equal("fx_5", SkillParticleConfigManager.LoadParticleData(5).particle);
        // The order shows the steps of Init: the particle rows are read first, with their two
        // errors, and the effect repeated by the table comes after.
        Assert.Equal(["数组长度不足", "SingleParticleConfig duplicated! id 5", "读取技能特效时，出现重复的技能 id =10"], cap.Lines(LogLevel.Error).ToArray());
    }

    /// <summary>
    /// In the second case 3 repeats before 5 does, so the repeats are logged as 3, 5, 4, although 5
    /// is the first ID in the file.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 2, 3, 2 }, new[] { 1, 2, 3 }, new[] { 2 })]
    [InlineData(new[] { 5, 3, 7, 3, 5, 4, 4 }, new[] { 5, 3, 7, 4 }, new[] { 3, 5, 4 })]
    [InlineData(new[] { 9, 8, 7 }, new[] { 9, 8, 7 }, new int[0])]
    public void RepeatedParticleIds_AnywhereInTheFile_KeepTheFirstRow_AndLogInFileOrder(int[] ids, int[] kept, int[] repeats)
    {
        // A repeated row is read before it is dropped: its short offset logs just before its repeat.
        var rows = ids.Select((id, i) => Particle(id, "fx_" + i)).ToArray();
        for (int i = 0; i < rows.Length; i++)
        {
            // IndexOf gives the first position of the ID, so it is below i only on a repeat. In 1,
            // 2, 3, 2 that is the last row: position 1 is below 3.
            if (Array.IndexOf(ids, ids[i]) < i)
            {
                rows[i].Offset = "1;2";
            }
        }
        ConfigResources.Source = new MemoryResourceSource().Put("SingleParticleConfig", rows);
        using var cap = Log.Capture();

        SkillParticleConfigManager.ReadSingleParticleData();

        Assert.Equal(kept, SkillParticleConfigManager.particleDataDict.Keys.ToArray());
        // Each name carries its row index, so this proves that the first row with the ID was kept.
        Assert.All(kept, id => Assert.Equal("fx_" + Array.IndexOf(ids, id), SkillParticleConfigManager.LoadParticleData(id).particle));
        Assert.Equal(repeats.SelectMany(id => new[] { "数组长度不足", "SingleParticleConfig duplicated! id " + id }), cap.Lines(LogLevel.Error));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void EffectLists_FirstReadAfterTheParticlesChange_HoldTheParticlesOfTheirBuild_AndBadIdsLogOnceAtLoad(bool byOverride)
    {
        // The "x" is no ID, so it is logged and dropped. Particle 6 is a valid ID without a row,
        // so it becomes an empty particle and logs nothing.
        ConfigResources.Source = new MemoryResourceSource()
            .Put("SingleParticleConfig", Particle(5, "old"))
            .Put("SkillParticlesConfig", Effect(10, "5;x;6"), Effect(11, "6"));
        using var cap = Log.Capture();
        SkillParticleConfigManager.Init();
        // Kept so that the end of the test can show that the first read of the lists logs nothing
        // more.
        int loadErrors = cap.Lines(LogLevel.Error).Count();

        // Neither effect has been read when the particles change, by an override or by a reload.
        if (byOverride)
        {
            SkillParticleConfigManager.ReceiveNewData(null, [Particle(5, "new"), Particle(6, "added")]);
        }
        else
        {
            ConfigResources.Source = new MemoryResourceSource().Put("SingleParticleConfig", Particle(6, "added"));
            // Reads only the particles again; the effects from Init stay as they were built.
            SkillParticleConfigManager.ReadSingleParticleData();
        }

        // The effect still holds "old" for particle 5 and an empty particle for 6, even where the
        // table now has other rows for them.
        Assert.Equal(["old", null], SkillParticleConfigManager.LoadSkillParticle(10).ActionParticleList.Select(p => p.particle));
        Assert.Null(SkillParticleConfigManager.LoadSkillParticle(11).ActionParticleList.Single().particle);
        Assert.Empty(SkillParticleConfigManager.LoadSkillParticle(10).HitParticleList);
        Assert.Equal(1, loadErrors);
        Assert.Equal(loadErrors, cap.Lines(LogLevel.Error).Count());
    }

    [Fact]
    public void Override_RebuildsEffectsFirst_WithTheParticlesHeldThen()
    {
        ConfigResources.Source = new MemoryResourceSource()
            .Put("SingleParticleConfig", Particle(5, "old"))
            .Put("SkillParticlesConfig", Effect(10, "5"));
        SkillParticleConfigManager.Init();

        // The effects are rebuilt before the new particles are merged, so effect 10 picks up the
        // old particle 5. Swapping these two steps would make it "new".
        SkillParticleConfigManager.ReceiveNewData([Effect(10, "5")], [Particle(5, "new")]);

        Assert.Equal("old", SkillParticleConfigManager.LoadSkillParticle(10).ActionParticleList[0].particle);
        Assert.Equal("new", SkillParticleConfigManager.LoadParticleData(5).particle);
    }
}
