/*
 * Rebuilds the state before a rise from the state after it, since a change record carries only the
 * id and what moved. The two ApplyInfo overloads, for a piece and for a companion, copy the
 * player's current record, wind one field back on a second copy and hand both to the left and
 * right details. ShowTitle and the kind switch decide which title and unlock block are visible.
 * PlayAnimation comes after the labels are filled and sets inAnimation, which blocks
 * OnConfirmBtnClicked until OnAnimationFinished clears it.
 */
using Engine;
using Engine.UI;

/// <summary>
/// The rise result: a successful raise (1), rank-up (2) or awakening (3) of a piece or a
/// companion, before and after side by side, the new battle power and what the change unlocked.
/// Its confirmation returns to the screen the request came from once the animation has ended.
/// </summary>
public partial class RankRaisePanel : Component
{
    /// <summary>
    /// Shared with the layout, which registers the clip under this name; if the two differed,
    /// HasClip would fail and the panel would skip its animation.
    /// </summary>
    public const string AnimationName = "RankRaisePanelAnimation";
    private const int RiseKindRaise = 1;
    private const int RiseKindRankUp = 2;
    private const int RiseKindAwake = 3;

    public GameObject? rankTitle;
    public GameObject? raiseTitle;
    public GameObject? awakeTitle;
    public UILabel? battlePowerLabel;
    public RankRaiseItemDetail? leftItemDetail;
    public RankRaiseItemDetail? rightItemDetail;
    public GameObject? skillUnlockRoot;
    public GameObject? skillUnlockTitle;
    public GameObject? skillUpgradeTitle;
    public UISprite? skillIcon;
    public UILabel? skillNameLabel;
    public UILabel? skillDescriptionLabel;
    public UIScrollView? skillDescriptionScrollView;
    public GameObject? enchantUnlockRoot;
    public UISprite? enchantTypeIcon;
    public UILabel? enchantDescriptionLabel;
    public GameObject? awakeUnlockRoot;
    public UILabel? awakePowerLabel;

    /// <summary>
    /// True from PlayAnimation until the clip's end event; while it is true the confirm button is
    /// ignored.
    /// </summary>
    public bool inAnimation;

    /// <summary>
    /// Expects the player's data to hold the risen piece already, because the after side is read
    /// from there and not from the change. If no owned piece has the id, after stays a newly
    /// constructed C_Weapon.
    /// </summary>
    public void ApplyInfo(C_WeaponChange change, int riseKind)
    {
        ArgumentNullException.ThrowIfNull(change);
        C_Weapon after = new();
        if (GameData.Instance.playerInfo.Weapons?.Weapons.Find(w => w.ItemID == change.weaponID) is { } owned)
        {
            after.Copy(owned);
        }
        // A second copy, so winding a field back below alters neither the after side nor the
        // player's own record.
        C_Weapon before = new();
        before.Copy(after);
        ShowTitle(riseKind);
        EquipmentConfigManger.EquipmentConfig config = EquipmentConfigManger.GetEquipmentConfig(after.ItemID);
        // Each case winds back just the field its kind of rise moved; the other fields are equal
        // on both sides.
        switch (riseKind)
        {
            case RiseKindAwake:
                before.awakeLevel = after.awakeLevel - 1;
                skillUnlockRoot?.SetActive(false);
                enchantUnlockRoot?.SetActive(false);
                ShowAwakePower(config.awakePowerIDList, after.awakeLevel);
                break;
            case RiseKindRankUp:
                before.rank = change.formerRank;
                SetEquipmentEnhanceInfo(change);
                awakeUnlockRoot?.SetActive(false);
                break;
            default:
                // Subtracts the gain, as one raise may add several: with raise 5 now and
                // deltaRaise 2, the left side gets 3. Unknown kinds land here too, though
                // ShowTitle then leaves all three titles hidden.
                before.raise = after.raise - change.deltaRaise;
                enchantUnlockRoot?.SetActive(false);
                awakeUnlockRoot?.SetActive(false);
                break;
        }
        leftItemDetail?.ApplyInfo(before, riseKind);
        rightItemDetail?.ApplyInfo(after, riseKind);
        SetText(battlePowerLabel, HelperTools.TranslateBigDecimalToGString(BattleLogic.Instance.CalculateSingleEquipmentBonus(after, false).battlePower));
        PlayAnimation();
        // For a piece this last step hides the skill block whatever the kind, overriding the
        // switch above; the companion overload has no such step.
        skillUnlockRoot?.SetActive(false);
    }

