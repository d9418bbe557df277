/*
 * Fills the relic pop-up for an owned relic and decides which buttons it offers. ApplyInfo caches
 * its arguments for the button handlers, writes the attribute lines and the set effect, lets
 * ShowButtons choose buttons by the screen the pop-up was opened from, and ends with the
 * enhancement cost and hint. The static helpers build the texts from their arguments and the
 * configuration, and Place moves a chosen button to one of the fixed slots.
 */
using System.Globalization;
using Engine;

public partial class RelicDetailPopUp
{
    private const int MainAttributeColourless = 0;
    private const int MostAttributes = 6;


    /// <summary>Fills the pop-up for an owned relic; after an enhancement the lines grow into their new texts.</summary>
    public void ApplyInfo(C_Relic inputRelic, C_Retinue? targetRetinue, int targetSlot, TipsFromScreenType fromType, bool fromRefresh)
    {
        ArgumentNullException.ThrowIfNull(inputRelic);
        targetRelicCache = inputRelic;
        targetRetinueCache = targetRetinue;
        targetRetinueRelicSlotNumCache = targetSlot;
        tipsFromScreenTypeCache = fromType;
        // ShowButtons only switches buttons on, so those of the previous fill must go off first.
        HideAllBtn();
        relicStarRangeRoot?.SetActive(false);
        theGeneralItem?.ApplyInfo(inputRelic);

        // The number of lines is fixed, and AttributeLine supplies a text even for attributes the
        // relic does not have yet.
        for (int i = 0; i < AttributeLines; i++)
        {
            string line = AttributeLine(inputRelic, i);
            if (fromRefresh)
            {
                attributeAnimationManagers[i]?.SetLabelWithGrowAnimation(line);
            }
            else
            {
                attributeAnimationManagers[i]?.SetLabel(line);
            }
        }

        C_PlayerInfo p = GameData.Instance.playerInfo;
        SetText(relicSetInfoLabel, SetEffectText(RelicConfigManager.GetRelicByType(inputRelic.type), SameTypeWorn(p, inputRelic)));
        ShowButtons(fromType, inputRelic.relatedRetinueID >= 1);

        // A row whose relicLevel is 0 stands for no next level, meaning the relic is at the top.
        RelicConfigManager.RelicLevelConfig next = RelicConfigManager.GetRelicLevelConfig(inputRelic.rank, inputRelic.lv + 1);
        enhanceCostIsEnough = p.relicSpirit >= next.relicSpiritCostForLevelUp;
        bool hasNext = next.relicLevel != 0;
        recentOwenRelicSpiritRoot?.SetActive(true);
        costRelicSpiritRoot?.SetActive(hasNext);
        alreadyMaxLevelRoot?.SetActive(!hasNext);
        if (hasNext)
        {
            SetText(costRelicSpiritNumLabel, (enhanceCostIsEnough ? "[FFFFFF]" : "[FF0000]") + next.relicSpiritCostForLevelUp.ToString(CultureInfo.InvariantCulture));
        }
        SetText(recentRelicSpiritNumLabel, p.relicSpirit.ToString(CultureInfo.InvariantCulture));

        // Both tests are needed: at the top level the cost in the empty row says nothing about
        // whether the relic can be enhanced.
        bool canEnhance = enhanceCostIsEnough && hasNext;
        if (relicEnhanceBtn?.GetComponent<Engine.UI.UIButton>() is { } enhance)
        {
            enhance.IsEnabled = canEnhance;
        }
        relicEnhanceNormalBtn?.SetActive(canEnhance);
        relicEnhanceDisabledBtn?.SetActive(!canEnhance);

        SetText(relicStrengthenTipsLabel, StrengthenHint(inputRelic));
        longRoot?.SetActive(true);
        shortRoot?.SetActive(false);
    }

    /// <summary>Line i: the main attribute in white, the others in their grade's colour, a missing one the hint to enhance.</summary>
    public static string AttributeLine(C_Relic relic, int index)
    {
        ArgumentNullException.ThrowIfNull(relic);
        if (index >= relic.attributeList.Count)
        {
            return LSCManager.GetLS(LSInfo.强化以获得随机副属性);
        }
        C_RelicAttribute attribute = relic.attributeList[index];
        string colour = index == MainAttributeColourless ? "[FFFFFF]" : attribute.GetColorPrefix();
        return colour + attribute.GetDescription();
    }

