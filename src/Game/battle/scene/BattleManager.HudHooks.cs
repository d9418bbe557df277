using Engine;

// What the battle HUDs reach on the controller: the sounds they play and the fight-boss press.
public partial class BattleManager
{
    /// <summary>Level-up sound of the account HUD, played at volume 0.1.</summary>
    public AudioClip? levelUpClip;

    /// <summary>Strengthen sound of the player HUD's companion level-up, played at volume 0.1.</summary>
    public AudioClip? strengthenClip;

    /// <summary>The fight-boss button; the boss-fight part of the controller fills this in.</summary>
    public void OnFightBossBtnClicked()
    {
    }
}
