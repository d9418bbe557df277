using Engine;

/// <summary>One draw button of a bag face: a draw id and a count code (1, 10 or 50 draws).</summary>
public class DrawCardRewardClick : Component
{
    public RetinueRecruitHUD? theRecruitProp;
    public int drawCardID;
    public int drawCardTimes;

    public void GetDrawCardResult(RetinueRecruitHUD face, int cardID, int times)
    {
        theRecruitProp = face;
        drawCardID = cardID;
        drawCardTimes = times;
    }

    public void OnClick()
    {
        ShopRewardRoot.drawCardID = drawCardID;
        ShopRewardRoot.drawCardTimes = drawCardTimes;
        theRecruitProp?.OnDrawCardBtnClicked(drawCardID, drawCardTimes);
    }
}
