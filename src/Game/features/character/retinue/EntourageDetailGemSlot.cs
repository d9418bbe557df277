/*
 * Decides what one rune hole looks like and what a click on it does. ApplyInfo sorts the hole into
 * inserted, insertable, composable, unaffordable or inert, sets the sprites to match and records
 * the outcome in gemSlotClickCallbackType together with the waiting rune's id. OnGemSlotClicked
 * later acts on those two stored values alone, without checking the player's items again, so
 * ApplyInfo has to run again whenever the runes held or the rune mana change.
 */
using Engine;
using Engine.UI;

/// <summary>One rune hole of a companion: the inserted rune, or a plus when one can be inserted or composed.</summary>
public class EntourageDetailGemSlot : Component
{
    /// <summary>
    /// Item type given to the item built for the how-to-get-it window, which is opened from an id
    /// alone.
    /// </summary>
    private const int RuneItemType = 4;

    public EntourageDetailPanel? theRetinueDetailPanel;
    /// <summary>
    /// Passed back unchanged to the detail panel, so that it knows which hole was clicked.
    /// </summary>
    public int gemSlotNo;
    public UISprite? gemSlotBack;
    public GameObject? shinningBack;
    public UISprite? gemInsertedSprite;
    public UISprite? greenPlusSprite;
    public UISprite? targetGemExpectedSprite;
    public GameObject? noRuneMark;

    // What the hole's look tells, for the text screen: the inserted rune's name, or what its plus
    // offers (a held rune to insert, or one to compose); empty otherwise.
    private const string InsertCaption = "可镶嵌";
    private const string ComposeCaption = "可合成";

    public UILabel? holeLabel;
    /// <summary>
    /// The rune this hole could take next, not the one inserted in it.
    /// </summary>
    public int waitingRuneIDCache;
    public GemSlotClickCallBackType gemSlotClickCallbackType;

    /// <summary>
    /// A runeID of 1 or more means a rune is inserted; -1 in both arguments means there is nothing
    /// to show or offer. Anything else is an empty hole judged by the waiting rune. The order of
    /// the tests matters: a held rune is offered for insertion before composing is considered.
    /// </summary>
    public void ApplyInfo(int runeID, int inputWaitingRuneID, bool makePixelPerfect)
    {
        holeLabel?.Text = "";
        // Returns before the waiting id is stored, so the cache keeps its former value; the
        // NoEffect type set here makes clicks ignore it.
        if (runeID == -1 && inputWaitingRuneID == -1)
        {
            gemSlotClickCallbackType = GemSlotClickCallBackType.NoEffect;
            Show(gemInsertedSprite, null);
            Show(greenPlusSprite, null);
            EmptyBack();
            HideExpected();
            return;
        }
        waitingRuneIDCache = inputWaitingRuneID;
        if (runeID >= 1)
        {
            ItemConfigManager.ItemConfig rune = ItemConfigManager.GetItemConfig(runeID);
            gemSlotClickCallbackType = GemSlotClickCallBackType.SimplyInLayAndCannotInLay;
            Show(gemInsertedSprite, rune.icon);
            holeLabel?.Text = rune.name;
            Show(greenPlusSprite, null);
            if (gemSlotBack != null)
            {
                gemSlotBack.SpriteName = "RuneSlot_" + HelperTools.GetRarityName(rune.rarity);
            }
            // The glow starts above rarity 8: a rune of rarity 9 gets it and its colour, one of
            // rarity 8 has it switched off.
            shinningBack?.SetActive(rune.rarity > 8);
            if (rune.rarity > 8 && shinningBack != null)
            {
                HelperTools.SetShinningEffectColor(shinningBack, rune.rarity);
            }
            if (makePixelPerfect)
            {
                gemInsertedSprite?.MakePixelPerfect();
            }
            HideExpected();
            return;
        }
        if (targetGemExpectedSprite != null)
        {
            // The expected rune's picture is named after its id with a "d" added, so id 12 gives
            // "12d".
            Show(targetGemExpectedSprite, inputWaitingRuneID + "d");
        }
        C_PlayerInfo player = GameData.Instance.playerInfo;
        EmptyBack();
        if (player.GetItemNum(inputWaitingRuneID) > 0)
        {
            gemSlotClickCallbackType = GemSlotClickCallBackType.SimpleInLay;
            Show(gemInsertedSprite, null);
            Show(greenPlusSprite, SpriteWordTable.GreenPlus);
            holeLabel?.Text = InsertCaption;
            noRuneMark?.SetActive(false);
        }
        else if (inputWaitingRuneID == -1)
        {
            gemSlotClickCallbackType = GemSlotClickCallBackType.NoEffect;
            Show(gemInsertedSprite, null);
            Show(greenPlusSprite, null);
        }
        else if (player.runeMana < ItemConfigManager.GetItemConfig(inputWaitingRuneID).gemValue)
        {
            gemSlotClickCallbackType = GemSlotClickCallBackType.Tips;
            Show(gemInsertedSprite, null);
            Show(greenPlusSprite, null);
            noRuneMark?.SetActive(true);
        }
        else
        {
            gemSlotClickCallbackType = GemSlotClickCallBackType.ComposeRune;
            Show(gemInsertedSprite, null);
            Show(greenPlusSprite, SpriteWordTable.YellowPlus);
            holeLabel?.Text = ComposeCaption;
            noRuneMark?.SetActive(false);
        }
        // Comes last because the plus must already have its sprite name when it is sized to that
        // sprite.
        if (makePixelPerfect)
        {
            greenPlusSprite?.MakePixelPerfect();
        }
    }

