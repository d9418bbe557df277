/*
 * Draws the chosen weapon's part of the alchemy screen: its seven aptitudes, the bar against the
 * cap, the selected recipe's preview and the break-through state. ApplyEquipmentInfo drives it: it
 * stores the weapon, lets UpdateApptitudeSlider work out the cap and the room left under it, then
 * calls SetLabel for each aptitude. The two steps share restCanAlchemyValue, so the slider has to
 * be updated before the labels.
 */
using System.Globalization;
using System.Numerics;
using Engine;
using Engine.UI;

public partial class AlchemyPanel
{
    /// <summary>Shows <paramref name="weapon"/> (null: none chosen) with the selected recipe's preview.</summary>
    public void ApplyEquipmentInfo(C_Weapon? weapon)
    {
        // Stored before the null test, so passing null also clears the choice that the use and
        // break-through buttons act on.
        recentOperatingWeaponInfo = weapon;
        C_AlchemyFormulaInfo? formula = theRecipeRoot?.GetRecentOperatingAlchemyFormulaInfo();
        if (weapon == null)
        {
            attributeRoot?.SetActive(false);
            greenPlusMark?.SetActive(true);
            theEquipmentGeneralItem?.Hide();
            return;
        }
        attributeRoot?.SetActive(true);
        UpdateApptitudeSlider(weapon, formula);
        // With no room left SetLabel returns before it touches the preview label, so a gain drawn
        // earlier would stay on screen unless cleared here.
        if (restCanAlchemyValue < 1 && shiningValueLabel != null)
        {
            shiningValueLabel.Text = "";
        }
        EquipmentConfigManger.EquipmentConfig config = EquipmentConfigManger.GetEquipmentConfig(weapon.ItemID);
        C_AlchemyAttribute alchemy = weapon.alchemyAttribute;
        // The last argument is the recipe's gain for a type code, 1 to 7. A recipe carries one
        // type, so at most one of these calls gets a non-zero gain to place the single shared
        // preview label.
        SetLabel(HPApptitudeLabel, config.HP, alchemy.HP, RecipeValueFor(formula, 1));
        SetLabel(DamageAttackApptitudeLabel, config.damage, alchemy.damageATK, RecipeValueFor(formula, 2));
        SetLabel(DamageReductionLabel, config.damageReduction, alchemy.damageReduction, RecipeValueFor(formula, 3));
        SetLabel(ParryRateLabel, config.parryRate, alchemy.parryRate, RecipeValueFor(formula, 4));
        SetLabel(ParryDamageLabel, config.parryDamage, alchemy.parryDamage, RecipeValueFor(formula, 5));
        SetLabel(CriticalRateLabel, config.criticalRate, alchemy.criticalRate, RecipeValueFor(formula, 6));
        SetLabel(CriticalDamageLabel, config.criticalDamage, alchemy.criticalDamage, RecipeValueFor(formula, 7));
        greenPlusMark?.SetActive(false);
        if (theEquipmentGeneralItem != null)
        {
            theEquipmentGeneralItem.GameObject.SetActive(true);
            theEquipmentGeneralItem.ApplyInfo(weapon);
        }
    }

