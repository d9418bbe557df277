/*
 * Fills one row with a survivor's portrait, name and point value, moves it out to its side, and
 * hands the events of its fly-in clip up to the column. The column calls ApplyInfo first; after
 * that the clip drives the row through the three event methods. The entry stored by ApplyInfo is
 * what a point event passes upward, so the column learns which survivor the points belong to.
 */
using System.Numerics;
using Engine;
using Engine.UI;

/// <summary>One survivor row of the result: the player (3 points) or a retinue (1 point); its clip's events drive the column.</summary>
public class BattleSimulationResultPanelCountPointProp : UICustomProp
{
    private const float FlyInOffset = 400f;

    public GameObject? animationRoot;
    public GameObject? showPlayerRoot;
    public UISprite? playerIcon;
    public GameObject? showRetinueRoot;
    public UISprite? retinueIcon;
    public UISprite? retinueRarityMark;
    public UILabel? showingContentLabel;
    public bool isLeft;
    public BattleSimulationCountPointStruct? countPointStructCache;

    /// <summary>
    /// Null when the row has no root or one of another type; the event methods then do nothing.
    /// </summary>
    private BattleSimulationResultPanelCountPointPropRoot? Column => thePropRoot as BattleSimulationResultPanelCountPointPropRoot;

    public void ApplyInfo(BattleSimulationCountPointStruct inputInfo)
    {
        ArgumentNullException.ThrowIfNull(inputInfo);
        countPointStructCache = inputInfo;
        showPlayerRoot?.SetActive(inputInfo.isPlayer);
        showRetinueRoot?.SetActive(!inputInfo.isPlayer);
        string name;
        int worth;
        if (inputInfo.isPlayer)
        {
            SetSprite(playerIcon, inputInfo.playerPortraitName);
            name = inputInfo.playerName;
            worth = 3;
        }
        else
        {
            SetSprite(retinueIcon, inputInfo.retinueSpriteName);
            SetSprite(retinueRarityMark, inputInfo.retinueRarityMarkName);
            name = inputInfo.retinueName;
            worth = 1;
        }
        if (showingContentLabel != null)
        {
            showingContentLabel.Text = TextFormat.Format(LSCManager.GetLS(LSInfo._0_存活__1_分), name, worth);
        }
        if (animationRoot != null)
        {
            // A left row starts at X = -400 and a right row at 400, so isLeft has to be set before
            // ApplyInfo runs.
            animationRoot.Transform.LocalPosition = new Vector3(isLeft ? -FlyInOffset : FlyInOffset, 0f, 0f);
        }
    }

    public void OnTriggerPointRefresh()
    {
        // An event that comes before ApplyInfo has no entry to report and is dropped.
        if (countPointStructCache != null)
        {
            Column?.OnTriggerPointRefresh(countPointStructCache);
        }
    }

    public void OnFlyingAnimationPlayNext() => Column?.OnSinglePropAnimationPlayNext();

    public void OnFlyingAnimationFinished() => Column?.OnSinglePropAnimationFinished();

    private static void SetSprite(UISprite? sprite, string name)
    {
        if (sprite != null)
        {
            sprite.SpriteName = name;
        }
    }
}
