using Engine;

/// <summary>The recipe rows of the alchemy screen and the cost cells of the selected recipe.</summary>
public class AlchemyPanelRecipeRoot : Component
{
    public GeneralItem[] receipeNeedGeneralItems = [];
    public TimeLimitExchangeActivityExchangeItemCount[] exchangeItemCount = [];
    public AlchemyPanelSingleRecipeProp[] recipeProps = [];
    public C_AlchemyFormulaInfo? recentOperatingFormulaInfoCache;

    /// <summary>Fills each row from the server's list (rows beyond it keep what they had), then selects the first.</summary>
    public void ApplyInfo(C_AlchemyInfo alchemy)
    {
        int count = Math.Min(recipeProps.Length, alchemy.formulaList.Count);
        if (count < recipeProps.Length)
        {
            Log.Warning("Alchemy recipes: " + alchemy.formulaList.Count + " for " + recipeProps.Length + " rows");
        }
        for (int i = 0; i < count; i++)
        {
            recipeProps[i].ApplyInfo(alchemy.formulaList[i]);
        }
        SelectFirstRow();
    }

    /// <summary>Refills the rows that held the recipe with the same id, then selects the first row again.</summary>
    public void UpdateFormula(C_AlchemyFormulaInfo formula)
    {
        foreach (AlchemyPanelSingleRecipeProp row in recipeProps)
        {
            if (row.formulaInfoCache != null && row.formulaInfoCache.ID == formula.ID)
            {
                row.UpdateFormula(formula);
            }
        }
        SelectFirstRow();
    }

    public void OnSingleReceipeClicked(C_AlchemyFormulaInfo formula)
    {
        recentOperatingFormulaInfoCache = formula;
        foreach (AlchemyPanelSingleRecipeProp row in recipeProps)
        {
            row.SetSelectedState(false);
        }
        for (int i = 0; i < receipeNeedGeneralItems.Length; i++)
        {
            ShowCost(i, i < formula.needItemList.Count ? formula.needItemList[i] : null);
        }
        UIMain.Instance?.theAlchemyPanel?.Refresh();
    }

    public C_AlchemyFormulaInfo? GetRecentOperatingAlchemyFormulaInfo() => recentOperatingFormulaInfoCache;

    /// <summary>The selected recipe's id, -1 when none is selected.</summary>
    public int GetRecentSelectedRecipeID() => recentOperatingFormulaInfoCache?.ID ?? -1;

    private void SelectFirstRow()
    {
        if (recipeProps.Length > 0 && recipeProps[0].formulaInfoCache != null)
        {
            recipeProps[0].OnSinglePropClicked();
        }
    }

    private void ShowCost(int index, C_Item? item)
    {
        GeneralItem card = receipeNeedGeneralItems[index];
        TimeLimitExchangeActivityExchangeItemCount? counter = index < exchangeItemCount.Length ? exchangeItemCount[index] : null;
        card.GameObject.SetActive(item != null);
        counter?.GameObject.SetActive(item != null);
        if (item != null)
        {
            card.ApplyInfo(item);
            counter?.ApplyInfo(item);
        }
    }
}
