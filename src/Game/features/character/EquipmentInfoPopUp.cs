using System.Globalization;
using System.Numerics;
using Engine;
using Engine.UI;

/// <summary>
/// Everything about one piece in one scrolling text: name, power, fragments held, card, type,
/// base stats with alchemy, bonus text, peak share, set entries, enchant rows and, once
/// awakening is open, the awakening powers. Owned pieces and previews are shown alike.
/// </summary>
public partial class EquipmentInfoPopUp : UIBasePopUpPanel
{
    public UILabel? equipmentNameLabel;
    public UILabel? equipmentBattlePowerLabel;
    public GeneralEquipment? theGeneralEquipment;
    public UILabel? equipmentTypeLabel;
    public UILabel? equipmentAttibuteLabel;
    public UILabel? recentCrackNumInfoLabel;
    public UILabel? recentCrackNumLabel;
    public EquipmentInfoPopUpEnchantAttributePropRoot? theEnchantPropRoot;
    public UILabel? extraInfoLabel;
    public UIScrollView? theScrollView;

    // Gap between the enchant rows and the awakening text; belongs to the object's layout.
    public const float AwakeTextOffsetBelowEnchants = 405f;

    private const int OwnedFragmentsTextKey = 662;
    private const int AwakeTitleTextKey = 750;

    /// <summary>Fills every text from the piece and opens the pop-up on top of the others.</summary>
    public void ApplyInfo(C_Weapon weapon)
    {
        ArgumentNullException.ThrowIfNull(weapon);
        GameObject.SetActive(true);
        EquipmentConfigManger.EquipmentConfig config = EquipmentConfigManger.GetEquipmentConfig(weapon.ItemID);
        BonusBattleInfo bonus = BattleLogic.Instance.CalculateSingleEquipmentBonus(weapon, false);

        SetText(equipmentNameLabel, HelperTools.AssembleEquimentName(weapon.rank, config.name, weapon.awakeLevel));
        SetText(equipmentBattlePowerLabel, HelperTools.TranslateBigDecimalToGString(bonus.battlePower));
        SetText(recentCrackNumInfoLabel, Text(OwnedFragmentsTextKey));
        SetText(recentCrackNumLabel, GameData.Instance.playerInfo.GetItemNum(config.crackID).ToString(CultureInfo.InvariantCulture));
        theGeneralEquipment?.ApplyInfo(weapon);
        if (EquipmentTypeTextKey(weapon.equipmentType) is int typeKey)
        {
            SetText(equipmentTypeLabel, Text(typeKey));
        }

        SetText(equipmentAttibuteLabel, BuildAttributeText(weapon, config, bonus));
        EquipmentConfigManger.EquipmentRankConfig rankRow = EquipmentConfigManger.GetEquipmentRankConfig(weapon.rank);
        Log.Debug("Equipment info rank " + weapon.rank.ToString(CultureInfo.InvariantCulture));
        Log.Debug("Equipment info rarity colour " + rankRow.rarityColorID.ToString(CultureInfo.InvariantCulture));

        PlaceEnchantRowsUnderText();
        theEnchantPropRoot?.ApplyInfo(weapon);
        FillAwakeText(weapon, config);

        PlayPopUpAnimation();
        theScrollView?.ResetPosition();
        UIMain.Instance?.thePopUpManager?.RegisterPopUpPanel(PopUpManager.PopUpType.EquipmentInfoPopUp);
    }

    /// <summary>The close button: the pop-up goes once the closing clip ends.</summary>
    public void Close() => PlayCloseAnimation();

    public override void OnCloseAnimationFinished()
    {
        base.OnCloseAnimationFinished();
        GameObject.SetActive(false);
        UIMain.Instance?.thePopUpManager?.DeregisterPopUpPanel(PopUpManager.PopUpType.EquipmentInfoPopUp);
    }

    /// <summary>Text key of an equipment type's name, 97 (weapon) to 106 (shoulder guard); none outside 1 to 10.</summary>
    public static int? EquipmentTypeTextKey(int equipmentType) =>
        equipmentType is >= 1 and <= 10 ? 96 + equipmentType : null;

    // The rows sit right under the long text, whose printed height grows with its lines.
    private void PlaceEnchantRowsUnderText()
    {
        if (theEnchantPropRoot == null || equipmentAttibuteLabel == null)
        {
            return;
        }
        Vector3 labelPosition = equipmentAttibuteLabel.Transform.LocalPosition;
        Vector3 rowsPosition = theEnchantPropRoot.Transform.LocalPosition;
        float printedHeight = equipmentAttibuteLabel.PrintedSize.Y;
        theEnchantPropRoot.Transform.LocalPosition = new Vector3(rowsPosition.X, labelPosition.Y - printedHeight, rowsPosition.Z);
    }

    // Without awakening open the text is empty and the label keeps its place.
    private void FillAwakeText(C_Weapon weapon, EquipmentConfigManger.EquipmentConfig config)
    {
        string text = "";
        if (GameData.Instance.functionUnlock.targetFunctionIDIsUnlocked(C_FunctionUnlock.EquipmentAwake))
        {
            text = BuildAwakeText(weapon, config);
            if (extraInfoLabel != null && theEnchantPropRoot != null)
            {
                Vector3 rows = theEnchantPropRoot.Transform.LocalPosition;
                Vector3 own = extraInfoLabel.Transform.LocalPosition;
                extraInfoLabel.Transform.LocalPosition = new Vector3(own.X, rows.Y - AwakeTextOffsetBelowEnchants, own.Z);
            }
        }
        SetText(extraInfoLabel, text);
    }

    internal static string Text(int key) => LSCManager.GetLS((LSInfo)key);
}
