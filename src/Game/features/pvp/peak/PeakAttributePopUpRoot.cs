/*
 * Shows the player's eight peak attributes, a value and an explanation for each, read from
 * GameData when ApplyInfo opens the pop-up and not refreshed while it stays open. Close only
 * starts the closing animation; OnCloseAnimationFinished then runs the caller's callback and hides
 * the object.
 */
using System.Globalization;
using Engine;
using Engine.UI;

/// <summary>The eight peak attributes, each with its reborn, companion, equipment and relic parts and what it does.</summary>
public class PeakAttributePopUpRoot : UIBasePopUpPanel
{
    public UILabel? ARValue;
    public UILabel? ARDesc;
    public UILabel? DRValue;
    public UILabel? DRDesc;
    public UILabel? HRValue;
    public UILabel? HRDesc;
    public UILabel? ERValue;
    public UILabel? ERDesc;
    public UILabel? CRValue;
    public UILabel? CRDesc;
    public UILabel? WRValue;
    public UILabel? WRDesc;
    public UILabel? GPValue;
    public UILabel? GPDesc;
    public UILabel? SRValue;
    public UILabel? SRDesc;
    public Action? action;

    public void ApplyInfo(Action? closeAction)
    {
        action = closeAction;
        GameObject.SetActive(true);
        PlayPopUpAnimation();
        C_PlayerInfo p = GameData.Instance.playerInfo;
        // The number selects the attribute in the player's part getters, so each label must keep
        // its own: 1 for AR through 8 for SR.
        SetText(ARValue, GetAttributeValue(1));
        SetText(DRValue, GetAttributeValue(2));
        SetText(HRValue, GetAttributeValue(3));
        SetText(ERValue, GetAttributeValue(4));
        SetText(CRValue, GetAttributeValue(5));
        SetText(WRValue, GetAttributeValue(6));
        SetText(GPValue, GetAttributeValue(7));
        SetText(SRValue, GetAttributeValue(8));
        // The shares are single precision, as the texts show them.
        SetText(ARDesc, TextFormat.Format(LSCManager.GetLS(LSInfo.降低敌人防护等级的效果以增加伤害_忽视00FF00_0_的防护等级), p.CalculatePVPAR() * 0.6f));
        SetText(DRDesc, TextFormat.Format(LSCManager.GetLS(LSInfo.降低自己受到的伤害_对转生次数相同的敌人降低00FF00_0_), (float)EquipmentHUD.ProtectionReduction(p.rebornTimes, p.CalculatePVPDR())));
        // The text shows three quarters of the hit level: a level of 200 reads as 150.
        SetText(HRDesc, TextFormat.Format(LSCManager.GetLS(LSInfo.提升命中率_对闪避等级在00FF00_0_以下的敌人命中100), p.CalculatePVPHR() * 0.75f));
        // The chance is a fixed text; only the level in the second placeholder comes from the
        // player.
        SetText(ERDesc, TextFormat.Format(LSCManager.GetLS(LSInfo.提升闪避率_有_0_概率闪避命中等级为00FF00_1_的敌人的攻击_敌人的命中等级越低_闪避率越高), "10%", p.CalculatePVPER()));
        SetText(CRDesc, TextFormat.Format(LSCManager.GetLS(LSInfo.增加全队伤害00FF00_0_), p.CalculatePVPCR()));
        SetText(WRDesc, TextFormat.Format(LSCManager.GetLS(LSInfo.增加全队生命00FF00_0_), p.CalculatePVPWR()));
        SetText(GPDesc, LSCManager.GetLS(LSInfo.高于敌人的神威等级时_增加异常状态命中敌人的概率并降低自身被异常状态命中的概率));
        SetText(SRDesc, LSCManager.GetLS(LSInfo.速度较快的队伍会率先行动));
    }

    /// <summary>"total (reborn+[companion]+[equipment]+[relic])"; the total sums the parts in real arithmetic, truncated.</summary>
    public static string GetAttributeValue(int type)
    {
        C_PlayerInfo p = GameData.Instance.playerInfo;
        // Takes no type, so the reborn part is the same for all eight attributes.
        long reborn = p.GetAttributeRebornPart();
        long retinue = p.GetAttributeRetinuePart(type);
        double equipment = p.GetAttributeEquipmentPart(type);
        double relic = p.GetAttributeRelicPart(type);
        // Only the sum is cut: 10 + 5 + 2.6 + 1.6 gives 19, where cutting each part first would
        // give 18. The equipment and relic parts are printed uncut, so they can show decimals
        // beside a whole total.
        long total = (long)(reborn + retinue + equipment + relic);
        return string.Format(CultureInfo.InvariantCulture, "{0} ({1}+[FDD794]{2}[-]+[00FF00]{3}[-]+[5E45DE]{4}[-])", total, reborn, retinue, equipment, relic);
    }

    public void Close() => PlayCloseAnimation();

    public override void OnCloseAnimationFinished()
    {
        base.OnCloseAnimationFinished();
        // The callback is taken out of the field before it runs, so it fires once per opening, and
        // one that sets a new action does not have it erased afterwards.
        Action? then = action;
        action = null;
        then?.Invoke();
        GameObject.SetActive(false);
    }
}
