/*
 * Plays a list of story lines one at a time and then hands control back to the tutorial. ApplyInfo
 * shows the dialog with its first line and starts a countdown, during which the tap area is off;
 * Update runs the countdown down and turns the area on. Each OnClicked moves recentShowingIndex on
 * and redraws through ShowLine, until the list runs out and TutorialManager takes the next step.
 */
using Engine;
using Engine.UI;

/// <summary>The story dialog: one speaker line per tap; the first tap is accepted after a short delay.</summary>
public class TutorialDialog : Component
{
    public UILabel? tutorialTitleLabel;
    public UILabel? tutorialContentLabel;
    public UISprite? tutorialPortrait;
    /// <summary>
    /// May be null: SetTapArea then does nothing and TapEnabled goes by inCountDown alone.
    /// </summary>
    public Component? theBoxCollider;
    public List<GuideConfigManager.STORY_ITEM> storyItemListCache = new();
    public int recentShowingIndex;
    public bool inCountDown;
    public float accumulatedTime;
    public float accumulatedTimeThreshold = 0.5f;

    public void ApplyInfo(List<GuideConfigManager.STORY_ITEM> inputList)
    {
        ArgumentNullException.ThrowIfNull(inputList);
        GameObject.SetActive(true);
        // A copy, so later changes to the caller's list can't shift the lines while the index
        // walks them.
        storyItemListCache = new List<GuideConfigManager.STORY_ITEM>(inputList);
        recentShowingIndex = 0;
        SetTapArea(false);
        inCountDown = true;
        accumulatedTime = 0;
        ShowLine();
    }

    /// <summary>A tap on the dialog: the next line, or after the last one the next tutorial step.</summary>
    public void OnClicked()
    {
        // With two lines the index goes 0, 1, 2, and the second tap ends the story; an empty list
        // ends at the first tap.
        recentShowingIndex++;
        if (recentShowingIndex < storyItemListCache.Count)
        {
            ShowLine();
            return;
        }
        // Hidden before the step runs, so a step that opens this dialog again is not hidden
        // afterwards.
        GameObject.SetActive(false);
        TutorialManager.Instance.OnTutorialStep();
    }

    /// <summary>Whether a tap is taken now.</summary>
    public bool TapEnabled => theBoxCollider?.Enabled ?? !inCountDown;

    protected override void Update()
    {
        if (!inCountDown)
        {
            return;
        }
        accumulatedTime += Time.DeltaTime;
        if (accumulatedTime >= accumulatedTimeThreshold)
        {
            accumulatedTime = 0;
            SetTapArea(true);
            inCountDown = false;
        }
    }

    private void SetTapArea(bool enabled)
    {
        if (theBoxCollider != null)
        {
            theBoxCollider.Enabled = enabled;
        }
    }

    private void ShowLine()
    {
        if (recentShowingIndex >= storyItemListCache.Count)
        {
            // A story without lines shows an empty dialog, not the last story's words.
            ShowEmpty();
            return;
        }
        GuideConfigManager.STORY_ITEM line = storyItemListCache[recentShowingIndex];
        C_PlayerInfo profile = GameData.Instance.playerInfo;
        if (tutorialTitleLabel != null)
        {
            // A line whose name equals the localized 主角 text is spoken under the player's own
            // name.
            tutorialTitleLabel.Text = line.Name == LSCManager.GetLS(LSInfo.主角) ? profile.Name : line.Name ?? "";
        }
        if (tutorialContentLabel != null)
        {
            tutorialContentLabel.Text = line.Text ?? "";
        }
        if (tutorialPortrait != null)
        {
            // The icon "Hero" picks a portrait by the player's sex; other icons are used as sprite
            // names directly.
            tutorialPortrait.SpriteName = line.Icon == "Hero" ? (profile.IsMale ? "MalePortrait" : "FemalePortrait") : line.Icon ?? "";
        }
    }

    private void ShowEmpty()
    {
        if (tutorialTitleLabel != null)
        {
            tutorialTitleLabel.Text = "";
        }
        if (tutorialContentLabel != null)
        {
            tutorialContentLabel.Text = "";
        }
        if (tutorialPortrait != null)
        {
            tutorialPortrait.SpriteName = "";
        }
    }
}
