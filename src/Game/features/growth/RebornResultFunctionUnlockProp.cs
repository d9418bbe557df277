/*
 * Fills one row of the reborn result's feature list from a config entry.
 * RebornResultFunctionUnlockPropRoot picks the entries and calls ApplyInfo on each row, and the
 * layout assigns the widgets. Each widget may be missing and is then skipped.
 */
using System.Globalization;
using Engine;
using Engine.UI;

/// <summary>One feature a reborn opens: icon, name, description, and whether the player has it yet.</summary>
public class RebornResultFunctionUnlockProp : UICustomProp
{
    public UISprite? functionIcon;
    public UILabel? functionNameLabel;
    public UILabel? functionDescriptionLabel;
    public UILabel? functionLockedLabel;
    public GameObject? unlockedMark;
    public GameObject? lockedMark;

    public void ApplyInfo(PlayerEXPConfigManager.RebornUnlockFunctionInfo entry)
    {
        ArgumentNullException.ThrowIfNull(entry);
        if (functionIcon != null)
        {
            functionIcon.SpriteName = entry.unlockFunctionIcon;
        }
        if (functionNameLabel != null)
        {
            functionNameLabel.Text = entry.unlockFunctionName;
        }
        if (functionDescriptionLabel != null)
        {
            functionDescriptionLabel.Text = entry.unlockFunctionDescription;
        }
        // Compares with the live profile, and an equal count is enough: with 5 reborns an entry
        // for 5 shows as unlocked and one for 6 as locked.
        bool reached = GameData.Instance.playerInfo.rebornTimes >= entry.rebornTimes;
        if (functionLockedLabel != null)
        {
            functionLockedLabel.GameObject.SetActive(!reached);
            // The text is written only while the label is visible; its format takes the reborn
            // count that opens the feature.
            if (!reached)
            {
                functionLockedLabel.Text = string.Format(CultureInfo.InvariantCulture, LSCManager.GetLS(LSInfo._转后开启), entry.rebornTimes);
            }
        }
        unlockedMark?.SetActive(reached);
        lockedMark?.SetActive(!reached);
    }
}
