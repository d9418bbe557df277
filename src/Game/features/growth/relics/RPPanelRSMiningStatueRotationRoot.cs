using System.Numerics;
using Engine;
using Engine.UI;

/// <summary>
/// The statue carousel: the statues stand on a ring of 100 units, placed on an ellipse in front of
/// the player, the front one the most opaque; a drag turns the ring and a release snaps it to the
/// nearest of the evenly spaced stops.
/// </summary>
public class RPPanelRSMiningStatueRotationRoot : Component
{
    public const float Ring = 100f;

    public UILabel? recentStatueAbilityLabel;
    public int statueNum;
    public bool toInit;
    public int statueNumCache;
    public float interval;
    public float maxXRange = 200f;
    public float maxYRange = -50f;
    public float alphaRange = 1.2f;
    public List<RPPanelRSMiningDraggableStatue> statueList = [];
    public GameObject? propTemplate;
    public GameObject? propRoot;
    public List<GameObject> customPropList = [];

    /// <summary>One statue object per statue, evenly spaced; the active one turns to the front.</summary>
    public void ApplyInfo(List<C_RelicStatue> statues)
    {
        ArgumentNullException.ThrowIfNull(statues);
        statueNumCache = statues.Count;
        interval = statues.Count == 0 ? Ring : Ring / statues.Count;
        CreateProp(statues.Count);
        for (int i = 0; i < statues.Count && i < customPropList.Count; i++)
        {
            RPPanelRSMiningDraggableStatue? statue = customPropList[i].GetComponent<RPPanelRSMiningDraggableStatue>();
            statue?.ApplyInfo(statues[i], i);
            statue?.ApplyRecentPositionValue(i * interval % Ring);
        }
        foreach (RPPanelRSMiningDraggableStatue statue in Statues().Where(s => s.relatedStatueInfo?.isActive == true))
        {
            statue.CenterOn();
        }
    }

    public void CreateProp(int count)
    {
        Clear();
        if (propTemplate == null || propRoot == null)
        {
            return;
        }
        propTemplate.SetActive(true);
        for (int i = 0; i < count; i++)
        {
            GameObject copy = UITools.AddChild(propRoot, propTemplate);
            copy.Name = propTemplate.Name + i.ToString(System.Globalization.CultureInfo.InvariantCulture);
            if (copy.GetComponent<RPPanelRSMiningDraggableStatue>() is { } statue)
            {
                statue.theStatueRotationRoot = this;
            }
            customPropList.Add(copy);
        }
        propTemplate.SetActive(false);
    }

    public void Clear()
    {
        foreach (GameObject copy in customPropList)
        {
            copy.SetParent(null);
            GameObject.Destroy(copy);
        }
        customPropList.Clear();
    }

    /// <summary>Turns every statue by the same amount; positions are not wrapped, the placement repeats every ring.</summary>
    public void UpdatePositionValue(float delta)
    {
        foreach (RPPanelRSMiningDraggableStatue statue in Statues())
        {
            statue.ApplyDeltaPositionValue(delta);
        }
    }

    /// <summary>The ellipse: the front stop (0) low and opaque, the back (50) high and clear.</summary>
    public RotateStatuePositionInfo CalculateStatuePositionInfo(float position)
    {
        float theta = position * 6.2831855f / Ring;
        return new RotateStatuePositionInfo
        {
            statuePosition = new Vector3(MathF.Sin(theta) * maxXRange, MathF.Cos(theta) * maxYRange, 0f),
            alpha = alphaRange * (MathF.Cos(theta) + 1f) * 0.5f,
        };
    }

    /// <summary>The stop next to <paramref name="position"/>: of the stops around it, the strictly nearest; ties keep the earlier.</summary>
    public float GetNereastPositionValue(float position)
    {
        int k = (int)(position / interval);
        float best = interval;
        float result = 0f;
        foreach (float candidate in new[] { (k - 1) * interval, k * interval, (k + 1) * interval })
        {
            float distance = MathF.Abs(candidate - position);
            if (distance < best)
            {
                best = distance;
                result = candidate;
            }
        }
        return result;
    }

    public void DisableAllOtherCollideBox(int id)
    {
        foreach (RPPanelRSMiningDraggableStatue statue in Statues().Where(s => s.IDCache != id))
        {
            statue.DisableColliderBox();
        }
    }

    public void EnableAllCollideBox()
    {
        foreach (RPPanelRSMiningDraggableStatue statue in Statues())
        {
            statue.EnableColliderBox();
        }
    }

    protected override void Update() => toInit = false;

    private IEnumerable<RPPanelRSMiningDraggableStatue> Statues() =>
        customPropList.Select(copy => copy.GetComponent<RPPanelRSMiningDraggableStatue>()).OfType<RPPanelRSMiningDraggableStatue>();
}