    /// <summary>Relics of this relic's type the wearing companion has on, this one included; 0 when nobody wears it.</summary>
    public static int SameTypeWorn(C_PlayerInfo p, C_Relic relic)
    {
        ArgumentNullException.ThrowIfNull(p);
        ArgumentNullException.ThrowIfNull(relic);
        // The result is used without a null test, so the lookup has to return a companion object
        // even for a relic nobody wears.
        C_Retinue wearer = p.GetRetinueContainingTargetRelicInstID(relic.instID);
        // Ids that lead to no relic are skipped.
        return wearer.relicList.Count(id => p.GetRelic(id) is { } worn && worn.type == relic.type);
    }

    /// <summary>The two set lines, gold once the wearer has enough relics of the type on, grey otherwise.</summary>
    public static string SetEffectText(RelicConfigManager.RelicConfig row, int sameTypeCount)
    {
        ArgumentNullException.ThrowIfNull(row);
        // The two lines are judged separately: with three relics of the type the first is gold and
        // the second grey, with four both are gold. The | in each description is replaced by the
        // effect's value.
        string two = (sameTypeCount < 2 ? "[c][7F7F7F]" : "[c][FFD995]") + LSCManager.GetLS(LSInfo._2件套_)
            + row.set2EffectDesc.Replace("|", row.set2EffectValue.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal) + "\n";
        string four = (sameTypeCount < 4 ? "[c][7F7F7F]" : "[c][FFD995]") + LSCManager.GetLS(LSInfo._4件套_)
            + row.set4EffectDesc.Replace("|", row.set4EffectValue.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal) + "\n";
        return two + four;
    }

    /// <summary>Every third level's enhancement adds an attribute, or raises one once all six are there.</summary>
    public static string StrengthenHint(C_Relic relic)
    {
        ArgumentNullException.ThrowIfNull(relic);
        // Levels 2, 5 and 8 pass, because the next enhancement brings them to 3, 6 and 9; at other
        // levels the hint is empty.
        if (relic.lv % 3 != 2)
        {
            return "";
        }
        return relic.attributeList.Count >= MostAttributes
            ? LSCManager.GetLS(LSInfo.本次强化后随机强化副属性)
            : LSCManager.GetLS(LSInfo.本次强化后获得新的副属性);
    }

    private void ShowButtons(TipsFromScreenType fromType, bool worn)
    {
        // The worn cases must stand before the plain ones of the same screen, which would
        // otherwise catch them too. Breaking down is offered for unworn relics alone, and a screen
        // type not listed here shows no buttons. From the companion's detail view the worn flag
        // makes no difference.
        switch (fromType)
        {
            case TipsFromScreenType.RelicFromRelicPalace when worn:
                ShowBtn(relicEnhanceBtn);
                break;
            case TipsFromScreenType.RelicFromRelicPalace:
                ShowBtn(relicEnhanceBtn, relicDisposeBtn);
                break;
            case TipsFromScreenType.RelicFromRelicPackage when worn:
                ShowBtn(relicEnhanceBtn, relicEquipBtn);
                break;
            case TipsFromScreenType.RelicFromRelicPackage:
                ShowBtn(relicEnhanceBtn, relicDisposeBtn, relicEquipBtn);
                break;
            case TipsFromScreenType.RelicFromRetinueDetail:
                ShowBtn(relicEnhanceBtn, relicChangeBtn, relicUnEquipBtn);
                break;
        }
    }

    public void HideAllBtn()
    {
        relicEnhanceBtn?.SetActive(false);
        relicChangeBtn?.SetActive(false);
        relicUnEquipBtn?.SetActive(false);
        relicEquipBtn?.SetActive(false);
        relicDisposeBtn?.SetActive(false);
    }

    /// <summary>
    /// A single button uses the same middle slot as the second of three; two buttons have a pair of
    /// slots of their own.
    /// </summary>
    public void ShowBtn(GameObject? one) => Place(one, middleRoot);

    public void ShowBtn(GameObject? left, GameObject? right)
    {
        Place(left, twoBtnLeftRoot);
        Place(right, twoBtnRightRoot);
    }

    public void ShowBtn(GameObject? left, GameObject? middle, GameObject? right)
    {
        Place(left, threeBtnLeftRoot);
        Place(middle, middleRoot);
        Place(right, threeBtnRightRoot);
    }

    // The button takes the slot's place; it keeps its parent so its path stays the same whatever slot it is in.
    private static void Place(GameObject? button, GameObject? slot)
    {
        if (button == null)
        {
            return;
        }
        button.SetActive(true);
        // Without a slot the button is still shown, where it last stood.
        if (slot != null)
        {
            // Local positions are copied, so button and slot need parents with the same local
            // space to line up on screen.
            button.Transform.LocalPosition = slot.Transform.LocalPosition;
        }
    }
}
