/*
 * Fills a card with another player's data, in a retinue or an equipment version. ApplyInfo is the
 * way in: it prepares the slots, writes the realm, the numbers, the portrait and the VIP digits,
 * and then puts either the formation or the weapons into the slots. The small helpers at the end
 * turn numbers into label text. The sprites, labels and slots must be set beforehand, though a
 * missing single label or sprite is skipped.
 */
using System.Globalization;
using Engine;
using Engine.UI;

/// <summary>
/// Another player's detail card: realm, name and numbers, portrait and VIP digits, and ten slots
/// with the player's equipment or formation. Names come from other players and reach the labels
/// as they are, colour tags included.
/// </summary>
public partial class FriendInfoPanel : Component
{
    /// <summary>
    /// The layout builds this many slots and SlotAt refuses any index from here on, so both follow
    /// a change.
    /// </summary>
    public const int SlotCount = 10;

    public UISprite? realmNameSprite;
    public GameObject[] realmStarGOs = [];
    public UILabel? nameLabel;
    public UILabel? levelLabel;
    public UILabel? rebornTimesLabel;
    public UILabel? battlePowerLabel;
    public UILabel? hpLabel;
    public UILabel? attackLabel;
    public UILabel? defenceLabel;
    public UILabel? parryLabel;
    public UILabel? criticalLabel;
    public UILabel? dpsLabel;
    public UILabel? recoverLabel;
    public UILabel? levelAddLabel;
    public UILabel? parryRateLabel;
    public UILabel? criticalRateLabel;
    public UILabel? xpGainLabel;
    public UILabel? goldGainLabel;
    public UILabel? rareDropLabel;
    public UILabel? exploreSpdLabel;
    public UISprite? head;
    public UISprite? vipNum1;
    public UISprite? vipNum2;

    /// <summary>The VIP level the two digit sprites draw, as one number for the text screen, which reads each sprite alone.</summary>
    public UILabel? vipLevelLabel;
    public UISprite? border;
    public FriendPanelEquipmentInfo?[] equipmentInfoList = [];

    /// <summary>Fills another player's card: the retinue (true) or equipment (false) version.</summary>
    public void ApplyInfo(C_PlayerDetail detail, bool isRetinue) => ApplyInfo(detail, isRetinue ? 1 : 0);

    /// <summary>
    /// Only 1 selects the retinue version; any other number gives the equipment version.
    /// </summary>
    public void ApplyInfo(C_PlayerDetail detail, int retinueFlag)
    {
        ArgumentNullException.ThrowIfNull(detail);
        bool retinue = retinueFlag == 1;
        // Goes over the whole card first, because the loops at the end reach only the slots that
        // the player's data names.
        foreach (FriendPanelEquipmentInfo? slot in equipmentInfoList)
        {
            slot?.Init(retinue);
        }
        RuleAndRealmConfigManager.RealmConfig realm = RuleAndRealmConfigManager.GetRealmConfig(detail.realmLevel);
        realmNameSprite?.SpriteName = RulePanel.RealmSpriteName(realm.realmLevel);
        for (int i = 0; i < realmStarGOs.Length; i++)
        {
            // With starNum 3, stars 0, 1 and 2 are shown and the rest hidden, which also clears
            // stars left from the player shown before.
            realmStarGOs[i].SetActive(i < realm.starNum);
        }
        SetLabelText(nameLabel, detail.name ?? "");
        SetLabelText(levelLabel, detail.level.ToString(CultureInfo.InvariantCulture));
        SetLabelText(rebornTimesLabel, detail.reborns.ToString(CultureInfo.InvariantCulture));
        SetLabelText(battlePowerLabel, Big(detail.battlePower));
        // A player without battle values gets a fresh set, so the labels are still rewritten and
        // keep nothing of an earlier player.
        FillValues(detail.battleInfo ?? new FriendBattleInfo());
        head?.SpriteName = detail.isMale ? "MalePortrait" : "FemalePortrait";
        if (border != null)
        {
            // Grade 3 gives "ItemBack3"; grade 0 or less gives plain "ItemBack".
            border.SpriteName = "ItemBack" + (detail.peakArenaGrade >= 1 ? detail.peakArenaGrade.ToString(CultureInfo.InvariantCulture) : "");
            // Follows the new sprite name because the size is taken from the sprite now set.
            border.MakePixelPerfect();
        }
        FillVip(detail.vipLevel);
        if (retinue)
        {
            // The formation holds only ids and positions, so each entry is matched with the
            // retinue list by ItemID to get the data to show. An entry without a match leaves its
            // slot as Init set it.
            foreach (C_RetinueFormation entry in detail.retinueFormation)
            {
                foreach (C_Retinue member in detail.retinues.Where(member => member.ItemID == entry.retinueID))
                {
                    // formationID is used as the slot index as it is, counting from 0, unlike the
                    // equipment type below.
                    SlotAt(entry.formationID)?.ApplyInfo(member);
                }
            }
        }
        else
        {
            foreach (C_Weapon weapon in detail.weapons)
            {
                // Equipment types count from 1, so type 1 goes to slot 0 and type 10 to slot 9.
                // Type 0 becomes -1, which SlotAt turns into null, and the weapon is skipped.
                SlotAt(weapon.equipmentType - 1)?.ApplyInfo(weapon);
            }
        }
    }

