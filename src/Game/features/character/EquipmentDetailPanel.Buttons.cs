/*
 * Handles the taps and the long press on the equipment detail screen. The handlers that need a
 * piece take it from the cached one and do nothing when it is null; they then either open another
 * screen or put up the wait overlay and send one request to the server. No handler changes the
 * piece itself. The long press spans three methods that share needToUpdate and lastBtnPressTime:
 * the press starts the timing, the release stops it, and Update polls it each frame until the
 * limit passes.
 */
using System.Globalization;
using Engine;

public partial class EquipmentDetailPanel
{
    /// <summary>Holding rank-up or one-key inlay longer than this offers ranking up as far as possible.</summary>
    public const float LongPressSeconds = 2f;

    private const int RaiseFunctionID = C_FunctionUnlock.EquipmentRaiseUp;
    /// <summary>
    /// Goes out in the argument where a plain tap sends 1, so it stands for "no fixed count" and
    /// must not be used as a number of ranks.
    /// </summary>
    private const int RankUpAsFarAsPossible = -1;
    private const int OneKeyInlayType = 1;

    public void OnReturnBtnClicked() => UIMain.Instance?.ReturnToLastUIState();

    public void OnChangeEquipmentBtnClicked()
    {
        if (operatingEquipmentCache is { } weapon && UIMain.Instance is { } main)
        {
            main.FadeToEquipmentListChangeEquipmentPanel(weapon.equipmentType, main.GetRecentOperatingEquipmentSetType());
        }
    }

    public void OnStrengthenBtnClicked()
    {
        if (operatingEquipmentCache is { } weapon)
        {
            UIMain.Instance?.FadeToEquipmentStrengthenPanel(weapon);
        }
    }

    public void OnRaiseupBtnClicked()
    {
        if (operatingEquipmentCache is { } weapon && HelperTools.CheckFunctionUnlocked(RaiseFunctionID))
        {
            UIMain.Instance?.FadeToEquipmentRaiseUpPanel(weapon);
        }
    }

    /// <summary>Ranks up once, or tells the player how many reborns the rank needs.</summary>
    public void OnRankupBtnClicked()
    {
        if (operatingEquipmentCache is not { } weapon)
        {
            return;
        }
        // The requirement belongs to the current rank, not the next one. With needed = 3, a player
        // at 3 reborns sends the request, while one at 2 gets the message with 3 filled in.
        int needed = EquipmentConfigManger.GetEquipmentRankConfig(weapon.rank).needPlayerRebornTimes;
        if (GameData.Instance.playerInfo.rebornTimes >= needed)
        {
            GameMain.instance.EnterWaitServerPanel();
            NetSender.instance.SEND_WEAPON_RANKUP(weapon.ItemID, 1);
            return;
        }
        UIMain.Instance?.PopUpSingelBtnMessageBox(
            LSCManager.GetLS(LSInfo.无法进阶),
            string.Format(CultureInfo.InvariantCulture, LSCManager.GetLS(LSInfo.转生次数不足_需要_转才能进阶), needed));
    }

    public void OnRankUpOrOneBtnInlayBtnPress()
    {
        // Rank-up and one-key inlay share this one timer, which works because
        // CheckRankUpBtnShowingState shows only one of them at a time.
        needToUpdate = true;
        lastBtnPressTime = Time.ScaledTime;
    }

    public void OnRankUpOrOneBtnInlayBtnReleased() => needToUpdate = false;

    /// <summary>Inlays every slot whose gem is owned or can be composed; nothing happens when none can.</summary>
    public void OnOneBtnInsertBtnClicked()
    {
        // The slot check comes before the overlay, so a tap with nothing to inlay never leaves the
        // player waiting for a reply.
        if (operatingEquipmentCache is not { } weapon || !AnySlotLeadsToOneKeyInlay())
        {
            return;
        }
        GameMain.instance.EnterWaitServerPanel();
        NetSender.instance.Send_WeaponInLayOneKey(weapon.ItemID, OneKeyInlayType);
    }

    public void UnEquip()
    {
        if (operatingEquipmentCache is { } weapon)
        {
            GameMain.instance.EnterWaitServerPanel();
            NetSender.instance.SEND_WEAPON_UNEQUIP(weapon.ItemID);
        }
    }

    public void OpenEquipmentInfoPopUp()
    {
        if (targetEquipmentCache != null)
        {
            UIMain.Instance?.theEquipmentInfoPopUp?.ApplyInfo(targetEquipmentCache);
        }
    }

    public void OnChangeToLeftEquipmentBtnClicked() => StepToNeighbour(HelperTools.GetLeftWeaponOfTargetWeaponType);

    public void OnChangeToRightEquipmentBtnClicked() => StepToNeighbour(HelperTools.GetRightWeaponOfTargetWeaponType);

    public void OnChangeBtnClicked()
    {
    }

    protected override void Update()
    {
        // The comparison is strict: a press at 10.0 opens the question on the first frame after
        // 12.0, and a release before that cancels it.
        if (needToUpdate && Time.ScaledTime - lastBtnPressTime > LongPressSeconds)
        {
            // Cleared before the box opens; otherwise each further frame of the same hold would
            // open another one.
            needToUpdate = false;
            UIMain.Instance?.PopUpMessageBox(
                LSCManager.GetLS(LSInfo.提示),
                LSCManager.GetLS(LSInfo.您要将这件装备尽可能的觉醒到最高阶吗),
                RankUpAsFarAsPossibleConfirmed,
                null);
        }
    }

    private void RankUpAsFarAsPossibleConfirmed()
    {
        // The piece is read when the player confirms, not when the box opened, so the request goes
        // to whichever piece is cached at that moment.
        if (operatingEquipmentCache is { } weapon)
        {
            GameMain.instance.EnterWaitServerPanel();
            NetSender.instance.SEND_WEAPON_RANKUP(weapon.ItemID, RankUpAsFarAsPossible);
        }
    }

    private void StepToNeighbour(Func<int, C_Weapon> neighbourOfType)
    {
        if (operatingEquipmentCache is not { } weapon)
        {
            return;
        }
        int type = EquipmentConfigManger.GetEquipmentConfig(weapon.ItemID).itemType;
        // The lookup receives only the type, and ApplyInfo throws on null, so it has to return a
        // piece. Passing the cached flag on keeps the arrows and the change button as they were.
        ApplyInfo(neighbourOfType(type), showChangeEquipmentbtnCache);
    }
}
