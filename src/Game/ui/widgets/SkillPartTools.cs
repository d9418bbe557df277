using System.Numerics;
using Engine;

/// <summary>
/// The particle effects a skill template carries: what plays on the action and on the hit, the
/// hit points, the orbs and the camera shake. The values belong to each skill's art; no
/// behaviour of the client reads them.
/// </summary>
public class SkillPartTools : Component
{
    public List<ParticleData> ActionParticle = [];
    public List<ParticleData> HitParticle = [];
    public List<HitPoint> HitPointList = [];
    public ParticleData Orbs = new();
    public EffectBind OrbsHitSocket;
    public float InitVelocity = 20f;
    public float Acceleration = 20f;
    public float MaxVelocity = 40f;
    public bool cameraShake;
    public float cameraShakeTime;
    public int cameraShakePixelDelta;
}

/// <summary>Where on a character an effect sits.</summary>
public enum EffectBind
{
    None = 0,
    Fx_Feet = 1,
    Fx_Mid = 2,
    Fx_Top = 3,
    MainCameraEffectTargetLow = 4,
    MainCameraEffectTargetMid = 5,
    MainCameraEffectTargetHigh = 6,
    Fx_Weapon = 7,
}

/// <summary>One effect of the skill: its template, when and how long it plays and where it sits.</summary>
public class ParticleData
{
    public GameObject? particle;
    public float time;
    public float duration;
    public EffectBind socketName = EffectBind.Fx_Feet;
    public Vector3 offset;
    public Vector3 rotation;
    public bool attach;
}

/// <summary>The hit values of one entry of a skill template.</summary>
public class HitPoint
{
    public List<int> hitPoint = [];
}
