/*
 * Draws one gem slot in two steps and routes its taps. ApplyInfo sets the back, the gem icon and
 * the shine from the item ID; ApplyGemSlotState then records the state and decides which marks
 * stay visible. That order is needed, because ApplyInfo hides the plus sign and would undo the
 * second step. OnClick relies on the recorded state, target gem and essence amount.
 */
using Engine;
using Engine.UI;

/// <summary>One gem slot of the equipment detail: the inserted gem, or what the player can do to fill it.</summary>
public class EquipmentDetailGemSlot : Component
{
    /// <summary>Rarity from which an inserted gem shines.</summary>
    private const int ShineFromRarity = 8;
    private const int GemEssenceItemID = 13;

    public EquipmentDetailPanel? theEquipmentDetailPanel;
    public int gemSlotNo;
    public UISprite? gemSlotBack;
    public GameObject? rarityBack;
    public GameObject? shinningBack;
    public UISprite? gemInsertedSprite;
    public UISprite? greenPlusSprite;
    public int targetGemItemIDCache;
    public EquipmentDetailPanel.GemSlotState gemSlotState;
    public double gemEssenceNeededCache;
    public GameObject? effect;
    public GameObject? noGemMark;

    /// <summary>An empty slot whose gem is owned or can be composed now.</summary>
    public bool thisSlotLeadsToOneBtnInLayFunction =>
        gemSlotState is EquipmentDetailPanel.GemSlotState.DirectInsertAvailable or EquipmentDetailPanel.GemSlotState.CompoundAndInsertAvailable;

    /// <summary>
    /// An item ID below 1 means an empty slot: only the coloured back stays, and ApplyGemSlotState
    /// adds the plus or the no-gem mark.
    /// </summary>
    public void ApplyInfo(int gemItemID, int gemSlotColour)
    {
        if (gemSlotBack != null)
        {
            gemSlotBack.SpriteName = "GemSlotBack_" + HelperTools.GetGemSlotBackSpriteName(gemSlotColour);
        }
        SetShown(greenPlusSprite, false);
        SetShown(gemSlotBack, true);
        rarityBack?.SetActive(false);
        if (gemItemID < 1)
        {
            SetShown(gemInsertedSprite, false);
            shinningBack?.SetActive(false);
            return;
        }
        ItemConfigManager.ItemConfig gem = ItemConfigManager.GetItemConfig(gemItemID);
        if (gemInsertedSprite != null)
        {
            gemInsertedSprite.GameObject.SetActive(true);
            gemInsertedSprite.SpriteName = gem.icon;
            gemInsertedSprite.MakePixelPerfect();
        }
        // The comparison is strict, so 9 is the lowest rarity that shines.
        bool shines = gem.rarity > ShineFromRarity;
        shinningBack?.SetActive(shines);
        if (shines && shinningBack != null)
        {
            HelperTools.SetShinningEffectColor(shinningBack, gem.rarity);
        }
    }

    /// <summary>
    /// Keeps the target gem and the essence amount for a later tap, as OnClick has no other source
    /// for them.
    /// </summary>
    public void ApplyGemSlotState(EquipmentDetailPanel.GemSlotState state, int targetGemID, double gemEssenceNeeded)
    {
        gemSlotState = state;
        targetGemItemIDCache = targetGemID;
        gemEssenceNeededCache = gemEssenceNeeded;
        switch (state)
        {
            // This case alone leaves shinningBack untouched, so the shine ApplyInfo chose for the
            // inserted gem survives.
            case EquipmentDetailPanel.GemSlotState.InsertGem:
                SetShown(gemInsertedSprite, true);
                SetShown(greenPlusSprite, false);
                noGemMark?.SetActive(false);
                break;
            case EquipmentDetailPanel.GemSlotState.DirectInsertAvailable:
            case EquipmentDetailPanel.GemSlotState.CompoundAndInsertAvailable:
                SetShown(gemInsertedSprite, false);
                SetShown(greenPlusSprite, true);
                if (greenPlusSprite != null)
                {
                    // Green means the gem can be inserted directly, yellow that it has to be
                    // composed first.
                    greenPlusSprite.SpriteName = state == EquipmentDetailPanel.GemSlotState.DirectInsertAvailable ? SpriteWordTable.GreenPlus : SpriteWordTable.YellowPlus;
                }
                shinningBack?.SetActive(false);
                noGemMark?.SetActive(false);
                break;
            // Covers the states with nothing to insert now, among them NotEvenHaveABaseGem and
            // GemEssenceNotEnough.
            default:
                SetShown(gemInsertedSprite, false);
                SetShown(greenPlusSprite, false);
                shinningBack?.SetActive(false);
                noGemMark?.SetActive(true);
                break;
        }
        SetShown(gemSlotBack, true);
        rarityBack?.SetActive(false);
        effect?.SetActive(false);
        // Sizing comes after the sprite names are set, since MakePixelPerfect fits a widget to the
        // sprite it holds at that moment.
        gemInsertedSprite?.MakePixelPerfect();
        greenPlusSprite?.MakePixelPerfect();
    }

    /// <summary>
    /// The two states that lack something lead to the how-to-get display; any other, a filled slot
    /// included, goes to the panel with this slot's number.
    /// </summary>
    public void OnClick()
    {
        switch (gemSlotState)
        {
            case EquipmentDetailPanel.GemSlotState.NotEvenHaveABaseGem:
                UIMain.Instance?.ShowHowToGetIt(new C_Item { type = (int)REWARD_ITEM_TYPE.Gem, ItemID = targetGemItemIDCache, Num = 0 });
                break;
            case EquipmentDetailPanel.GemSlotState.GemEssenceNotEnough:
                // Passes on the essence amount the compose needs, whereas the missing gem above is
                // passed with 0.
                UIMain.Instance?.ShowHowToGetIt(new C_Item { type = (int)REWARD_ITEM_TYPE.GemEssence, ItemID = GemEssenceItemID, Num = gemEssenceNeededCache });
                break;
            default:
                theEquipmentDetailPanel?.OnGemSlotClicked(gemSlotNo);
                break;
        }
    }

    public void Hide() => GameObject.SetActive(false);

    /// <summary>
    /// An unassigned widget is skipped: the null check cuts off the whole chain, SetActive
    /// included.
    /// </summary>
    private static void SetShown(UIWidget? widget, bool shown) => widget?.GameObject.SetActive(shown);
}
