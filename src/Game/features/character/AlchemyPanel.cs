using Engine;
using Engine.UI;

/// <summary>
/// The alchemy screen: the server's recipes, the free-refresh countdown and the chosen weapon's
/// aptitude under its break-through cap.
/// </summary>
public partial class AlchemyPanel : Component
{
    public AlchemyPanelRecipeRoot? theRecipeRoot;
    public SelfUpdateTimeLabel? nextFreeTimeLabel;
    public GameObject? nextFreeRoot;
    public bool canFreeRefresh = true;
    public GameObject? greenPlusMark;
    public GeneralItem? theEquipmentGeneralItem;
    public UILabel? rankToSpecificRankCanBreakThroughLabel;
    public GameObject? attributeRoot;
    public UILabel? HPApptitudeLabel;
    public UILabel? DamageAttackApptitudeLabel;
    public UILabel? DamageReductionLabel;
    public UILabel? ParryRateLabel;
    public UILabel? ParryDamageLabel;
    public UILabel? CriticalRateLabel;
    public UILabel? CriticalDamageLabel;
    public UILabel? shiningValueLabel;
    public UIProgressBar? apptitudeSlider;
    public UILabel? apptitudeValueLabel;
    public UIProgressBar? newApptitudeSlider;
    public GameObject? breakThroughBtn;
    public GameObject? maxBreakThroughInfo;
    public UILabel? breakThroughLabel;
    public GameObject? descriptionRoot;
    public C_Weapon? recentOperatingWeaponInfo;
    public int restCanAlchemyValue;

    /// <summary>The enter reply: recipes, countdown, and no weapon chosen yet.</summary>
    public void ApplyInfo(C_AlchemyInfo alchemy)
    {
        RefreshRecipe(alchemy);
        ApplyEquipmentInfo(null);
    }

    /// <summary>The refresh reply: new recipes and countdown; the chosen weapon stays.</summary>
    public void RefreshRecipe(C_AlchemyInfo alchemy)
    {
        theRecipeRoot?.ApplyInfo(alchemy);
        StartFreeRefreshCountdown(alchemy.nextFreeTime);
    }

    /// <summary>The used recipe's replacement from the alchemy reply.</summary>
    public void UpdateFormula(C_AlchemyFormulaInfo formula) => theRecipeRoot?.UpdateFormula(formula);

    /// <summary>Redraws the chosen weapon from the player's current record of it.</summary>
    public void Refresh()
    {
        C_Weapon? chosen = recentOperatingWeaponInfo;
        if (chosen != null)
        {
            chosen = FindCurrentRecord(chosen.ItemID) ?? chosen;
        }
        ApplyEquipmentInfo(chosen);
    }

    public void HideNextFreeTimeRoot()
    {
        nextFreeRoot?.SetActive(false);
        canFreeRefresh = true;
    }

    private void StartFreeRefreshCountdown(long nextFreeTime)
    {
        if (GameTimeManager.instance.Local_MS < nextFreeTime)
        {
            nextFreeRoot?.SetActive(true);
            canFreeRefresh = false;
            nextFreeTimeLabel?.Init(nextFreeTime, SelfUpdateTimeLabel.TimeFormatType.BasicVersion, HideNextFreeTimeRoot);
        }
        else
        {
            nextFreeTimeLabel?.Stop();
            HideNextFreeTimeRoot();
        }
    }

    /// <summary>The owned list holds every piece; its record is the one replies update.</summary>
    private static C_Weapon? FindCurrentRecord(int itemID)
    {
        List<C_Weapon>? owned = GameData.Instance.playerInfo.Weapons?.Weapons;
        return owned?.Find(w => w.ItemID == itemID);
    }
}
