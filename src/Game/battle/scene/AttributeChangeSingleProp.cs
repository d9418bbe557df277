using System.Globalization;
using System.Numerics;
using Engine;
using Engine.UI;

/// <summary>
/// One floating line on screen. Its clip raises <see cref="OnNextLine"/> partway, so the next
/// queued line starts on the following frame, and <see cref="OnAnimationFinished"/> at its end.
/// </summary>
public class AttributeChangeSingleProp : Component
{
    public bool inAnimation;
    public GeneralItem? theGeneralItem;
    public UILabel? theLabel;
    public AttributeChangeManager? theManager;
    public UISprite? theTriggerSkillInfoSprite;

    /// <summary>The name read beside the text, where the text alone does not say what changed.</summary>
    public UILabel? captionLabel;

    /// <summary>Gap between an icon and the start of the centred text.</summary>
    private const float IconGap = 30f;

    public void ApplyInfo(AttributeChangeSingleLine inputInfo)
    {
        ArgumentNullException.ThrowIfNull(inputInfo);
        if (inputInfo.itemCache is { } item)
        {
            theGeneralItem?.ApplyInfo(item);
            string name = ItemConfigManager.GetItemConfig(item.ItemID).name;
            bool replaced = !string.IsNullOrEmpty(inputInfo.overRideString);
            // A replacement text ("+50") leaves the item to its icon, so the icon's item is named beside it.
            SetCaption(replaced ? name : "");
            SetText(replaced ? inputInfo.overRideString! : name + " x " + item.Num.ToString(CultureInfo.InvariantCulture));
            PlaceBeforeText(theGeneralItem);
        }
        else if (inputInfo.triggerSkillInfoCache is { } trigger)
        {
            TriggerConfigManager.TriggerConfig row = TriggerConfigManager.GetTriggerConfig(trigger.TriggerID);
            if (theTriggerSkillInfoSprite != null)
            {
                theTriggerSkillInfoSprite.SpriteName = row.triggerIcon ?? "";
            }
            SetCaption("");
            SetText(LSCManager.GetLS(LSInfo.触发了) + " " + row.triggerName);
            PlaceBeforeText(theTriggerSkillInfoSprite);
        }
        else
        {
            // A line floating on a captioned value (a hit on the hero's health) reads with that value's name.
            SetCaption(GameObject.Parent is { } anchor ? LayoutParts.CaptionBeside(anchor)?.Text ?? "" : "");
            SetText(inputInfo.showingString);
        }
        StartClip();
    }

    public void ApplyInfo(string inputText)
    {
        SetText(inputText);
        StartClip();
    }

    /// <summary>Raised by the clip: the next queued line may start.</summary>
    public void OnNextLine() => theManager?.OnNextLine();

    /// <summary>Raised by the clip at its end: hides the line, asks for a clear and removes the line object.</summary>
    public void OnAnimationFinished()
    {
        inAnimation = false;
        theLabel?.GameObject.SetActive(false);
        captionLabel?.GameObject.SetActive(false);
        theGeneralItem?.GameObject.SetActive(false);
        theManager?.OnAnimationFinished();
        GameObject.Destroy(GameObject);
    }

    private void SetText(string text)
    {
        if (theLabel != null)
        {
            theLabel.Text = text;
        }
    }

    private void SetCaption(string text)
    {
        if (captionLabel != null)
        {
            captionLabel.Text = text;
        }
    }

    private void PlaceBeforeText(Component? icon)
    {
        if (icon == null)
        {
            return;
        }
        float printedWidth = theLabel?.PrintedSize.X ?? 0f;
        icon.Transform.LocalPosition = new Vector3((-0.5f * printedWidth) - IconGap, 0f, icon.Transform.LocalPosition.Z);
    }

    private void StartClip()
    {
        inAnimation = true;
        GameObject.GetComponent<Animation>()?.Play();
    }
}
