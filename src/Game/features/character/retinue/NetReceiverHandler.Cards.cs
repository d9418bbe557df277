using morvik;

/// <summary>
/// The card-collection and formation messages: the client accepts them and drops them, since
/// companions and formation slots reach it through their own messages.
/// </summary>
public partial class NetReceiverHandler
{
    public void Handle_CARD_ADD(C_Card card)
    {
    }

    public void Handle_CARD_REMOVE(int cardInstID)
    {
    }

    public void Handle_CARD_LEVEL_EXPERIENCE_CHANGE(C_CardLevelExperience change)
    {
    }

    public void Handle_CARD_AWAKE(C_CardAwakeResult result)
    {
    }

    public void Handle_CARD_STRENGTHEN(C_CardStrengthenResult result)
    {
    }

    public void Handle_CARD_SOLD(C_CardSoldResult result)
    {
    }

    public void Handle_CARD_MARKET_ADD(int cardInstID)
    {
    }

    public void Handle_CARD_MARKET_REMOVE(int cardInstID, bool recover)
    {
    }

    public void Handle_CARD_ONE_BUTTON_AWAKE_RESULT(List<int> removedCardIDs, List<IntIntProto> cardAwakeTimes, double goldCost)
    {
    }

    public void Handle_FORMATION_INFO(C_Formation formation)
    {
    }
}
