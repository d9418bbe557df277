/*
 * Shows the skill battle and switches between its main, ranking, reward and description views.
 * ApplyInfo fills the panel from the enter reply, copies the rank into the shared player record
 * and opens the main view. The ranking button only sends a request, and ApplyRankList opens that
 * view with the answer, while the reward and description views open at once. Every switch goes
 * through EnterSkillState, which keeps recentSkillState and the visible views in step.
 */
using System.Globalization;
using Engine;
using Engine.UI;

/// <summary>
/// The skill battle: the player's best hit count and damage, rank and the raise stones its rank
/// brings, the start of the trial, and the tabs of the ranking, the reward bands and the
/// description. Every visit starts with the server's enter reply; the trial itself is the battle
/// scene's.
/// </summary>
public class SkillBattlePanel : Component
{
    public const int RankType = 6;
    /// <summary>
    /// Both stone IDs must stay compile-time constants because ApplyInfo uses them as case labels.
    /// </summary>
    public const int EquipmentRaiseStoneID = ItemIds.EquipmentRaiseStone;
    public const int RetinueRaiseStoneID = ItemIds.RetinueRaiseStone;

    public UILabel? maxClickNumLabel;
    public UILabel? maxDamageLabel;
    public UILabel? myRankingLabel;
    public UILabel? equipmentRaiseStoneLabel;
    public UILabel? retinueRaiseStoneLabel;
    public GameObject? theMainRoot;
    public SkillRankingDetail? theSkillRankingDetail;
    public SkillRewardDetail? theSkillRewardDetail;
    public SkillBattleDescriptionRoot? theSkillDescriptionPanel;

    public SkillState recentSkillState;

    public enum SkillState
    {
        MainState = 0,
        SkillRankingState = 1,
        SkillRewardState = 2,
        SkillDescriptionState = 3,
    }

    public void ApplyInfo(C_SkillBattleEnterResponse response)
    {
        ArgumentNullException.ThrowIfNull(response);
        SetText(maxClickNumLabel, response.hitNum.ToString(CultureInfo.InvariantCulture));
        SetText(maxDamageLabel, HelperTools.TranslateBigDecimalToGString(response.damage));
        SetText(myRankingLabel, response.curRank == 0 ? LSCManager.GetLS(LSInfo.未上榜) : response.curRank.ToString(CultureInfo.InvariantCulture));
        // The raw number is kept, so an unranked player is stored as 0 and not as the text shown
        // in the label.
        GameData.Instance.playerInfo.skillBattleRank = response.curRank;
        // Both counts start at 0 so that a stone missing from the reward, or a null reward list,
        // does not leave the previous visit's number.
        SetText(equipmentRaiseStoneLabel, "0");
        SetText(retinueRaiseStoneLabel, "0");
        foreach (C_Item item in response.reward ?? [])
        {
            // Amounts are written, not added up: two entries of the same stone with 3 and then 5
            // show 5. A null entry matches neither case and is logged in the default branch as ID
            // 0.
            switch (item?.ItemID)
            {
                case EquipmentRaiseStoneID:
                    SetText(equipmentRaiseStoneLabel, item.Num.ToString(CultureInfo.InvariantCulture));
                    break;
                case RetinueRaiseStoneID:
                    SetText(retinueRaiseStoneLabel, item.Num.ToString(CultureInfo.InvariantCulture));
                    break;
                default:
                    Log.Error("SkillBattlePanel skips reward item ID = " + (item?.ItemID ?? 0).ToString(CultureInfo.InvariantCulture));
                    break;
            }
        }
        theSkillRewardDetail?.ApplyInfo(response.curRank);
        EnterSkillState(SkillState.MainState);
    }

    /// <summary>The start button: the server decides whether a trial may begin.</summary>
    public void BeganFightingClick()
    {
        GameMain.instance.EnterWaitServerPanel();
        NetSender.instance.SendStartSkillBattle();
    }

    public void FadeToSkillRankingState()
    {
        // The view changes only once the list arrives.
        GameMain.instance.EnterWaitServerPanel();
        NetSender.instance.SendRankList(RankType);
    }

    public void FadeToSkillRewardState() => FadeToSkillState(SkillState.SkillRewardState);

    public void FadeToSkillDescriptionState()
    {
        // Activation comes before the animation, so it plays on an active object.
        FadeToSkillState(SkillState.SkillDescriptionState);
        theSkillDescriptionPanel?.PlayPopUpAnimation();
    }

    public void ReturnClick() => FadeToSkillState(SkillState.MainState);

    public void OnReturnClick() => UIMain.Instance?.ReturnToLastUIState();

    public void ApplyRankList(C_RankListResponse response)
    {
        FadeToSkillState(SkillState.SkillRankingState);
        theSkillRankingDetail?.ApplyInfo(response);
    }

    public void FadeToSkillState(SkillState state) => EnterSkillState(state);

    public void EnterSkillState(SkillState state)
    {
        recentSkillState = state;
        // The main view stays visible under the description, so two views can be active in that
        // state; in the others at most one is.
        theMainRoot?.SetActive(state is SkillState.MainState or SkillState.SkillDescriptionState);
        theSkillRankingDetail?.GameObject.SetActive(state == SkillState.SkillRankingState);
        theSkillRewardDetail?.GameObject.SetActive(state == SkillState.SkillRewardState);
        theSkillDescriptionPanel?.GameObject.SetActive(state == SkillState.SkillDescriptionState);
    }
}
