/*
 * Draws one bond place and handles taps and drags on it. A drag involves two instances: the one it
 * started on gets the start, move and end calls, while the ones it passes over get the over and
 * out calls. They meet through the static fields, which hold the dragged place and the current
 * target. On drag end the starting place reads them, clears them and hands both place numbers to
 * the formation panel, which makes the change. Either ApplyInfo or SetToLocked must set the look
 * first, because taps and drags depend on operatingRetinue and isLocked.
 */
using System.Numerics;
using Engine;
using Engine.UI;

/// <summary>
/// One bond place of the peak formation: a companion, an empty place with a plus, or a locked
/// look. Its icon can be dragged onto another bond place (the two swap) or onto the remove area
/// (the place empties); the remove area carries this component too, with place number -2.
/// </summary>
public class EntourageSingleDetailFetter : Component, IDragStartHandler, IDragHandler, IDragOverHandler, IDragOutHandler, IDragEndHandler, IClickHandler
{
    /// <summary>
    /// Added to the depth of the icon, name, rarity mark and suffix during a drag, so that they
    /// draw above their neighbours.
    /// </summary>
    public const int RaisedDepth = 5;

    public Transform? dragRetinueRoot;
    public UISprite? retinueIcon;
    public UISprite? retinueRarityMark;
    public UILabel? retinueNameLabel;
    public UILabel? rarityPlusNumLabel;
    public GameObject? lockMark;
    public GameObject? plusSign;
    public GameObject? highLightMark;
    public PVPFormationPanel? pvpFormationPanel;
    /// <summary>
    /// Number of this place, sent to the panel on taps and drops. A negative number marks something
    /// that is not a place, so it can neither be tapped nor dragged.
    /// </summary>
    public int slotNum;
    public SingleAlertMark? theSingleAlertMark;
    public C_Retinue? operatingRetinue;
    public bool isLocked;
    public int needRebornTimesCache;
    public GameObject? shinningEffect;

    /// <summary>The place being dragged, and the last place or remove area the drag is over (none once it has left).</summary>
    public static EntourageSingleDetailFetter? theDraging;
    public static EntourageSingleDetailFetter? theTarget;

    // A release sends drag out to the place under the finger just before drag end: the place
    // left in the frame the drag ends is where it was dropped.
    private static EntourageSingleDetailFetter? leftThisFrame;
    /// <summary>
    /// Frame in which leftThisFrame was left; -1 means that none is remembered.
    /// </summary>
    private static int leftFrame = -1;

    /// <summary>
    /// Static fields outlive the components, so without this a new screen could start with a drag
    /// or target from an old one.
    /// </summary>
    internal static void ResetStatics()
    {
        theDraging = null;
        theTarget = null;
        leftThisFrame = null;
        leftFrame = -1;
    }

    /// <summary>
    /// Shows a companion: the portrait comes from its item row, while the rarity colour and the
    /// suffix come from its rank row. The alert mark ends up hidden, so UpdateAlertMark has to be
    /// called afterwards.
    /// </summary>
    public void ApplyInfo(C_Retinue retinue)
    {
        ArgumentNullException.ThrowIfNull(retinue);
        theSingleAlertMark?.Hide();
        highLightMark?.SetActive(false);
        operatingRetinue = retinue;
        RetinueConfigManger.RetinueConfig row = RetinueConfigManger.GetRetinueConfig(retinue.ItemID);
        RetinueConfigManger.RetinueRankConfig rank = RetinueConfigManger.GetRetinueRankConfig(retinue.rank);
        Show(retinueIcon, row.portrait);
        plusSign?.SetActive(false);
        Show(retinueRarityMark, "ItemBack_" + HelperTools.GetRarityName(rank.rarityColorID));
        DrawShine(rank.rarityColorID);
        SetText(retinueNameLabel, "");
        lockMark?.SetActive(false);
        SetText(rarityPlusNumLabel, rank.suffix);
        isLocked = false;
    }

    /// <summary>
    /// Shows an empty, unlocked place with the plus sign.
    /// </summary>
    public void ApplyInfo()
    {
        theSingleAlertMark?.Hide();
        highLightMark?.SetActive(false);
        operatingRetinue = null;
        Show(retinueIcon, null);
        Show(retinueRarityMark, null);
        shinningEffect?.SetActive(false);
        plusSign?.SetActive(true);
        SetText(retinueNameLabel, "");
        SetText(rarityPlusNumLabel, "");
        lockMark?.SetActive(false);
        isLocked = false;
    }

    public void SetToLocked(int rebornTimes)
    {
        // The empty look must come first, since it hides the lock and resets isLocked; run later,
        // it would undo the lines below.
        ApplyInfo();
        plusSign?.SetActive(false);
        SetText(retinueNameLabel, TextFormat.Format(LSCManager.GetLS(LSInfo.转生_次以解锁), rebornTimes));
        lockMark?.SetActive(true);
        isLocked = true;
        needRebornTimesCache = rebornTimes;
    }

    public void UpdateAlertMark()
    {
        if (operatingRetinue == null || theSingleAlertMark == null)
        {
            return;
        }
        // The warning flag is read from the player's own companion with the same ItemID, not from
        // the object shown here.
        bool warn = GameData.Instance.playerInfo.GetRetinue(operatingRetinue.ItemID).needToShowWarningMark;
        theSingleAlertMark.ApplyInfo(warn);
    }

