/// <summary>Pushes of the player's currencies and counters: absolute values that replace the stored ones.</summary>
public partial class NetReceiverHandler
{
    /// <summary>
    /// The amount and the time of last use are stored together, before any display is refreshed, so
    /// that the displays read a matching pair.
    /// </summary>
    public void Handle_HUMAN_STAMINA_CHANGE(C_StaminaChange change)
    {
        C_PlayerInfo profile = Profile;
        profile.Stamina = change.Stamina;
        profile.LastStaminaUseTime = change.LastStaminaUseTime;
        // Without a main UI only the display step is skipped; the profile is already up to date.
        if (UIMain.Instance is { } main)
        {
            main.SetAccountInfo();
            main.thePlayerInfoPopUp?.ApplyInfo();
        }
        // Stays outside the test above, so the notice is refreshed with or without a main UI.
        NoticeManager.instance.RefreshStamina(change);
    }

    public void Handle_HUMAN_ENERGY_CHANGE(C_EnergyChange change) => Profile.Energy = change.Energy;

    /// <summary>Stores the gold; in the battle scene a gain also counts as gold got in this battle.</summary>
    public void Handle_HUMAN_GOLD_CHANGE(double value)
    {
        C_PlayerInfo profile = Profile;
        if (InStageScene)
        {
            // Compares with the old amount, so it must run before Gold is overwritten below. Going
            // from 100 to 150 adds 50 to newlyGetGoldNum; dropping from 150 to 120 then adds
            // nothing and takes nothing away.
            if (value > profile.Gold)
            {
                Store.newlyGetGoldNum += value - profile.Gold;
            }
            if (BattleManager.Instance is { } battle && battle.theFastImprovementHUD.RecentImprovementState != FastImprovementState.None)
            {
                battle.theFastImprovementHUD.RefreshEquipmentRetinueBecauseOfGoldOrMoneyChange();
            }
        }
        profile.Gold = value;
        RefreshAccount();
    }

    public void Handle_HUMAN_CRYSTAL_CHANGE(int value)
    {
        Profile.Crystal = value;
        RefreshAccount();
    }

    public void Handle_HUMAN_DIAMOND_CHANGE(int value)
    {
        Profile.Diamond = value;
        RefreshAccount();
    }

    /// <summary>Stores level and experience; only a new level recomputes the stats and reports the role.</summary>
    public void Handle_HUMAN_LEVEL_EXPERIENCE_CHANGE(int level, double exp, double increaseEXP)
    {
        UIMain.Instance?.SetAccountInfo();
        // Taken before the store applies the message, since the comparison below needs the old
        // level.
        int formerLevel = Profile.Lv;
        Store.Handle_Human_Level_Experience_Change(level, exp, increaseEXP);
        // Experience is already stored by now. With a former level of 10, a message with level 10
        // stops here, while one with 11 goes on to the level-up work.
        if (level == formerLevel)
        {
            return;
        }
        C_PlayerInfo profile = Profile;
        // Stats are recomputed before the landmark is set, the same order as in
        // Handle_ENTER_GAMERET.
        profile.CalculateBattleInfo(false);
        AttributeChangeManager.SetLandMark(profile);
        // Only the effect is tied to the main scene; the role is reported in any scene.
        if (InMainScene)
        {
            UIMain.Instance?.PlayLevelUpEffect();
        }
        UploadRoleUpdate();
    }

    public void Handle_UnionGoldChange(int value)
    {
        if (Profile.unionInfo is { } union)
        {
            union.unionGold = value;
        }
        else
        {
            LogAbsent(nameof(Handle_UnionGoldChange), "unionInfo");
        }
        // Runs even when the profile has no union data; a missing main UI or guild panel simply
        // skips it.
        UIMain.Instance?.theGuildPanel?.UpdateUnionGold();
    }

    /// <summary>
    /// Sets the same field as Handle_HUMAN_DIAMOND_CHANGE, but refreshes through the main UI
    /// directly instead of through RefreshAccount.
    /// </summary>
    public void Handle_DiamondChange(int value)
    {
        Profile.Diamond = value;
        UIMain.Instance?.SetAccountInfo();
    }

    public void Handle_ArenaTokenChange(int value) => Profile.arenaToken = value;

    public void Handle_DamageTokenChange(int value) => Profile.damageToken = value;

    public void Handle_MysteryStoneNumChange(int value)
    {
        // Stored before any panel is updated, and kept even when there is no main UI to show it.
        Profile.mysteryStoneOre = value;
        if (UIMain.Instance is not { } main)
        {
            return;
        }
        // Only the panel of the current UI state is updated; in other states the stored value is
        // all that changes.
        if (main.RecentUISTate == UIState.GambleStoneState)
        {
            main.theGambleStonePanel?.UpdateMysteryStoneOreNum();
        }
        else if (main.RecentUISTate == UIState.MysteryStoneBagState)
        {
            main.theMysteryStoneBagPanel?.UpdateMysteryStoneOreNum();
        }
    }

    public void HandleSoulChange(int value) => Profile.soulPt = value;

    public void HandleVIPExpChange(C_VIPExpChange change)
    {
        C_PlayerInfo profile = Profile;
        profile.vipLevel = change.vipLevel;
        profile.vipExp = change.vipExp;
        // Recomputed on every message, even if the VIP level stays the same, and only after both
        // fields are set.
        profile.CalculateBattleInfo(false);
        UIMain.Instance?.theRechargePanel?.ApplyInfo();
    }

    public void Handle_RuneEnergyChange(double value) => Profile.runeMana = value;

    /// <summary>No message is routed here.</summary>
    public void Handle_TalentPtChange(int value)
    {
    }

    /// <summary>
    /// Nothing is stored in the profile here: if the main UI, the activity panel or the lottery
    /// activity is missing, the change is dropped without a log line.
    /// </summary>
    public void HandleActivitySpecialItemChange_Total(C_ActivitySepcialItemChange change) =>
        UIMain.Instance?.theActivityPanel?.theTimeLimitLotteryActivity?.OnSpecialItemChange_Total(change);

    public void HandleActivitySpecialItemChange(C_ActivitySepcialItemChange change) =>
        UIMain.Instance?.theActivityPanel?.theTimeLimitLotteryActivity?.OnSpecialItemChange(change);
}
