/*
 * Shows one alchemy recipe as an attribute name with its gain and passes a tap on to the recipe
 * root above it. ApplyInfo stores the recipe, and a later tap hands that stored recipe to the
 * root, which keeps it as the selection. The root also taps its first row itself after filling or
 * updating the rows.
 */
using System.Globalization;
using Engine;
using Engine.UI;

/// <summary>One recipe row: the attribute it raises and by how much.</summary>
public class AlchemyPanelSingleRecipeProp : Component
{
    public UILabel? attributeLabel;
    public GameObject? selectedMark;
    public C_AlchemyFormulaInfo? formulaInfoCache;

    public void ApplyInfo(C_AlchemyFormulaInfo formula)
    {
        formulaInfoCache = formula;
        string? name = RecipeName(formula.increaseType);
        // A type outside 1 to 7 leaves the label's earlier text, although the stored recipe has
        // already changed.
        if (name != null && attributeLabel != null)
        {
            attributeLabel.Text = name + "[00FF00]+" + formula.increateNum.ToString(CultureInfo.InvariantCulture);
        }
    }

    public void UpdateFormula(C_AlchemyFormulaInfo formula) => ApplyInfo(formula);

    public void OnSinglePropClicked()
    {
        if (formulaInfoCache == null)
        {
            return;
        }
        GameObject.GetComponentInParent<AlchemyPanelRecipeRoot>()?.OnSingleReceipeClicked(formulaInfoCache);
        // Must follow the root's call, which clears the mark on its rows, this one included.
        SetSelectedState(true);
    }

    public void SetSelectedState(bool selected) => selectedMark?.SetActive(selected);

    /// <summary>The text of the attribute a recipe raises; null for a type outside 1 to 7.</summary>
    private static string? RecipeName(int increaseType) => increaseType switch
    {
        1 => LSCManager.GetLS(LSInfo.生命资质),
        2 => LSCManager.GetLS(LSInfo.攻击资质),
        3 => LSCManager.GetLS(LSInfo.防御资质),
        4 => LSCManager.GetLS(LSInfo.格等资质),
        5 => LSCManager.GetLS(LSInfo.格伤资质),
        6 => LSCManager.GetLS(LSInfo.暴等资质),
        7 => LSCManager.GetLS(LSInfo.暴伤资质),
        _ => null,
    };
}
