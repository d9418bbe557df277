using System.Globalization;
using Engine;

/// <summary>The icon, title and description of each kind of row.</summary>
public partial class TipsPanelHowToGetItProp
{
    private const int HaveTextKey = 83;
    private const int HaveTooFewTextKey = 555;
    private const int LowDropTextKey = 87;
    private const int MediumDropTextKey = 88;
    private const int HighDropTextKey = 89;
    private const int ChallengeBossTextKey = 90;
    private const int StageLockedTextKey = 93;
    private const int RuneComposeTextKey = 94;
    private const int SmeltGivesRuneEnergyTextKey = 95;
    private const int StageDropTextKey = 556;
    private const int ChallengeDeathModeBossTextKey = 649;
    private const int DeathModeStageLockedTextKey = 663;

    /// <summary>The smelting row of a rune: the player's rune energy against what the rune needs.</summary>
    public void ApplicationForRuneEnergy(C_Item runeItem)
    {
        ArgumentNullException.ThrowIfNull(runeItem);
        functionID = SmeltAccess;
        SetAvailability(GameData.Instance.functionUnlock.targetFunctionIDIsUnlocked(C_FunctionUnlock.BlackSmith));
        double need = ItemConfigManager.GetItemConfig(runeItem.ItemID).gemValue;
        double have = GameData.Instance.playerInfo.runeMana;
        LogCounts(have, need);
        string counts = HelperTools.TranslateDoubleToGString(have) + "/" + HelperTools.TranslateDoubleToGString(need);
        string head = "[ffd995]" + LSCManager.GetLS((LSInfo)RuneComposeTextKey);
        string title = need <= have ? head + " [-]" + counts : head + " [-][FF0000]" + counts + "[-]";
        // The icon of this row is the one the scene gives it.
        Show(null, title, LSCManager.GetLS((LSInfo)SmeltGivesRuneEnergyTextKey));
    }

    private void FillNormalBoss()
    {
        int bigStage = StageConfigManager.GetBigStageConfigWithSmallStageID(smallStageIDCache).ID;
        int longID = HelperTools.CalculateNormalStageOpenInfoLongID(difficultyCache, bigStage, smallStageIDCache);
        bool unlocked = GameData.Instance.playerInfo.normalStageInfo.IsTargetLongIDStageBossUnlocked(longID);
        string stageName = StageConfigManager.GetSmallStageConfig(smallStageIDCache).name;
        Show("AccessIcon_Boss", LSCManager.GetLS((LSInfo)(unlocked ? ChallengeBossTextKey : StageLockedTextKey)), StageDropText(stageName));
        SetAvailability(unlocked);
    }

    /// <summary>Open here means the stage is open and the death mode function is unlocked, as the entry worked out.</summary>
    private void FillDeathModeBoss(bool open)
    {
        string stageName = StageConfigManager.GetBigStageConfig(bigStageIDCacheForDMode).name;
        Show("AccessIcon_DMode", LSCManager.GetLS((LSInfo)(open ? ChallengeDeathModeBossTextKey : DeathModeStageLockedTextKey)), StageDropText(stageName));
        SetAvailability(open);
    }

    /// <summary>
    /// An access row as the table gives it. The gem-essence row adds the essence held against
    /// the item's count; without an item (the equipment-slot form) it stays the plain row.
    /// </summary>
    private void FillAccess()
    {
        ItemConfigManager.AccessConfig access = ItemConfigManager.GetAccessConfig(functionID);
        string title = access.accessName;
        if (functionID == GemEssenceAccess && gemEssenceItemCache != null)
        {
            double have = GameData.Instance.playerInfo.Energy;
            double need = gemEssenceItemCache.Num;
            LogCounts(have, need);
            string counts = HelperTools.TranslateDoubleToGString(have) + "/" + HelperTools.TranslateDoubleToGString(need);
            title += " " + TipsPanelHowToGetItPanel.Format(LSCManager.GetLS((LSInfo)(have >= need ? HaveTextKey : HaveTooFewTextKey)), counts);
        }
        Show(access.accessIcon, title, access.accessDescription);
    }

    /// <summary>"Difficulty, stage" in the stage-drop text, then the drop chance.</summary>
    private string StageDropText(string stageName) =>
        TipsPanelHowToGetItPanel.Format(LSCManager.GetLS((LSInfo)StageDropTextKey), HelperTools.GetLevelDifficultName(difficultyCache), stageName)
        + LSCManager.GetLS((LSInfo)DropTextKeyOf(dropRateLevelCache));

    private static int DropTextKeyOf(int dropRateLevel) => dropRateLevel switch
    {
        3 => HighDropTextKey,
        2 => MediumDropTextKey,
        _ => LowDropTextKey,
    };

    private static void LogCounts(double have, double need) =>
        Log.Info("拥有 " + have.ToString(CultureInfo.InvariantCulture) + ", 需要 " + need.ToString(CultureInfo.InvariantCulture));
}