    /// <summary>Break-through state, the aptitude bar and the preview bar; sets what is left under the cap.</summary>
    public void UpdateApptitudeSlider(C_Weapon weapon, C_AlchemyFormulaInfo? formula)
    {
        EquipmentConfigManger.EquipmentRankConfig rankRow = EquipmentConfigManger.GetEquipmentRankConfig(weapon.rank);
        int colour = rankRow.rarityColorID;
        int cur = weapon.alchemyAttribute.curBreakRank;
        int multiplier = EquipmentConfigManger.GetRecentBreakThroughMaxApptitudeMultiplier(cur);
        EquipmentConfigManger.EquipmentRankConfig next = EquipmentConfigManger.GetNextHigherApptitudeCapRankConfig(weapon.rank);
        // Break-through is open while curBreakRank is below the colour id minus 7: with colour 10,
        // 2 passes (2 < 3) and 3 does not. The rank comparison counts only once that fails.
        ShowBreakThroughState(cur < colour - 7, rankRow.rankID < next.rankID, next.rarityColorID);

        EquipmentConfigManger.EquipmentConfig config = EquipmentConfigManger.GetEquipmentConfig(weapon.ItemID);
        int baseValue = config.criticalRate + config.parryRate + config.damage + config.HP
            + config.damageReduction + config.criticalDamage + config.parryDamage;
        // With base 100, multiplier 3, alchemy sum 150 and a recipe of 80, cap is 300, now is 250,
        // the preview bar stops at 300 and 50 is left.
        int cap = multiplier * baseValue;
        int now = baseValue + weapon.alchemyAttribute.GetSum();
        int withRecipe = Math.Min(now + (formula?.increateNum ?? 0), cap);
        if (apptitudeValueLabel != null)
        {
            apptitudeValueLabel.Text = now.ToString(CultureInfo.InvariantCulture) + "/" + cap.ToString(CultureInfo.InvariantCulture);
        }
        apptitudeSlider?.Set(Fraction(now, cap));
        newApptitudeSlider?.Set(Fraction(withRecipe, cap));
        // Goes negative when the value is already over the cap; the checks for "below 1" treat
        // that as no room.
        restCanAlchemyValue = cap - now;
    }

    /// <summary>Shows config plus alchemy value; a usable recipe gain puts the green preview beside the label.</summary>
    public void SetLabel(UILabel? label, int configValue, int alchemyValue, int recipeValue)
    {
        // The gain shown is cut to the room under the cap: a recipe of 80 with 50 left previews
        // +50.
        int gain = Math.Min(restCanAlchemyValue, recipeValue);
        if (label == null)
        {
            return;
        }
        label.Text = (configValue + alchemyValue).ToString(CultureInfo.InvariantCulture);
        if (gain < 1 || shiningValueLabel == null)
        {
            return;
        }
        shiningValueLabel.Text = "[00FF00]+" + gain.ToString(CultureInfo.InvariantCulture);
        // Sharing the row's parent puts both labels in the same local space, so the value's
        // position plus its printed width lands just right of the number.
        shiningValueLabel.GameObject.SetParent(label.GameObject.Parent);
        Vector3 at = label.Transform.LocalPosition;
        shiningValueLabel.Transform.LocalPosition = new Vector3(at.X + label.PrintedSize.X, at.Y, at.Z);
    }

    /// <summary>
    /// Picks one of three exclusive states: the button, the hint naming the next colour, or the
    /// maximum notice. Each branch also switches the other two off, because the previous weapon may
    /// have left them on.
    /// </summary>
    private void ShowBreakThroughState(bool canBreakThrough, bool higherCapByRank, int nextColour)
    {
        breakThroughBtn?.SetActive(canBreakThrough);
        if (canBreakThrough)
        {
            maxBreakThroughInfo?.SetActive(false);
            breakThroughLabel?.GameObject.SetActive(false);
            return;
        }
        if (higherCapByRank)
        {
            if (breakThroughLabel != null)
            {
                breakThroughLabel.GameObject.SetActive(true);
                breakThroughLabel.Text = FormatText(LSCManager.GetLS(LSInfo.进阶到_以突破), HelperTools.GetRarityChineseName(nextColour));
            }
            maxBreakThroughInfo?.SetActive(false);
        }
        else
        {
            maxBreakThroughInfo?.SetActive(true);
            breakThroughLabel?.GameObject.SetActive(false);
        }
    }

    /// <summary>A table text whose placeholder does not match is shown as it stands.</summary>
    private static string FormatText(string format, string value)
    {
        try
        {
            // Only a malformed or out-of-range placeholder such as {1} throws; a text with no
            // placeholder passes and the value is dropped.
            return string.Format(CultureInfo.InvariantCulture, format, value);
        }
        catch (FormatException)
        {
            Log.Error("Text does not take a value: " + format);
            return format;
        }
    }

    /// <summary>
    /// A type mismatch or missing recipe gives 0, which makes SetLabel skip the preview.
    /// </summary>
    private static int RecipeValueFor(C_AlchemyFormulaInfo? formula, int type) =>
        formula != null && formula.increaseType == type ? formula.increateNum : 0;

    /// <summary>A zero cap (missing config) draws an empty bar rather than NaN.</summary>
    private static float Fraction(int value, int cap) => cap > 0 ? (float)value / cap : 0f;
}
