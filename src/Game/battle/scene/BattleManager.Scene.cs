using Engine;

// Scene references and per-fight caches of the battle UI object, and the first frame's copies
// of the measure points.
public partial class BattleManager
{
    /// <summary>The battle object's tutorial mask, dialog and guide root, handed to the tutorial engine by the loader.</summary>
    public TutorialManagerInSpecificScene? theTutorialManager;

    public GameObject? messurePtUP;
    public GameObject? messurePtDown;
    public GameObject? goldDestinationForGetItemEffect;
    public GameObject? bagDestinationForGetItemEffect;
    public BuyCommodityPopUp? theBuyCommodityPopUp;

    /// <summary>Enemy skill of the pending dodge.</summary>
    public int avoidAttackSkillIDCache;

    /// <summary>Damage the player still takes after a successful dodge.</summary>
    public BigDecimal avoidAttackSuccessDamageCache;

    /// <summary>Damage the player takes after a failed dodge.</summary>
    public BigDecimal avoidAttackFailedDamageCache;

    /// <summary>Milliseconds of the weak-point phase after an interruption.</summary>
    public float criticalVersionTime;

    /// <summary>Survivor trial: whether the wave's boss was killed when the fail pop-up opened.</summary>
    public bool monsterKilledAtThatMoment;

    /// <summary>A particle of a skill effect that follows a transform.</summary>
    public class PlayParticleInfo
    {
        public SkillParticleConfigManager.PARTICLE_DATA? pd;
        public Transform? selfTransform;
        public GameObject? go;
    }

    protected override void Start() => CopyMeasurePoints();

    // Each copy takes its template's place first, then moves under the controller; the copies are not kept.
    private void CopyMeasurePoints()
    {
        foreach (GameObject? point in new[] { messurePtUP, messurePtDown })
        {
            if (point == null || point.IsDestroyed)
            {
                continue;
            }
            GameObject copy = GameObject.Instantiate(point, point.IsTemplate ? null : point.Parent);
            copy.Transform.LocalPosition = point.Transform.LocalPosition;
            copy.Transform.LocalScale = point.Transform.LocalScale;
            copy.SetParent(GameObject);
        }
    }
}
