/*
 * Shows the player's three relic resonances, the next step of each, and the product of the three
 * multipliers. PopUp gets each reached row from the player's state and each next row from the
 * reached level, then writes them through the SetQRLabel, SetSRLabel and SetERLabel methods, which
 * build the requirement text and leave the common line format to Set. Closing takes two steps: the
 * button starts the animation, and the object is switched off when the animation ends.
 */
using Engine.UI;

/// <summary>The three player-wide relic resonances (quality, star, enhance), each reached and next, and their total multiplier.</summary>
public class RetinueDetailPanelRelicResonancePopUp : UIBasePopUpPanel
{
    /// <summary>
    /// These three numbers are text keys, cast to LSInfo in T.
    /// </summary>
    private const int TopLevelKey = 857;
    private const int AllAttributesKey = 266;
    private const int NotActiveKey = 847;
    /// <summary>
    /// The limit itself still uses the decimal form: 100000 gives "100000.00", and only a larger
    /// total gets the big-number text.
    /// </summary>
    private const double BigTextAbove = 100000;

    public UILabel? totalEffectLabel;
    public UILabel? recentQRLabel;
    public UILabel? nextQRLabel;
    public UILabel? recentSRLabel;
    public UILabel? nextSRLabel;
    public UILabel? recentERLabel;
    public UILabel? nextERLabel;

    public void PopUp()
    {
        GameObject.SetActive(true);
        PlayPopUpAnimation();
        C_PlayerInfo player = GameData.Instance.playerInfo;
        RelicConfigManager.RelicQRConfig qr = RelicConfigManager.GetRelicQRConfig(player);
        RelicConfigManager.RelicQRConfig qrNext = RelicConfigManager.GetNextRelicQRConfig(qr.RelicQRLevel);
        SetQRLabel(recentQRLabel, qr);
        SetQRLabel(nextQRLabel, qrNext);
        // Getting the same level back from the next-row lookup means there is no higher step. This
        // must follow SetQRLabel, because it overwrites the text just written; the star and
        // enhance blocks below keep the same order.
        TopIfSame(nextQRLabel, qr.RelicQRLevel == qrNext.RelicQRLevel);
        RelicConfigManager.RelicSRConfig sr = RelicConfigManager.GetRelicSRConfig(player);
        RelicConfigManager.RelicSRConfig srNext = RelicConfigManager.GetNextRelicSRConfig(sr.RelicSRLevel);
        SetSRLabel(recentSRLabel, sr);
        SetSRLabel(nextSRLabel, srNext);
        TopIfSame(nextSRLabel, sr.RelicSRLevel == srNext.RelicSRLevel);
        RelicConfigManager.RelicERConfig er = RelicConfigManager.GetRelicERConfig(player);
        RelicConfigManager.RelicERConfig erNext = RelicConfigManager.GetNextRelicERConfig(er.RelicERLevel);
        SetERLabel(recentERLabel, er);
        SetERLabel(nextERLabel, erNext);
        TopIfSame(nextERLabel, er.RelicERLevel == erNext.RelicERLevel);
        // The multipliers are multiplied, not added: 1.2, 1.5 and 2 give 3.6, shown as "x3.60".
        BigDecimal total = qr.attributeMultiplier * sr.attributeMultiplier * er.attributeMultiplier;
        if (totalEffectLabel != null)
        {
            totalEffectLabel.Text = T(AllAttributesKey) + "x" + TotalText(total);
        }
    }

    /// <summary>Above 100000 the big-number text, else two decimals.</summary>
    public static string TotalText(BigDecimal total) => total > (BigDecimal)BigTextAbove
        ? HelperTools.TranslateBigDecimalToGString(total)
        : ((double)total).ToString("f2", System.Globalization.CultureInfo.InvariantCulture);

    public static void SetQRLabel(UILabel? label, RelicConfigManager.RelicQRConfig row)
    {
        ArgumentNullException.ThrowIfNull(row);
        Set(label, row.RelicQRLevel, TextFormat.Format("装备{0}件{1}以上圣物", row.NumNeeded, HelperTools.GetRarityChineseName(row.rankNeeded)), row.attributeMultiplier);
    }

    public static void SetSRLabel(UILabel? label, RelicConfigManager.RelicSRConfig row)
    {
        ArgumentNullException.ThrowIfNull(row);
        // StarNeeded counts from zero while the text counts from one, so a stored 4 is shown as 5
        // stars.
        Set(label, row.RelicSRLevel, TextFormat.Format("装备{0}件{1}星以上圣物", row.NumNeeded, row.StarNeeded + 1), row.attributeMultiplier);
    }

    public static void SetERLabel(UILabel? label, RelicConfigManager.RelicERConfig row)
    {
        ArgumentNullException.ThrowIfNull(row);
        Set(label, row.RelicERLevel, TextFormat.Format("装备{0}件+{1}以上圣物", row.NumNeeded, row.enhanceLevelNeeded), row.attributeMultiplier);
    }

    /// <summary>
    /// Writes "requirement:attributes x multiplier". At level 0 the not-active text replaces the
    /// requirement, but the multiplier is still shown, so a multiplier of 1 ends the line with
    /// "x1.00". A null label is skipped.
    /// </summary>
    private static void Set(UILabel? label, int level, string requirement, BigDecimal multiplier)
    {
        if (label != null)
        {
            label.Text = (level == 0 ? T(NotActiveKey) : requirement) + ":" + T(AllAttributesKey) + "x"
                + ((double)multiplier).ToString("f2", System.Globalization.CultureInfo.InvariantCulture);
        }
    }

    private static void TopIfSame(UILabel? next, bool same)
    {
        if (same && next != null)
        {
            // Replaces the whole line, so neither a requirement nor a multiplier stays visible at
            // the top level.
            next.Text = "[c][00FF00]" + T(TopLevelKey);
        }
    }

    public void OnCloseBtnClicked() => PlayCloseAnimation();

    /// <summary>
    /// Switching the object off waits for this callback; doing it in the button handler would cut
    /// the animation short.
    /// </summary>
    public override void OnCloseAnimationFinished()
    {
        base.OnCloseAnimationFinished();
        GameObject.SetActive(false);
    }

    private static string T(int key) => LSCManager.GetLS((LSInfo)key);
}
