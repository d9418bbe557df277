/*
 * Draws the six-point path of one soul level and formats the gain of each point. ApplyInfo first
 * resets everything through Init, then sets point states, lines, tips and the button caption from
 * the soul info. The arrays share one index, so entry i of each belongs to the same point. HideFx
 * and RestoreFx switch the steady effects, which FixSoulPanel uses around its pop-ups.
 */
using Engine;
using Engine.UI;

/// <summary>The six points of the current soul level: lit, the next one, or locked, with each point's attribute tip.</summary>
public class FixSoulLightPathStatus : Component
{
    public const int Points = 6;
    public const string ActivatedPath = "ActivatedLightPath";
    public const string NotActivatedPath = "NotActivatedPath";

    public FixSoulPointTips?[] talentArray = [];
    public UISprite?[] lightPathIcon = [];
    public UILabel? lightBtnLabel;
    public UILabel?[] tipsLabels = [];

    public void Init()
    {
        foreach (FixSoulPointTips? point in talentArray)
        {
            point?.SetState(FixSoulPointTips.PointState.Locked);
        }
        foreach (UISprite? path in lightPathIcon)
        {
            if (path != null)
            {
                path.SpriteName = NotActivatedPath;
            }
        }
        foreach (UILabel? tip in tipsLabels)
        {
            SetText(tip, "");
        }
    }

    public void ApplyInfo(C_FixSoulInfo soul, bool isInit)
    {
        ArgumentNullException.ThrowIfNull(soul);
        int lit = soul.soulPoint;
        // The later loops only light what has been reached, so lines lit for the previous level
        // would stay lit without this reset.
        Init();
        for (int i = 0; i < talentArray.Length; i++)
        {
            FixSoulPointTips? point = talentArray[i];
            if (point == null)
            {
                continue;
            }
            // With soulPoint 3, points 0 to 2 are Activated, 3 is Frontier, 4 and 5 are Locked.
            // With 6 no index equals lit, so there is no frontier.
            point.SetState(i < lit ? FixSoulPointTips.PointState.Activated : i == lit ? FixSoulPointTips.PointState.Frontier : FixSoulPointTips.PointState.Locked);
            // Only the last lit point bursts, and only on a redraw after a reply. The others have
            // their burst object switched off, which also ends one left from an earlier draw.
            if (!isInit && i == lit - 1)
            {
                point.Boooom();
            }
            else
            {
                point.BoomLightFx?.GameObject.SetActive(false);
            }
            if (i < lit && i < lightPathIcon.Length && lightPathIcon[i] is { } path)
            {
                path.SpriteName = ActivatedPath;
            }
        }
        for (int j = 0; j < tipsLabels.Length; j++)
        {
            // Soul IDs run on across levels, six to a level: level 1 covers 1 to 6, and level 2
            // starts at 6 * 2 - 5 = 7 and ends at 12.
            SetText(tipsLabels[j], TipText((6 * soul.soulLevel) - 5 + j));
        }
        SetText(lightBtnLabel, LSCManager.GetLS(lit == Points ? LSInfo.升级 : LSInfo.点亮));
    }

    /// <summary>A point's tip: its flat gain at battle scale, or its percentage, which wins when a row has both.</summary>
    public static string TipText(int soulID)
    {
        FixSoulConfigManager.FixSoulConfig row = FixSoulConfigManager.GetFixSoulConfig(soulID);
        string name = FixSoulConfigManager.TransFixSoulType(soulID);
        string text = "";
        if (row.attributeValue > 0)
        {
            text = name + "+" + HelperTools.TranslateBigDecimalToGString(GetFixSoulAttributeRealValue(row.attributeType, row.attributeValue));
        }
        // This runs second and overwrites the flat text. The percentage is printed as stored,
        // without the battle multipliers, and a row with neither value gives an empty tip.
        if (row.attributePercent > 0)
        {
            text = name + "+" + HelperTools.TranslateBigDecimalToGString(row.attributePercent) + "%";
        }
        return text;
    }

    public static BigDecimal GetFixSoulAttributeRealValue(int type, int value)
    {
        BattleLogic rules = BattleLogic.Instance;
        BigDecimal amount = value;
        switch (type)
        {
            case 1: return amount * rules.HPMultiplier;
            case 2: return amount * rules.damageMultiplier;
            case 3: return amount * rules.damageReduction;
            case 4: return amount * rules.criticalLevel;
            case 5: return amount * rules.criticalDamage;
            case 6: return amount * rules.parryLevel;
            case 7: return amount * rules.parryDamage;
            case 8: return amount * rules.dpsMultiplier;
            case 9: return amount * rules.hppsMultiplier;
            default:
                // A type outside 1 to 9 is logged and its value returned unscaled, so the tip
                // still shows a number.
                Log.Error("Unexpected type = " + type);
                return amount;
        }
    }

    public void HideFx() => SetSteadyFx(false);

    public void RestoreFx() => SetSteadyFx(true);

    private void SetSteadyFx(bool shown)
    {
        foreach (FixSoulPointTips? point in talentArray)
        {
            point?.staticFx?.SetActive(shown);
        }
    }
}