    /// <summary>
    /// Hides the card without destroying it; its objects and last values remain.
    /// </summary>
    public void OnCloseBtnClick() => GameObject.SetActive(false);

    public static void SetLabelText(UILabel? label, string text) => SetText(label, text);

    /// <summary>The slot for a server-sent number; numbers without a slot on the card are skipped.</summary>
    private FriendPanelEquipmentInfo? SlotAt(int index) =>
        index >= 0 && index < SlotCount && index < equipmentInfoList.Length ? equipmentInfoList[index] : null;

    /// <summary>
    /// Each number is the LSInfo key of the caption in front of the value. The keys follow no
    /// order, so a caption has to be moved together with its value.
    /// </summary>
    private void FillValues(FriendBattleInfo info)
    {
        SetLabelText(hpLabel, Value(107, Big(info.hp)));
        SetLabelText(attackLabel, Value(108, Big(info.clickDamage)));
        SetLabelText(defenceLabel, Value(109, Big(info.reduceDamage)));
        SetLabelText(parryLabel, Value(113, Big(info.parryDamage)));
        SetLabelText(criticalLabel, Value(274, Big(info.criticalDamage)));
        SetLabelText(dpsLabel, Value(140, Big(info.secondDamage)));
        SetLabelText(recoverLabel, Value(115, Big(info.recover)));
        // The multiplier counts from 1, so only the part above it is shown: 1.25 becomes 25 with a
        // percent sign.
        SetLabelText(levelAddLabel, Value(485, Big((info.finalTuningMultiplier - 1) * 100) + "%"));
        SetLabelText(parryRateLabel, Value(112, Big(info.parryRate)));
        SetLabelText(criticalRateLabel, Value(110, Big(info.criticalRate)));
        SetLabelText(xpGainLabel, Value(374, Percent(info.raiseEF)));
        SetLabelText(goldGainLabel, Value(486, Percent(info.raiseGF)));
        SetLabelText(rareDropLabel, Value(375, Percent(info.raiseMF)));
        SetLabelText(exploreSpdLabel, Value(376, Percent(info.raiseExplore)));
    }

    private void FillVip(int vipLevel)
    {
        vipLevelLabel?.Text = vipLevel.ToString(CultureInfo.InvariantCulture);
        // Level 12 is split into "1" and "2". Level 7 uses the first sprite alone and hides the
        // second, which the other branch must switch on again when the card is reused.
        if (vipLevel > 9)
        {
            vipNum1?.SpriteName = (vipLevel / 10).ToString(CultureInfo.InvariantCulture);
            vipNum2?.SpriteName = (vipLevel % 10).ToString(CultureInfo.InvariantCulture);
            vipNum1?.GameObject.SetActive(true);
            vipNum2?.GameObject.SetActive(true);
        }
        else
        {
            vipNum1?.SpriteName = vipLevel.ToString(CultureInfo.InvariantCulture);
            vipNum2?.GameObject.SetActive(false);
        }
    }

    /// <summary>
    /// Colours only the caption; the value after the closing tag keeps the label's own colour.
    /// </summary>
    private static string Value(int key, string value) => "[ffd995]" + LSCManager.GetLS((LSInfo)key) + "[-]  " + value;

    private static string Big(BigDecimal value) => HelperTools.TranslateBigDecimalToGString(value);

    /// <summary>
    /// Rates are fractions and come out as whole percents: 0.256 gives "26%".
    /// </summary>
    private static string Percent(double rate) => (rate * 100).ToString("0", CultureInfo.InvariantCulture) + "%";
}
