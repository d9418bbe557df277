using System.Numerics;
using Engine;

public partial class SkillParticleConfigManager
{
    public class PARTICLE_DATA
    {
        public int id;
        public int hitPoint;
        public string? particle;
        public float time;
        public float duration;
        public string socketName = "";
        public Vector3 offset;
        public Vector3 rotation;
        public bool attach;

        public PARTICLE_DATA()
        {
        }

        public PARTICLE_DATA(m.SingleParticleConfig row)
        {
            id = row.ID;
            hitPoint = row.HitPoint;
            particle = row.ParticleName;
            time = row.DelayedTime;
            duration = row.Duration;
            socketName = GetSocketName(row.SocketName);
            offset = ParseVector(row.Offset, row.ID, "Offset");
            rotation = ParseVector(row.Rotation, row.ID, "Rotation");
            attach = row.Attach;
        }

        internal static PARTICLE_DATA FromMessage(SkillParticleProto.PARTICLE_DATA source) => new()
        {
            particle = source.partile,
            time = source.time,
            duration = source.duration,
            socketName = source.socketName,
            offset = new Vector3(source.offset_x, source.offset_y, source.offset_z),
            rotation = new Vector3(source.rotation_x, source.rotation_y, source.rotation_z),
            attach = source.attach,
        };

        /// <summary>"x;y;z" as decimal integers; a missing component is 0, and fewer than three parts also logs.</summary>
        private static Vector3 ParseVector(string? text, int particleID, string column)
        {
            if (VectorText.TryReadPlain(text, out Vector3 plain))
            {
                return plain;
            }
            Span<float> xyz = stackalloc float[3];
            ReadOnlySpan<char> all = text.AsSpan();
            int parts = 0;
            foreach (Range range in all.Split(';'))
            {
                if (parts == 3)
                {
                    break;
                }
                ReadOnlySpan<char> part = all[range];
                if (ConfigText.TryParseInt(part, out int value))
                {
                    xyz[parts] = value;
                }
                else
                {
                    ConfigText.ReportBadPiece("SingleParticleConfig", particleID, column, part.ToString());
                }
                parts++;
            }
            if (parts < 3)
            {
                Log.Error("数组长度不足");
            }
            return new Vector3(xyz[0], xyz[1], xyz[2]);
        }
    }

    public class SKILL_PARTICLE
    {
        public int skillID = -1;

        // A table effect names its particles by id: the two lists are made on the first read of
        // either (start-up loads every effect, a fight plays a few), resolved against the particle
        // table the effect was built with. The manager resolves every effect before that table
        // changes, so the particles are the ones held when the effect was built.
        private ParticleLists? lists;
        private readonly string? actionIds;
        private readonly string? hitIds;
        private readonly OrderedTable<int, PARTICLE_DATA>? particleTable;

        public List<PARTICLE_DATA> ActionParticleList
        {
            get => Lists().action;
            set => Lists().action = value;
        }

        public List<PARTICLE_DATA> HitParticleList
        {
            get => Lists().hit;
            set => Lists().hit = value;
        }

        // Only the packaged effect resource has hit points: the table's effects (nearly all of
        // them) never make the empty list unless it is read.
        private List<List<int>>? hitPoints;

        public List<List<int>> HitPointList
        {
            get => hitPoints ?? LazyInitializer.EnsureInitialized(ref hitPoints);
            set => hitPoints = value;
        }

        public PARTICLE_DATA? Orbs;
        public string OrbsHitSocket = "";
        public float InitVelocity = 20f;
        public float Acceleration = 20f;
        public float MaxVelocity = 40f;
        public bool cameraShake;
        public float cameraShakeTime;
        public int cameraShakePixelDelta;

        public SKILL_PARTICLE()
            : this(0, 0)
        {
        }

        /// <summary>An entry whose particle lists have room for the given counts, so filling them does not regrow them.</summary>
        internal SKILL_PARTICLE(int actionCapacity, int hitCapacity)
        {
            lists = new ParticleLists(new List<PARTICLE_DATA>(actionCapacity), new List<PARTICLE_DATA>(hitCapacity));
        }

        /// <summary>A table effect whose lists are made on first read from id texts already checked at load.</summary>
        internal SKILL_PARTICLE(string? actionIds, string? hitIds, OrderedTable<int, PARTICLE_DATA> particles)
        {
            this.actionIds = actionIds;
            this.hitIds = hitIds;
            particleTable = particles;
        }

        /// <summary>Makes the lists now if they are still pending.</summary>
        internal void ResolveParticles() => _ = Lists();

        private ParticleLists Lists() => lists ?? LazyInitializer.EnsureInitialized(ref lists, MakeLists);

        private ParticleLists MakeLists() => new(Resolve(actionIds, particleTable!), Resolve(hitIds, particleTable!));

        private sealed class ParticleLists(List<PARTICLE_DATA> action, List<PARTICLE_DATA> hit)
        {
            public List<PARTICLE_DATA> action = action;
            public List<PARTICLE_DATA> hit = hit;
        }

        /// <summary>The particles an id text names ("-1" names none), a miss as a fresh empty particle; bad pieces were logged at load.</summary>
        private static List<PARTICLE_DATA> Resolve(string? idText, OrderedTable<int, PARTICLE_DATA> particles)
        {
            if (idText == "-1")
            {
                return new List<PARTICLE_DATA>();
            }
            var list = new List<PARTICLE_DATA>(ConfigTextParser.EntryBound(idText));
            ConfigText.ForEachInt(idText, null, 0, "", (list, particles), static (state, particleID) =>
                state.list.Add(state.particles.TryGetValue(particleID, out PARTICLE_DATA? particle) ? particle : new PARTICLE_DATA()));
            return list;
        }

        internal static SKILL_PARTICLE FromMessage(SkillParticleProto.SKILL_PARTICLE source)
        {
            var entry = new SKILL_PARTICLE(source.ActionParticleList.Count, source.HitParticleList.Count) { skillID = source.ID };
            foreach (SkillParticleProto.PARTICLE_DATA particle in source.ActionParticleList)
            {
                entry.ActionParticleList.Add(PARTICLE_DATA.FromMessage(particle));
            }
            foreach (SkillParticleProto.PARTICLE_DATA particle in source.HitParticleList)
            {
                entry.HitParticleList.Add(PARTICLE_DATA.FromMessage(particle));
            }
            foreach (SkillParticleProto.HIT_POINT group in source.HitPointList)
            {
                if (group != null && group.HitPint.Count > 0)
                {
                    entry.HitPointList.Add(new List<int>(group.HitPint));
                }
            }
            entry.Orbs = source.Orbs == null ? null : PARTICLE_DATA.FromMessage(source.Orbs);
            entry.OrbsHitSocket = source.OrbsHitSocket;
            entry.InitVelocity = source.InitVelocity;
            entry.Acceleration = source.Acceleration;
            entry.MaxVelocity = source.MaxVelocity;
            entry.cameraShake = source.cameraShake;
            entry.cameraShakeTime = source.cameraShakeTime;
            entry.cameraShakePixelDelta = source.cameraShakePixelDelta;
            return entry;
        }
    }
}
