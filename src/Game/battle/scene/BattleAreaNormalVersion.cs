using Engine;
using Engine.UI;

/// <summary>The ordinary tap surface with its floating shield widgets and extra tap areas.</summary>
public class BattleAreaNormalVersion : Component
{
    public BattleAreaNormalVersionFloatingShield[] floatingShields = [];
    public BattleAreaNormalVersionConfusingArea[] confusingAreas = [];

    /// <summary>Makes the widgets show the live shields: spent ones hide, new ones take the first free widget.</summary>
    public void ApplyFloatingShieldInfo(List<FloatingShieldInfo> inputFloatingShieldInfos)
    {
        foreach (BattleAreaNormalVersionFloatingShield widget in floatingShields)
        {
            if (!widget.IsActivated)
            {
                continue;
            }
            FloatingShieldInfo? live = inputFloatingShieldInfos.Find(info => info.ID == widget.infoCache.ID && info.clickTimes > 0);
            if (live != null)
            {
                widget.ApplyInfo(live);
            }
            else
            {
                widget.IsActivated = false;
            }
        }
        foreach (FloatingShieldInfo info in inputFloatingShieldInfos)
        {
            if (Array.Exists(floatingShields, widget => widget.infoCache.ID == info.ID))
            {
                continue;
            }
            BattleAreaNormalVersionFloatingShield? free = Array.Find(floatingShields, widget => !widget.IsActivated);
            if (free == null)
            {
                continue;
            }
            free.IsActivated = true;
            free.ApplyInfo(info);
            free.RandomShift();
        }
    }

    /// <summary>A hook for scene bindings.</summary>
    public void OnClickingAreaClicked() => BattleManager.Instance?.OnNormalVersionClick();
}

/// <summary>The normal version's plain tap area; a press-down is an ordinary tap.</summary>
public class BattleAreaNormalVersionClickingArea : Component, IPressHandler
{
    public void OnPress(bool pressed)
    {
        if (pressed)
        {
            BattleManager.Instance?.OnNormalVersionClick();
        }
    }
}

/// <summary>An extra tap area of the normal version; it strikes exactly like the plain one.</summary>
public class BattleAreaNormalVersionConfusingArea : Component, IPressHandler
{
    public void OnPress(bool pressed)
    {
        if (pressed)
        {
            BattleManager.Instance?.OnNormalVersionClick();
        }
    }
}
