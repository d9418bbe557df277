using Engine;
using Engine.UI;

/// <summary>The end of the received requests: how many are shown.</summary>
public class FriendItem5 : Component
{
    public UILabel? ApplyNum;

    public void Init(int count) => RefreshNum(count);

    public void RefreshNum(int count) => ApplyNum?.Text = FriendRowText.Number(count);
}
