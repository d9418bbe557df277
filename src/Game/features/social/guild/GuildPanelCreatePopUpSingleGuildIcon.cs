using Engine;

/// <summary>One selectable icon of the create pop-up.</summary>
public class GuildPanelCreatePopUpSingleGuildIcon : Component
{
    public GameObject? selectedMark;
    public GuildPanelCreateGuildPopUp? theCreateGuildPopUp;
    public int iconIndex;

    public void OnClick() => theCreateGuildPopUp?.OnIconClicked(iconIndex);
}
