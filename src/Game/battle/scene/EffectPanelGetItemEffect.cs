using System.Numerics;
using Engine;
using Engine.UI;

/// <summary>
/// A floating reward label: a gold or experience amount that fades out where it appeared, or a
/// dropped item's name that then flies to the point where newly got things are collected.
/// </summary>
public class EffectPanelGetItemEffect : Component
{
    private const float ShowTime = 1f;
    private const float FlightTime = 1f;

    public GameObject? goldIconGO;
    public GameObject? expIconGO;
    public UILabel? theLabel;

    /// <summary>The word before an amount saying what it counts; empty for an item's name.</summary>
    internal UILabel? captionLabel;
    public GeneralItem? theGeneralItemForGetItemAnimation;
    public Transform? animationRoot;
    public Animation? theAnimation;

    // Countdowns in scaled seconds; below 0 when nothing is due.
    private float removeIn = -1;
    private float flyIn = -1;

    public void Play(string inputString) => Play(inputString, "");

    public void PlayGoldAnimation(double goldNum) => Play("[FFFF00]+" + HelperTools.TranslateDoubleToGString(goldNum), HitCaptions.Gold);

    public void PlayEXPAnimation(double expNum) => Play("[00FF00]+" + HelperTools.TranslateDoubleToGString(expNum), LSCManager.GetLS(LSInfo.经验));

    public void PlayItemAnimation(C_Item targetItem)
    {
        SetText(ItemName(targetItem), "");
        theGeneralItemForGetItemAnimation?.ApplyInfo(targetItem);
        PlayAnimationImplExtraSelfUpdating2DEffect();
    }

    /// <summary>The name of an item, an equipment or a retinue by the item's kind.</summary>
    public static string ItemName(C_Item item) => item.type switch
    {
        (int)REWARD_ITEM_TYPE.Equipment => EquipmentConfigManger.GetEquipmentConfig(item.ItemID).name,
        (int)REWARD_ITEM_TYPE.Retinue => RetinueConfigManger.GetRetinueConfig(item.ItemID).name,
        _ => ItemConfigManager.GetItemConfig(item.ItemID).name,
    };

    public void PlayAnimationImpl()
    {
        // A reused label may still be counting down or flying from its last use.
        removeIn = -1;
        flyIn = -1;
        if (GetComponent<SelfUpdating2DEffect>() is { } flight)
        {
            flight.inAnimation = false;
            flight.onFlyingFinishedActionCache = null;
        }
        float halfWidth = theLabel != null ? theLabel.PrintedSize.X / 2 : 0;
        var iconPosition = new Vector3(-halfWidth, 0, 0);
        if (goldIconGO != null)
        {
            goldIconGO.Transform.LocalPosition = iconPosition;
        }
        if (expIconGO != null)
        {
            expIconGO.Transform.LocalPosition = iconPosition;
        }
        theAnimation?.Play();
    }

    public void PlayAnimationImplExtraSelfUpdating2DEffect()
    {
        PlayAnimationImpl();
        flyIn = ShowTime;
    }

    /// <summary>Keeps the label where its animation left it, then flies it to the collection point.</summary>
    public void DelayedStartSelfUpdating2DEffect()
    {
        theAnimation?.Stop();
        if (animationRoot != null)
        {
            Transform.LocalPosition += animationRoot.LocalPosition;
            animationRoot.LocalPosition = Vector3.Zero;
        }
        Vector3 from = Transform.LocalPosition;
        Vector3 to = BattleManager.Instance?.recentGotDestinationForGetItemEffect is { IsDestroyed: false } target
            ? target.Transform.LocalPosition
            : from;
        SelfUpdating2DEffect flight = GetComponent<SelfUpdating2DEffect>() ?? AddComponent<SelfUpdating2DEffect>();
        flight.Start(from.X, from.Y, from.Z, to.X, to.Y, to.Z, FlightTime);
    }

    protected override void Update()
    {
        float dt = Time.DeltaTime;
        if (flyIn >= 0)
        {
            flyIn -= dt;
            if (flyIn <= 1e-5f)
            {
                flyIn = -1;
                DelayedStartSelfUpdating2DEffect();
            }
        }
        if (removeIn >= 0)
        {
            removeIn -= dt;
            if (removeIn <= 1e-5f)
            {
                removeIn = -1;
                BattleDropPool.Remove(GameObject);
            }
        }
    }

    private void Play(string text, string caption)
    {
        SetText(text, caption);
        PlayAnimationImpl();
        removeIn = ShowTime;
    }

    private void SetText(string text, string caption)
    {
        if (theLabel != null)
        {
            theLabel.Text = text;
        }
        if (captionLabel != null)
        {
            captionLabel.Text = caption;
        }
    }
}
