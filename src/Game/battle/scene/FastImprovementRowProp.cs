using Engine;
using Engine.UI;

/// <summary>
/// What a weapon row and a companion row of the quick-upgrade bar share: the two multi-level
/// groups (up to 100 and up to 10 levels), offered as far as the player's level and holdings
/// reach, and their requests. A row says what it levels, what one level costs from a level, how
/// a cost reads and how the request goes.
/// </summary>
public abstract class FastImprovementRowProp : Component
{
    public GameObject? fastUpgradeBtnRoot;
    public GameObject? upgrade100TimesRoot;
    public GameObject? upgrade100Btn;
    public UILabel? upgradeCost100Label;
    public UILabel? realUpgradeTimesFor100BtnLabel;
    public int realUpgradeTimesFor100Btn;
    public GameObject? upgrade10TimesRoot;
    public GameObject? upgrade10Btn;
    public UILabel? upgradeCost10Label;
    public UILabel? realUpgradeTimesFor10BtnLabel;
    public int realUpgradeTimesFor10Btn;
    public Transform? levelUpParent;
    public FastImprovementHUD? theFastImprovementHUD;

    /// <summary>Beside the single level-up while it is grey: why it is.</summary>
    public UILabel? upgradeReasonLabel;

    protected static C_PlayerInfo Profile => GameData.Instance.playerInfo;

    /// <summary>The level of what the row shows; null before it shows anything.</summary>
    protected abstract int? RowLevel { get; }

    /// <summary>What the player holds to pay for levels with.</summary>
    protected abstract double Held { get; }

    /// <summary>The price of one level-up from <paramref name="level"/>.</summary>
    protected abstract double LevelCost(int level);

    protected abstract string CostText(double cost);

    /// <summary>Sends the request for <paramref name="times"/> level-ups, the wait overlay already up.</summary>
    protected abstract void SendLevelUps(int times);

    /// <summary>
    /// The single level-up takes taps while the player's level is above the row's and the price
    /// of one level is held; grey, its reason label says which falls short, the level first.
    /// </summary>
    protected void ApplySingleButton(GameObject? button, int level, double cost, LSInfo priceNotHeld)
    {
        bool levelAllows = Profile.Lv >= level + 1;
        bool priceHeld = Held >= cost;
        FastImprovementUpgradeCounts.SetButtonEnabled(button, levelAllows && priceHeld);
        SetText(upgradeReasonLabel, !levelAllows ? LSCManager.GetLS(LSInfo.提升玩家等级以提高上限) : priceHeld ? "" : LSCManager.GetLS(priceNotHeld));
    }

    public void CheckCanLevelUp100AndSetAvailabilityNewVersion()
    {
        int level = ShownLevel;
        realUpgradeTimesFor100Btn = FastImprovementUpgradeCounts.For100Btn(level, Profile.Lv, Held, LevelCost);
        FastImprovementUpgradeCounts.ApplyGroup(upgrade100TimesRoot, upgrade100Btn, upgradeCost100Label, realUpgradeTimesFor100BtnLabel,
            realUpgradeTimesFor100Btn, FastImprovementUpgradeCounts.MinShownFor100Btn, GroupCostText(level, realUpgradeTimesFor100Btn));
    }

    public void CheckCanLevelUp10AndSetAvailabilityNewVersion()
    {
        int level = ShownLevel;
        realUpgradeTimesFor10Btn = FastImprovementUpgradeCounts.For10Btn(level, Profile.Lv, Held, LevelCost);
        FastImprovementUpgradeCounts.ApplyGroup(upgrade10TimesRoot, upgrade10Btn, upgradeCost10Label, realUpgradeTimesFor10BtnLabel,
            realUpgradeTimesFor10Btn, FastImprovementUpgradeCounts.MinShownFor10Btn, GroupCostText(level, realUpgradeTimesFor10Btn));
    }

    public void OnLeftFastStrengthenBtnClicked() => SendMany(upgrade100Btn, realUpgradeTimesFor100Btn);

    public void OnRightFastStrengthenBtnClicked() => SendMany(upgrade10Btn, realUpgradeTimesFor10Btn);

    public void ShowFastUpgradeBtn() => fastUpgradeBtnRoot?.SetActive(true);

    public void HideFastUpgradeBtn() => fastUpgradeBtnRoot?.SetActive(false);

    private int ShownLevel => RowLevel ?? throw new InvalidOperationException(GetType().Name + " shows nothing yet");

    private string GroupCostText(int level, int count) => CostText(FastImprovementUpgradeCounts.CostOf(level, count, LevelCost));

    private void SendMany(GameObject? button, int times)
    {
        // A hidden or disabled group offers nothing; a tap racing the refresh sends nothing.
        if (RowLevel == null || times < 1 || !FastImprovementUpgradeCounts.IsButtonEnabled(button))
        {
            return;
        }
        GameMain.instance?.EnterWaitServerPanel();
        SendLevelUps(times);
    }
}
