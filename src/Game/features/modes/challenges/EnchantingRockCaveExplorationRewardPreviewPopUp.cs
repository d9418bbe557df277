/*
 * Shows what one cave layer may give and lets the player page between layers. Setting
 * RewardPreviewLevelNum stores the layer and rebuilds the grid, by dropping the old slots and
 * copying the template once per reward. The arrows are not part of that setter, so each change of
 * layer is followed by PreviewBtnIsActive, whose two flags then decide whether the next tap on an
 * arrow counts.
 */
using Engine;
using Engine.UI;

/// <summary>The goods each cave layer (1 to 8) may give, one layer at a time with previous and next.</summary>
public class EnchantingRockCaveExplorationRewardPreviewPopUp : UIBasePopUpPanel
{
    public const int TopLayer = 8;

    public UIGrid? mysteryCaveRewardPreviewRoot;
    public GeneralItem? mysteryCaveRewardPreviewItemTemplate;
    public UILabel? previewLevelLabel;
    public UISprite? lastLevelBtnSprite;
    public UISprite? nextLevelBtnSprite;
    public bool isLastBtnActive;
    public bool isNextBtnActive;
    public List<GameObject> previewItemList = [];
    /// <summary>
    /// Writing this field directly leaves the old goods on screen; only the property redraws.
    /// </summary>
    public int rewardPreviewLevelNum;

    public int RewardPreviewLevelNum
    {
        get => rewardPreviewLevelNum;
        set
        {
            rewardPreviewLevelNum = value;
            RewardPreview();
        }
    }

    /// <summary>
    /// Opens on the layer the player is in. The content and arrows are set before the animation
    /// starts, so the pop-up never opens with the goods of an earlier visit.
    /// </summary>
    public void ApplyInfo(C_MysteryCaveInfo cave)
    {
        ArgumentNullException.ThrowIfNull(cave);
        RewardPreviewLevelNum = cave.curLevel;
        PreviewBtnIsActive();
        PlayPopUpAnimation();
    }

    public void EnterLastLevelPreview()
    {
        // The arrow's sprite only looks disabled, so the tap has to be refused here.
        if (!isLastBtnActive)
        {
            return;
        }
        RewardPreviewLevelNum = Math.Max(1, rewardPreviewLevelNum - 1);
        PreviewBtnIsActive();
    }

    public void EnterNextLevelPreview()
    {
        if (!isNextBtnActive)
        {
            return;
        }
        RewardPreviewLevelNum = Math.Min(TopLayer, rewardPreviewLevelNum + 1);
        PreviewBtnIsActive();
    }

    /// <summary>
    /// At layer 1 only "next" is on, at layer 8 only "last", and in between both are.
    /// </summary>
    public void PreviewBtnIsActive()
    {
        isLastBtnActive = rewardPreviewLevelNum > 1;
        isNextBtnActive = rewardPreviewLevelNum < TopLayer;
        if (lastLevelBtnSprite != null)
        {
            lastLevelBtnSprite.SpriteName = isLastBtnActive ? "UsualBtn" : "DarkBtn";
        }
        if (nextLevelBtnSprite != null)
        {
            nextLevelBtnSprite.SpriteName = isNextBtnActive ? "UsualBtn" : "DarkBtn";
        }
    }

    /// <summary>The shown layer is the kept one, at least 1.</summary>
    private void RewardPreview()
    {
        int shown = Math.Max(1, rewardPreviewLevelNum);
        if (previewLevelLabel != null)
        {
            previewLevelLabel.Text = TextFormat.Format(LSCManager.GetLS(LSInfo._0_层可能获得), shown);
        }
        foreach (GameObject slot in previewItemList)
        {
            // The old slots go before new ones are added, so the grid is laid out with the new
            // layer's goods alone.
            GameObject.DestroyImmediate(slot);
        }
        previewItemList.Clear();
        if (mysteryCaveRewardPreviewItemTemplate == null || mysteryCaveRewardPreviewRoot == null)
        {
            return;
        }
        GameObject template = mysteryCaveRewardPreviewItemTemplate.GameObject;
        List<C_Item> rewards = MysteryCaveConfigManager.GetMysteryCaveGoodsRewardItemByCurLevel(shown);
        // The template is on only while it is copied: nothing here switches the copies on, so they
        // rely on its state.
        template.SetActive(true);
        for (int i = 0; i < rewards.Count; i++)
        {
            GameObject slot = UITools.AddChild(mysteryCaveRewardPreviewRoot.GameObject, template);
            slot.Name = "ToolItem" + i.ToString(System.Globalization.CultureInfo.InvariantCulture);
            slot.GetComponent<GeneralItem>()?.ApplyInfo(rewards[i]);
            previewItemList.Add(slot);
        }
        template.SetActive(false);
        mysteryCaveRewardPreviewRoot.Reposition();
    }

    /// <summary>
    /// Only starts the closing animation; the object is switched off when that ends, in
    /// OnCloseAnimationFinished.
    /// </summary>
    public void Close()
    {
        if (GameObject.ActiveSelf)
        {
            PlayCloseAnimation();
        }
    }

    public override void OnCloseAnimationFinished()
    {
        base.OnCloseAnimationFinished();
        GameObject.SetActive(false);
    }
}