    public void OnClick()
    {
        if (slotNum < 0 || pvpFormationPanel == null)
        {
            return;
        }
        // Locked is tested before empty because a locked place has no companion either and would
        // otherwise open the companion list.
        if (isLocked)
        {
            UIMain.Instance?.PopUpSingelBtnMessageBox(LSCManager.GetLS(LSInfo.未解锁), TextFormat.Format(LSCManager.GetLS(LSInfo.转生_次以解锁), needRebornTimesCache));
        }
        else if (operatingRetinue != null)
        {
            pvpFormationPanel.FadeToRetinuePopUpPanel(operatingRetinue, slotNum, true);
        }
        else
        {
            pvpFormationPanel.FadeToRetinueListPanelForChangingPVPFormation(slotNum, true);
        }
    }

    public void OnDragStart()
    {
        if (slotNum < 0)
        {
            return;
        }
        // Set even for an empty place, but the over and out handlers ignore a drag without a
        // companion, so such a drag never gets a target.
        theDraging = this;
        theTarget = null;
        if (operatingRetinue != null)
        {
            pvpFormationPanel?.downFormation?.SetActive(true);
            RaiseDepths(RaisedDepth);
        }
    }

    public void OnDrag(Vector2 delta)
    {
        if (theDraging == this && operatingRetinue != null && dragRetinueRoot != null)
        {
            // The moves add up on the local position; OnDragEnd puts it back to zero.
            dragRetinueRoot.LocalPosition += new Vector3(delta, 0f);
        }
    }

    public void OnDragOver(GameObject dragged)
    {
        // This runs on the place under the finger, so the companion to check is that of
        // theDraging, not this place's own.
        if (theDraging?.operatingRetinue == null)
        {
            return;
        }
        theTarget = this;
        highLightMark?.SetActive(true);
        if (slotNum == PVPFormationPanel.RemoveArea)
        {
            pvpFormationPanel?.ChangeDFFlashSpriteToHighlight();
        }
    }

    /// <summary>Leaving a place forgets it as the target, so a later release over nothing drops nowhere.</summary>
    public void OnDragOut(GameObject dragged)
    {
        if (theDraging?.operatingRetinue == null)
        {
            return;
        }
        highLightMark?.SetActive(false);
        if (slotNum == PVPFormationPanel.RemoveArea)
        {
            pvpFormationPanel?.ChangeDFFlashSpriteToNormal();
        }
        // Only the current target is forgotten. If another place has already taken over as target,
        // this late call must not clear it.
        if (theTarget == this)
        {
            theTarget = null;
            leftThisFrame = this;
            leftFrame = Time.FrameCount;
        }
    }

    public void OnDragEnd()
    {
        if (theDraging != this)
        {
            return;
        }
        if (dragRetinueRoot != null)
        {
            dragRetinueRoot.LocalPosition = Vector3.Zero;
        }
        // A target still set wins; otherwise the place left in this same frame counts. If a place
        // is left in frame 120 and the drag ends in 120, the drop lands there; if it ends in 121,
        // there is no target and the icon just returns.
        EntourageSingleDetailFetter? target = theTarget ?? (leftFrame == Time.FrameCount ? leftThisFrame : null);
        // Cleared before the early returns below, so a drag that ends without a drop leaves
        // nothing behind for the next one.
        theDraging = null;
        theTarget = null;
        leftThisFrame = null;
        leftFrame = -1;
        // An empty place raised no depths and showed no remove area at the start, so there is
        // nothing to undo.
        if (operatingRetinue == null)
        {
            return;
        }
        pvpFormationPanel?.downFormation?.SetActive(false);
        RaiseDepths(-RaisedDepth);
        if (target == null)
        {
            return;
        }
        target.highLightMark?.SetActive(false);
        // The target can be the remove area, whose number is -2, or this place itself, which gives
        // two equal numbers; telling these apart is left to the panel.
        pvpFormationPanel?.ChangeRetinueInFetterByDrag(slotNum, target.slotNum);
    }

    /// <summary>
    /// The change is relative, so each raise needs one matching lowering: a depth of 3 becomes 8
    /// and then 3 again. A missed one would shift the widgets for good.
    /// </summary>
    private void RaiseDepths(int by)
    {
        foreach (UIWidget? widget in new UIWidget?[] { retinueIcon, retinueNameLabel, retinueRarityMark, rarityPlusNumLabel })
        {
            if (widget != null)
            {
                widget.Depth += by;
            }
        }
    }

    /// <summary>
    /// The returned effect replaces the field, so the next call hands the current one back in. The
    /// parent is that of the rarity mark, or this object if the mark or its parent is missing.
    /// </summary>
    private void DrawShine(int rarityColorID) =>
        shinningEffect = RarityShine.Apply(shinningEffect, retinueRarityMark, retinueRarityMark?.GameObject.Parent ?? GameObject, rarityColorID);

    /// <summary>
    /// A null name hides the sprite and leaves its last picture set; any other name shows it with
    /// that picture.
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
