// One-shot reply records of the player-resource messages, as far as their handlers read them.

public class C_VIPExpChange
{
    public int vipLevel;
    public double vipExp;
    public double increaseExp;
}

public class C_ActivitySepcialItemChange
{
    public int mainID;
    public List<C_Item> specialItemList = new();
}
