using Engine;
using Engine.UI;

/// <summary>The description box of both smelt parts; its text is set by the layout.</summary>
public class MeltDescriptionDetail : Component
{
    public UILabel? descriptionLabel;
}