    /// <summary>
    /// Works like the piece overload, but a rank-up fills the skill block from the new rank, and
    /// the enchant block is hidden for every kind.
    /// </summary>
    public void ApplyInfo(C_RetinueChange change, int riseKind)
    {
        ArgumentNullException.ThrowIfNull(change);
        C_PlayerInfo profile = GameData.Instance.playerInfo;
        C_Retinue after = new();
        if (profile.retinueList.Find(r => r.ItemID == change.id) is { } owned)
        {
            after.Copy(owned);
        }
        C_Retinue before = new();
        before.Copy(after);
        ShowTitle(riseKind);
        RetinueConfigManger.RetinueConfig config = RetinueConfigManger.GetRetinueConfig(after.ItemID);
        switch (riseKind)
        {
            case RiseKindAwake:
                before.awakeLevel = after.awakeLevel - 1;
                skillUnlockRoot?.SetActive(false);
                ShowAwakePower(config.awakePowerIDList, after.awakeLevel);
                break;
            case RiseKindRankUp:
                before.rank = change.formerRank;
                SetRetinueSkillInfo(config, after.rank);
                awakeUnlockRoot?.SetActive(false);
                break;
            default:
                before.raise = after.raise - change.deltaRaise;
                skillUnlockRoot?.SetActive(false);
                awakeUnlockRoot?.SetActive(false);
                break;
        }
        enchantUnlockRoot?.SetActive(false);
        leftItemDetail?.ApplyInfo(before);
        rightItemDetail?.ApplyInfo(after);
        SetText(battlePowerLabel, HelperTools.TranslateBigDecimalToGString(profile.CalculateSingleRetinueBattleInfoWithAllBonus(after, false).battlePower));
        PlayAnimation();
    }

    /// <summary>Pressed during the animation it does nothing; after it, one screen back.</summary>
    public void OnConfirmBtnClicked()
    {
        if (inAnimation)
        {
            return;
        }
        UIMain.Instance?.ReturnToLastUIState();
    }

    /// <summary>The animation clip's end event.</summary>
    public void OnAnimationFinished() => inAnimation = false;

    /// <summary>
    /// Raises the flag before starting the clip, so the end event is what lowers it again.
    /// </summary>
    private void PlayAnimation()
    {
        inAnimation = true;
        if (GameObject.GetComponent<Animation>() is { } animation && animation.HasClip(AnimationName))
        {
            animation.Play(AnimationName);
        }
        else
        {
            // Without its clip nothing would ever end the animation and the confirm would stay blocked.
            inAnimation = false;
        }
    }

    private void ShowTitle(int riseKind)
    {
        rankTitle?.SetActive(riseKind == RiseKindRankUp);
        raiseTitle?.SetActive(riseKind == RiseKindRaise);
        awakeTitle?.SetActive(riseKind == RiseKindAwake);
    }

    /// <summary>
    /// Level n unlocks entry n - 1: level 1 reads index 0. Level 0, or level 6 with five powers,
    /// falls outside the list and gives an empty text instead of an index error.
    /// </summary>
    private void ShowAwakePower(List<int> powers, int awakeLevel)
    {
        awakeUnlockRoot?.SetActive(true);
        int index = awakeLevel - 1;
        string text = index >= 0 && index < powers.Count ? AwakePowerConfigManager.GetAwakePowerConfig(powers[index]).GetDesc(true) : "";
        SetText(awakePowerLabel, text);
    }
}
