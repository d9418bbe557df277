using Engine;
using Engine.UI;

/// <summary>One row of the recycling text list: a text label in a child named "Label".</summary>
public class Item : Component
{
    public UILabel? label;

    /// <summary>The row's text; a row without its label shows and keeps nothing.</summary>
    public string text
    {
        get => label?.Text ?? string.Empty;
        set
        {
            if (label != null)
            {
                label.Text = value;
            }
        }
    }

    /// <summary>Binds the label of the direct child "Label".</summary>
    public void Init()
    {
        label = GameObject.FindChild("Label")?.GetComponent<UILabel>();
    }
}
