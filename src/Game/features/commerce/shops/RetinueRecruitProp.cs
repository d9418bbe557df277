using Engine;

/// <summary>One bag card of the card-draw shop: two faces showing the same bag.</summary>
public class RetinueRecruitProp : Component
{
    public RetinueRecruitHUD?[] retinueRecruitHUD = [];

    /// <summary>The face on the card's back, which holds the draw buttons.</summary>
    public RetinueRecruitHUD? BackFace
    {
        get
        {
            GameObject? back = GetComponent<FrontAndBackChange>()?.backRoot;
            return retinueRecruitHUD.FirstOrDefault(face => face != null && back != null && face.GameObject.IsChildOf(back));
        }
    }

    public void ApplyInfo(C_CardBagDetail bag)
    {
        foreach (RetinueRecruitHUD? face in retinueRecruitHUD)
        {
            face?.ApplyInfo(bag);
        }
    }

    /// <summary>
    /// A card awaiting the reply takes its counters on both faces; any other card redraws its own
    /// record, so a bag that did not draw keeps its counters.
    /// </summary>
    public void Refresh(C_DrawCardResponse reply)
    {
        bool waiting = retinueRecruitHUD.Any(face => face != null && face.waitingForNetResult);
        foreach (RetinueRecruitHUD? face in retinueRecruitHUD)
        {
            if (face == null)
            {
                continue;
            }
            if (waiting)
            {
                face.waitingForNetResult = false;
                face.Refresh(reply);
            }
            else
            {
                face.SimplyRefresh();
            }
        }
    }

    public void MarkDirtyIfDrawCardIDIs(int drawCardID)
    {
        if (retinueRecruitHUD.Any(face => face != null && face.drawCardClick.Any(button => button != null && button.drawCardID == drawCardID)))
        {
            MarkAsDirty();
        }
    }

    public void MarkAsDirty()
    {
        foreach (RetinueRecruitHUD? face in retinueRecruitHUD)
        {
            if (face != null)
            {
                face.waitingForNetResult = true;
            }
        }
    }
}
