using Engine;
using ProtoBuf;

/// <summary>
/// Skill effects by skill-particle id, merged from the packaged effect resource (which wins for
/// an id it holds) and the two effect tables, whose effects name their particles by id.
/// </summary>
public partial class SkillParticleConfigManager : ProtoBase
{
    public const string ResourcePath = "Config/SkillParticleConfig/SkillParticleConfig";

    public static OrderedTable<int, PARTICLE_DATA> particleDataDict = new();
    public static OrderedTable<int, SKILL_PARTICLE> SkillParticleDict = new();

    private static readonly string[] SocketNames =
    [
        "None", "Fx_Feet", "Fx_Mid", "Fx_Top", "MainCameraEffectTargetLow", "MainCameraEffectTargetMid", "MainCameraEffectTargetHigh", "Fx_Weapon",
    ];

    public static void Init()
    {
        ReadData();
        ReadSingleParticleData();
        ReadDataNew();
    }

    /// <summary>The effect resource; a missing resource means no resource effects, without a log.</summary>
    public static void ReadData()
    {
        byte[]? bytes = ConfigResources.Source.LoadBytes(ResourcePath);
        if (bytes == null)
        {
            return;
        }
        SkillParticleProto.SKILL_PARTICLES message;
        try
        {
            // The codec generated at build time, so start-up builds no serializer model for it.
            message = SkillParticleProto.SkillParticleWire.Of<SkillParticleProto.SKILL_PARTICLES>.Codec is { } codec
                ? codec.Decode(bytes)
                : ConfigModel.Instance.Deserialize<SkillParticleProto.SKILL_PARTICLES>(bytes.AsSpan());
        }
        catch (Exception e) when (e is ProtoDecodeException or ProtoException or EndOfStreamException or OverflowException or InvalidOperationException or ArgumentException)
        {
            Log.Error(ResourcePath + " does not decode, no resource effects: " + e.Message);
            return;
        }
        foreach (SkillParticleProto.SKILL_PARTICLE source in message.ParticleList)
        {
            TableFill.AddRow("SkillParticleConfig", SkillParticleDict, source.ID, SKILL_PARTICLE.FromMessage(source));
        }
    }

    public static void ReadSingleParticleData()
    {
        // Every row is built (its vectors logged) before its id is checked; a repeated id keeps the first row.
        ResolvePendingEffects();
        OrderedTable<int, PARTICLE_DATA> held = particleDataDict;
        using var seen = new FirstIdFilter();
        using LoadedRows<int, PARTICLE_DATA> rows = TableRows.Read("SingleParticleConfig", (m.SingleParticleConfig row) => row.ID,
            row => KeepFirst(new PARTICLE_DATA(row), held, seen));
        particleDataDict.EnsureCapacity(particleDataDict.Count + rows.Count);
        for (int i = 0; i < rows.Count; i++)
        {
            int id = rows.KeyAt(i);
            if (rows.ItemAt(i) is { } particle && !particleDataDict.TryAdd(id, particle))
            {
                Log.Error("SingleParticleConfig duplicated! id " + id);
            }
        }
    }

    private static PARTICLE_DATA? KeepFirst(PARTICLE_DATA particle, OrderedTable<int, PARTICLE_DATA> held, FirstIdFilter seen)
    {
        if (held.ContainsKey(particle.id) || !seen.Add(particle.id))
        {
            Log.Error("SingleParticleConfig duplicated! id " + particle.id);
            return null;
        }
        return particle;
    }

    public static void ReadDataNew()
    {
        using LoadedRows<int, SKILL_PARTICLE> rows = TableRows.Read("SkillParticlesConfig", (m.SkillParticlesConfig row) => row.ID, BuildSkill_Particle);
        SkillParticleDict.EnsureCapacity(SkillParticleDict.Count + rows.Count);
        for (int i = 0; i < rows.Count; i++)
        {
            int id = rows.KeyAt(i);
            if (!SkillParticleDict.TryAdd(id, rows.ItemAt(i)!))
            {
                Log.Error("读取技能特效时，出现重复的技能 id =" + id);
            }
        }
    }

    /// <summary>The effect; a miss yields a fresh entry with <c>skillID</c> -1, without a log.</summary>
    public static SKILL_PARTICLE LoadSkillParticle(int skillParticleID)
    {
        return SkillParticleDict.TryGetValue(skillParticleID, out SKILL_PARTICLE? entry) ? entry : new SKILL_PARTICLE();
    }

    /// <summary>The particle; a miss yields a fresh empty particle, without a log.</summary>
    public static PARTICLE_DATA LoadParticleData(int particleDataID)
    {
        return particleDataDict.TryGetValue(particleDataID, out PARTICLE_DATA? particle) ? particle : new PARTICLE_DATA();
    }

    public static string GetSocketName(int id) => id >= 0 && id < SocketNames.Length ? SocketNames[id] : "";

    public static SKILL_PARTICLE BuildSkill_Particle(m.SkillParticlesConfig sc)
    {
        // Bad pieces of the id texts are logged now; the lists are made on first read.
        CheckParticleIds(sc.ActionParticles, sc.ID, "ActionParticles");
        CheckParticleIds(sc.HitParticles, sc.ID, "HitParticles");
        var entry = new SKILL_PARTICLE(sc.ActionParticles, sc.HitParticles, particleDataDict) { skillID = sc.ID };
        entry.Orbs = sc.Orbs == -1 ? null : LoadParticleData(sc.Orbs);
        entry.OrbsHitSocket = GetSocketName(sc.OrbsHitSocket);
        entry.InitVelocity = sc.InitVelocity;
        entry.Acceleration = sc.acceleration;
        entry.MaxVelocity = sc.MaxVelocity;
        entry.cameraShake = sc.CameraShake;
        entry.cameraShakeTime = sc.ShakeTime;
        entry.cameraShakePixelDelta = sc.ShakePixelDelta;
        return entry;
    }

    /// <summary>
    /// Effects first, resolving their particles against the particles held now; then particles.
    /// Effects built earlier keep the particle objects they resolved.
    /// </summary>
    public static void ReceiveNewData(IReadOnlyList<m.SkillParticlesConfig?>? skillParticlesConfig, IReadOnlyList<m.SingleParticleConfig?>? singleParticleConfig)
    {
        ConfigOverride.Merge("SkillParticlesConfig", skillParticlesConfig, row => row.ID, BuildSkill_Particle, SkillParticleDict);
        ResolvePendingEffects();
        ConfigOverride.Merge("SingleParticleConfig", singleParticleConfig, row => row.ID, row => new PARTICLE_DATA(row), particleDataDict);
    }

    internal static void Reset()
    {
        particleDataDict = new();
        SkillParticleDict = new();
    }

    private static void CheckParticleIds(string? idText, int effectID, string column)
    {
        if (idText != "-1")
        {
            ConfigText.CheckIntList(idText, "SkillParticlesConfig", effectID, column);
        }
    }

    /// <summary>Makes the particle lists of every effect still pending, before the particle table they resolve against changes.</summary>
    private static void ResolvePendingEffects()
    {
        foreach (KeyValuePair<int, SKILL_PARTICLE> pair in SkillParticleDict)
        {
            pair.Value.ResolveParticles();
        }
    }
}
