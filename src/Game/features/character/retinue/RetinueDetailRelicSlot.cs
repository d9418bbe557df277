using Engine;
using Engine.UI;

/// <summary>One relic slot of a companion: its relic with rank back, star and enhance level, or a plus to pick one.</summary>
public class RetinueDetailRelicSlot : Component
{
    public int slotID;
    public GameObject? greenPlusMark;
    public UISprite? relicSprite;
    public UISprite? relicSlotBack;
    public UISprite? starSprite;
    public UILabel? plusValueLabel;
    public C_Relic? relicCache;
    public EntourageDetailPanel? theRetinueDetailPanel;

    public void ApplyInfo(C_Relic? inputRelic)
    {
        relicCache = inputRelic;
        relicSprite?.GameObject.SetActive(inputRelic != null);
        greenPlusMark?.SetActive(inputRelic == null);
        starSprite?.GameObject.SetActive(inputRelic != null);
        plusValueLabel?.GameObject.SetActive(inputRelic != null);
        if (relicSlotBack != null)
        {
            relicSlotBack.SpriteName = TextFormat.Format("RelicSlot_{0}_{1}", slotID, inputRelic?.rank ?? 0);
        }
        if (inputRelic == null)
        {
            return;
        }
        if (relicSprite != null)
        {
            relicSprite.SpriteName = RelicConfigManager.GetRelicByType(inputRelic.type).icon;
        }
        if (starSprite != null)
        {
            starSprite.SpriteName = "StarMark" + (inputRelic.star + 1);
        }
        if (plusValueLabel != null)
        {
            plusValueLabel.Text = "+" + inputRelic.lv;
        }
    }

    /// <summary>An empty slot picks a relic from the package; a filled one opens the relic's detail for this companion.</summary>
    public void OnClick()
    {
        UIMain? main = UIMain.Instance;
        if (relicCache == null)
        {
            main?.FadeToRelicPackagePanel(slotID);
            return;
        }
        main?.theRelicDetailPopUp?.PopUp(relicCache, theRetinueDetailPanel?.OperatingRetinueCache, slotID, TipsFromScreenType.RelicFromRetinueDetail);
    }
}