    /// <summary>
    /// True only where a click would insert or compose a rune, as judged by the last ApplyInfo;
    /// filled holes and those that merely give tips are left out.
    /// </summary>
    public bool thisSlotLeadsToOneBtnInLayFunction() =>
        gemSlotClickCallbackType is GemSlotClickCallBackType.SimpleInLay or GemSlotClickCallBackType.ComposeRune;

    /// <summary>
    /// NoEffect matches no case, so such a click does nothing. A filled hole also sends the waiting
    /// id, which may be -1 when no other rune is on offer.
    /// </summary>
    public void OnGemSlotClicked()
    {
        switch (gemSlotClickCallbackType)
        {
            case GemSlotClickCallBackType.SimpleInLay:
                theRetinueDetailPanel?.OnGemSlotClickedForInLay(gemSlotNo, waitingRuneIDCache);
                break;
            case GemSlotClickCallBackType.ComposeRune:
                theRetinueDetailPanel?.OnGemSlotClickedForComposeGem(gemSlotNo, waitingRuneIDCache);
                break;
            case GemSlotClickCallBackType.Tips:
                UIMain.Instance?.ShowHowToGetIt(new C_Item { type = RuneItemType, ItemID = waitingRuneIDCache, Num = 0 });
                break;
            case GemSlotClickCallBackType.SimplyInLayAndCannotInLay:
                theRetinueDetailPanel?.OnGemSlotClickedForAlreadyInLay(gemSlotNo, waitingRuneIDCache);
                break;
        }
    }

    private void EmptyBack()
    {
        if (gemSlotBack != null)
        {
            gemSlotBack.SpriteName = "RuneSlot_Empty";
        }
        shinningBack?.SetActive(false);
    }

    private void HideExpected()
    {
        if (targetGemExpectedSprite != null)
        {
            targetGemExpectedSprite.GameObject.SetActive(false);
            noRuneMark?.SetActive(false);
        }
    }

    /// <summary>
    /// A null name hides the sprite and leaves its last sprite name as it was; any other name shows
    /// it with that picture.
    /// </summary>
    private static void Show(UISprite? sprite, string? name)
    {
        if (sprite == null)
        {
            return;
        }
        sprite.GameObject.SetActive(name != null);
        if (name != null)
        {
            sprite.SpriteName = name;
        }
    }
}
