/*
 * Places one statue on the carousel and drives the ring while that statue is dragged or snapping.
 * A drag does not move this statue alone: it hands a delta to the rotation root, which adds it to
 * the statues on the ring, this one included, through ApplyDeltaPositionValue. OnDragEnd and
 * CenterOn set a target and a flag, and Update then feeds the root shrinking steps until the
 * target is reached. The colliders go off around a drag and come back on when the snap ends.
 */
using System.Numerics;
using Engine;
using Engine.UI;

/// <summary>One statue of the carousel: dragged it turns the ring, released it snaps to a stop, moving 5 % of the way each frame.</summary>
public class RPPanelRSMiningDraggableStatue : Component, IDragStartHandler, IDragHandler, IDragEndHandler
{
    private const float SnapDistance = 0.1f;
    private const float StepShare = 0.05f;
    private const float DragScale = 5f;

    public RPPanelRSMiningStatueRotationRoot? theStatueRotationRoot;
    public UISprite? statueIcon;
    public UILabel? statueNameLabel;
    public C_RelicStatue? relatedStatueInfo;
    /// <summary>
    /// The index in the carousel's list, not the configured statue ID; the root compares it to
    /// spare the dragged statue when it switches the colliders off.
    /// </summary>
    public int IDCache;
    public float recentPositionValue;
    public bool needToUpdatePositionValue;
    public float targetPositionValue;

    /// <summary>The place on the ring; a written value is brought into 0 to 100.</summary>
    public float RecentPositionValue
    {
        get => recentPositionValue;
        set
        {
            // 250 becomes 50 and -30 becomes 70, while exactly 100 stays 100. Drag and snap steps
            // write the field directly and skip this wrapping.
            float v = value;
            while (v < 0f)
            {
                v += RPPanelRSMiningStatueRotationRoot.Ring;
            }
            while (v > RPPanelRSMiningStatueRotationRoot.Ring)
            {
                v -= RPPanelRSMiningStatueRotationRoot.Ring;
            }
            recentPositionValue = v;
        }
    }

    public void ApplyInfo(C_RelicStatue statue, int id)
    {
        ArgumentNullException.ThrowIfNull(statue);
        relatedStatueInfo = statue;
        IDCache = id;
        TempleConfigManager.TempleStatueConfig row = TempleConfigManager.GetTempleStatueConfig(statue.ID);
        if (statueIcon != null)
        {
            statueIcon.SpriteName = row.statueIcon ?? "";
        }
        SetText(statueNameLabel, row.statueName ?? "");
    }

    public void ApplyStatuePositionInfo(RotateStatuePositionInfo info)
    {
        ArgumentNullException.ThrowIfNull(info);
        Transform.LocalPosition = info.statuePosition;
        if (statueIcon != null)
        {
            statueIcon.Alpha = info.alpha;
        }
        if (statueNameLabel != null)
        {
            statueNameLabel.Alpha = info.alpha;
        }
    }

    public void OnDragStart() => theStatueRotationRoot?.DisableAllOtherCollideBox(IDCache);

    /// <summary>
    /// A horizontal delta of 50 turns the ring by 10 units.
    /// </summary>
    public void OnDrag(Vector2 delta) => theStatueRotationRoot?.UpdatePositionValue(delta.X / DragScale);

    public void OnDragEnd()
    {
        DisableColliderBox();
        // The position may lie outside 0 to 100 and so may the stop: with four statues, 130 snaps
        // to 125 and not back round to 25.
        targetPositionValue = theStatueRotationRoot?.GetNereastPositionValue(recentPositionValue) ?? 0f;
        needToUpdatePositionValue = true;
    }

    public void CenterOn()
    {
        DisableColliderBox();
        targetPositionValue = 0f;
        needToUpdatePositionValue = true;
    }

    public void OnSpringFinished() => theStatueRotationRoot?.EnableAllCollideBox();

    public void DisableColliderBox() => SetCollider(false);

    public void EnableColliderBox() => SetCollider(true);

    public void ApplyRecentPositionValue(float value) => recentPositionValue = value % RPPanelRSMiningStatueRotationRoot.Ring;

    public void ApplyDeltaPositionValue(float delta) => recentPositionValue += delta;

    protected override void Update()
    {
        if (needToUpdatePositionValue && theStatueRotationRoot != null)
        {
            float remaining = targetPositionValue - recentPositionValue;
            // From 25 towards 0 the first step is -1.25 and leaves 23.75. Shares of the rest only
            // creep closer, so a remainder under 0.1 is passed on whole to land on the stop.
            if (MathF.Abs(remaining) < SnapDistance)
            {
                theStatueRotationRoot.UpdatePositionValue(remaining);
                needToUpdatePositionValue = false;
                theStatueRotationRoot.EnableAllCollideBox();
            }
            else
            {
                theStatueRotationRoot.UpdatePositionValue(remaining * StepShare);
            }
        }
        if (theStatueRotationRoot != null)
        {
            ApplyStatuePositionInfo(theStatueRotationRoot.CalculateStatuePositionInfo(recentPositionValue));
        }
    }

    private void SetCollider(bool on)
    {
        if (GetComponent<UIButton>() is { } button)
        {
            button.IsEnabled = on;
        }
    }
}
