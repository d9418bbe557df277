using System.Numerics;
using Engine;
using Engine.UI;

/// <summary>
/// One of the ten formation places of a team battle: a tap picks a retinue from the list, a drag
/// onto another place swaps the two. A locked place takes neither taps nor drags nor drops.
/// </summary>
public class ChangingFormationRetinueSlot : Component, IClickHandler, IDragStartHandler, IDragHandler, IDragOverHandler, IDragOutHandler, IDragEndHandler
{
    private const int DragDepthRaise = 3;

    /// <summary>The place being dragged, between drag start and drag end.</summary>
    public static ChangingFormationRetinueSlot? operatingRetinueSlot;

    /// <summary>The place the drag is over now; a drag leaving it forgets it, so a release over no place swaps nothing.</summary>
    public static ChangingFormationRetinueSlot? draggedOverRetinueSlot;

    // A release sends drag out to the place under the finger just before drag end: the place
    // left in the frame the drag ends is where it was dropped.
    private static ChangingFormationRetinueSlot? leftThisFrame;
    private static int leftFrame = -1;

    public int retinueSlotID;
    public GameObject? highLightGO;
    public UISprite? retinueSprite;

    /// <summary>The retinue's name, under its portrait, so it shows and hides with it.</summary>
    public UILabel? nameLabel;
    public UISprite? rarityMark;
    public GameObject? shinningBack;
    public bool _isLocked;
    public GameObject? lockedMark;
    public int retinueIDCache;

    public int RetinueIDCache => retinueIDCache;

    public bool IsLocked
    {
        get => _isLocked;
        set
        {
            _isLocked = value;
            lockedMark?.SetActive(value);
            SetTouchable(!value);
            if (value)
            {
                shinningBack?.SetActive(false);
            }
        }
    }

    /// <summary>Whether the place takes touches now (its touch area).</summary>
    public bool Touchable => GameObject.GetComponent<UIHitArea>() is not { Enabled: false };

    public static void ResetStatics()
    {
        operatingRetinueSlot = null;
        draggedOverRetinueSlot = null;
        leftThisFrame = null;
        leftFrame = -1;
    }

    public void SetTouchable(bool on)
    {
        if (GameObject.GetComponent<UIHitArea>() is { } area)
        {
            area.Enabled = on;
        }
    }

    public void ApplyInfo(int retinueID)
    {
        highLightGO?.SetActive(false);
        retinueIDCache = retinueID;
        if (retinueID < 1)
        {
            retinueSprite?.GameObject.SetActive(false);
            rarityMark?.GameObject.SetActive(false);
            shinningBack?.SetActive(false);
            return;
        }
        RetinueConfigManger.RetinueConfig row = RetinueConfigManger.GetRetinueConfig(retinueID);
        if (retinueSprite != null)
        {
            retinueSprite.GameObject.SetActive(true);
            retinueSprite.SpriteName = row.portrait;
        }
        if (nameLabel != null)
        {
            nameLabel.Text = row.name;
        }
        int rarity = RetinueConfigManger.GetRetinueRankConfig(GameData.Instance.playerInfo.GetRetinue(retinueID).rank).rarityColorID;
        if (rarityMark != null)
        {
            rarityMark.GameObject.SetActive(true);
            rarityMark.SpriteName = "ItemBack_" + HelperTools.GetRarityName(rarity);
        }
        if (shinningBack != null)
        {
            shinningBack.SetActive(rarity > 8);
            if (rarity > 8)
            {
                HelperTools.SetShinningEffectColor(shinningBack, rarity);
            }
        }
    }

    public void OnClick()
    {
        if (Touchable && !_isLocked)
        {
            UIMain.Instance?.FadeToRetinueListPanelForChangingArenaFormation(retinueSlotID);
        }
    }

    public void OnDragStart()
    {
        if (!Touchable || _isLocked)
        {
            return;
        }
        operatingRetinueSlot = this;
        foreach (UIWidget? part in new UIWidget?[] { retinueSprite, rarityMark })
        {
            if (part != null)
            {
                part.Transform.LocalPosition = Vector3.Zero;
                part.Depth += DragDepthRaise;
            }
        }
    }

    public void OnDrag(Vector2 delta)
    {
        if (!ReferenceEquals(operatingRetinueSlot, this) || retinueSprite == null)
        {
            return;
        }
        Vector3 at = retinueSprite.Transform.LocalPosition;
        retinueSprite.Transform.LocalPosition = new Vector3(at.X + delta.X, at.Y + delta.Y, at.Z);
        if (rarityMark != null)
        {
            rarityMark.Transform.LocalPosition = retinueSprite.Transform.LocalPosition;
        }
    }

    public void OnDragOver(GameObject dragged)
    {
        if (!Touchable || _isLocked || operatingRetinueSlot == null)
        {
            return;
        }
        highLightGO?.SetActive(true);
        draggedOverRetinueSlot = this;
    }

    public void OnDragOut(GameObject dragged)
    {
        highLightGO?.SetActive(false);
        if (ReferenceEquals(draggedOverRetinueSlot, this))
        {
            draggedOverRetinueSlot = null;
            leftThisFrame = this;
            leftFrame = Time.FrameCount;
        }
    }

    public void OnDragEnd()
    {
        if (!ReferenceEquals(operatingRetinueSlot, this))
        {
            return;
        }
        ChangingFormationRetinueSlot? target = draggedOverRetinueSlot ?? (leftFrame == Time.FrameCount ? leftThisFrame : null);
        draggedOverRetinueSlot = null;
        leftThisFrame = null;
        leftFrame = -1;
        if (target is { IsDestroyed: false })
        {
            int mine = retinueIDCache;
            ApplyInfo(target.retinueIDCache);
            target.ApplyInfo(mine);
        }
        foreach (UIWidget? part in new UIWidget?[] { retinueSprite, rarityMark })
        {
            if (part != null)
            {
                part.Transform.LocalPosition = Vector3.Zero;
                part.Depth -= DragDepthRaise;
            }
        }
        operatingRetinueSlot = null;
    }

    /// <summary>Puts a retinue on a place; every other place that showed it is emptied first.</summary>
    public static void PutRetinue(ChangingFormationRetinueSlot[] places, int place, int retinueID)
    {
        ArgumentNullException.ThrowIfNull(places);
        if (place < 0 || place >= places.Length)
        {
            return;
        }
        foreach (ChangingFormationRetinueSlot other in places.Where(other => other.retinueIDCache == retinueID))
        {
            other.ApplyInfo(0);
        }
        places[place].ApplyInfo(retinueID);
    }

    /// <summary>The places as a formation list; a retinue shown twice keeps only its first place.</summary>
    public static List<C_RetinueFormation> Collect(ChangingFormationRetinueSlot[] places)
    {
        ArgumentNullException.ThrowIfNull(places);
        List<C_RetinueFormation> formation = [];
        for (int i = 0; i < places.Length; i++)
        {
            int id = places[i].retinueIDCache;
            bool repeated = id > 0 && formation.Exists(entry => entry.retinueID == id);
            formation.Add(new C_RetinueFormation { formationID = i, retinueID = repeated ? 0 : id });
        }
        return formation;
    }

    /// <summary>Changed when any place's first saved entry is missing or holds another retinue.</summary>
    public static bool Differs(List<C_RetinueFormation> formation, List<C_RetinueFormation> saved)
    {
        ArgumentNullException.ThrowIfNull(formation);
        ArgumentNullException.ThrowIfNull(saved);
        return formation.Exists(entry => saved.Find(old => old.formationID == entry.formationID) is not { } old || old.retinueID != entry.retinueID);
    }
}
