using Engine;

/// <summary>The floor-reward pop-up of the secret place, which the screen keeps hidden.</summary>
public class SecretPlacePopUpPanel : Component
{
    public void Close() => GameObject.SetActive(false);

    public void OnCloseBtnClicked() => GameObject.SetActive(false);
}
