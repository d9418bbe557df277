using Engine;

/// <summary>
/// Shows a main-UI button in its unlocked or its locked look, by the player's function unlocks.
/// The scene sets the function id and the two roots.
/// </summary>
public class FunctionUnlockBtnController : Component
{
    /// <summary>Function id of the unlock table.</summary>
    public int checkTarget;

    public GameObject? goRootShownWhenFunctionIsUnlocked;

    public GameObject? goRootShownWhenFunctionIsNotUnlocked;

    public void Refresh()
    {
        bool unlocked = GameData.Instance.functionUnlock.targetFunctionIDIsUnlocked(checkTarget);
        goRootShownWhenFunctionIsUnlocked?.SetActive(unlocked);
        goRootShownWhenFunctionIsNotUnlocked?.SetActive(!unlocked);
    }
}
