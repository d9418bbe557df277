using Engine;
using Engine.UI;

/// <summary>
/// The relics a hard-mode fight can drop, one shown at a time: the entry changes every second
/// and the position mark every 0.3 s. An entry is "type:rarity:star range code".
/// </summary>
public class RelicDropProp : Component
{
    public UISprite? relicRaritySprite;
    public UISprite? relicPositionSprite;
    public UISprite? relicTypeIconSprite;
    public UILabel? relicStarNumLabel;

    /// <summary>The shown entry's rarity and relic type in words, for what the frame and icon show by their look.</summary>
    public UILabel? relicNameLabel;
    public List<string> relicDropInfoListCache = new();
    public double timeThreshold = 1;
    public double accumulatedTime;
    public int recentRelicInfoNo;
    public double timeThresholdForRelicPosition = 0.3;
    public double accumulatedTimeForRelicPosition;
    public int recentRelicPosition = 1;

    public void ApplyInfo(List<string> entries)
    {
        if (entries.Count == 0)
        {
            Hide();
            return;
        }
        GameObject.SetActive(true);
        relicDropInfoListCache = [.. entries];
        accumulatedTime = 0;
        accumulatedTimeForRelicPosition = 0;
        recentRelicInfoNo = 0;
        recentRelicPosition = 1;
        ShowEntry(relicDropInfoListCache[0]);
        ShowPosition(1);
    }

    public void Hide() => GameObject.SetActive(false);

    /// <summary>A tap previews the list's last entry in the relic detail pop-up, whichever the row shows now.</summary>
    public void OnClick()
    {
        if (relicDropInfoListCache.Count > 0)
        {
            UIMain.Instance?.theRelicDetailPopUp?.PopUp(relicDropInfoListCache[^1]);
        }
    }

    protected override void Update()
    {
        if (relicDropInfoListCache.Count == 0)
        {
            return;
        }
        double dt = Time.DeltaTime;
        accumulatedTime += dt;
        if (accumulatedTime >= timeThreshold)
        {
            accumulatedTime -= timeThreshold;
            recentRelicInfoNo = (recentRelicInfoNo + 1) % relicDropInfoListCache.Count;
            ShowEntry(relicDropInfoListCache[recentRelicInfoNo]);
        }
        accumulatedTimeForRelicPosition += dt;
        if (accumulatedTimeForRelicPosition >= timeThresholdForRelicPosition)
        {
            accumulatedTimeForRelicPosition -= timeThresholdForRelicPosition;
            recentRelicPosition = (recentRelicPosition % 6) + 1;
            ShowPosition(recentRelicPosition);
        }
    }

    /// <summary>An entry that is not three integers leaves the preview as it was.</summary>
    public void ShowEntry(string entry)
    {
        string[] parts = entry.Split(':');
        if (parts.Length != 3 || !TryInt(parts[0], out int type) || !TryInt(parts[1], out int rarity) || !TryInt(parts[2], out int starRange))
        {
            return;
        }
        var relic = RelicConfigManager.GetRelicByType(type);
        if (relicTypeIconSprite != null)
        {
            relicTypeIconSprite.SpriteName = relic.icon;
        }
        if (relicRaritySprite != null)
        {
            relicRaritySprite.SpriteName = "ItemBack_" + HelperTools.GetRarityName(rarity);
        }
        if (relicStarNumLabel != null)
        {
            relicStarNumLabel.Text = HelperTools.TranslateRelicStarRangeNumToString(starRange);
        }
        if (relicNameLabel != null)
        {
            relicNameLabel.Text = HelperTools.GetRarityChineseName(rarity) + " " + relic.name;
        }
    }

    private static bool TryInt(string text, out int value) =>
        int.TryParse(text, System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out value);

    private void ShowPosition(int position)
    {
        if (relicPositionSprite != null)
        {
            relicPositionSprite.SpriteName = "PositionMark" + position;
        }
    }
}
