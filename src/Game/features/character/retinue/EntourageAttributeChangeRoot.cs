using Engine;

/// <summary>The attribute change lines of a companion; filling it only clears the lines, nothing fills them yet.</summary>
public class EntourageAttributeChangeRoot : Component
{
    public EntourageAttributeChangeProp?[] lines = [];

    public void ApplyInfo(BonusBattleInfo baseBonus, BonusBattleInfo targetBonus)
    {
        foreach (EntourageAttributeChangeProp? line in lines)
        {
            line?.GameObject.SetActive(false);
        }
    }
}
