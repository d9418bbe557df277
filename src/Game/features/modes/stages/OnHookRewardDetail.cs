/*
 * Shows the hang-up time and five totals from the player data. ApplyInfo fills everything for a
 * fresh display, while UpdateInfo animates the numbers to new values. Both walk the pairs from
 * Texts, so a total added there reaches both paths.
 */
using Engine;

/// <summary>The hang-up totals: the time since the last claim and the five gathered numbers.</summary>
public class OnHookRewardDetail : Component
{
    public SelfUpdateTimeLabel? hangUpTimeLabel;
    public NumGrowAnimationManager? hangUpGoldLabel;
    public NumGrowAnimationManager? hangUpItemNumLabel;
    public NumGrowAnimationManager? hangUpKillMonsterNumLabel;
    public NumGrowAnimationManager? hangUpXPNumLabel;
    public NumGrowAnimationManager? hangUpRareItemNumLabel;

    private static C_PlayerInfo Profile => GameData.Instance.playerInfo;

    /// <summary>Sets every number at once and starts the time from the last claim.</summary>
    public void ApplyInfo()
    {
        // Without hang-up info the local clock's current reading becomes the starting time.
        hangUpTimeLabel?.Init(Profile.hangUpInfo?.lastCalculationTime ?? GameTimeManager.instance.Local_MS, SelfUpdateTimeLabel.TimeFormatType.ChineseBasicVersion);
        foreach ((NumGrowAnimationManager? label, string text) in Texts())
        {
            label?.SetLabel(text);
        }
    }

    /// <summary>
    /// Leaves the time label alone, so a changed claim time shows only after ApplyInfo.
    /// </summary>
    public void UpdateInfo()
    {
        foreach ((NumGrowAnimationManager? label, string text) in Texts())
        {
            label?.SetLabelWithGrowAnimation(text);
        }
    }

    /// <summary>
    /// Runs lazily: each total is read from the player data as the caller's loop reaches it. Labels
    /// may be null, and callers skip those.
    /// </summary>
    private IEnumerable<(NumGrowAnimationManager?, string)> Texts()
    {
        System.Globalization.CultureInfo invariant = System.Globalization.CultureInfo.InvariantCulture;
        yield return (hangUpGoldLabel, HelperTools.TranslateDoubleToGString(Profile.hangUpGold));
        yield return (hangUpXPNumLabel, HelperTools.TranslateDoubleToGString(Profile.hangUpExp));
        yield return (hangUpItemNumLabel, Profile.hangUpItemNormalChestLevelNum.ToString(invariant));
        yield return (hangUpRareItemNumLabel, Profile.hangUpItemRareChestLevelNum.ToString(invariant));
        yield return (hangUpKillMonsterNumLabel, Profile.hangUpKilledMonsterNum.ToString(invariant));
    }
}
