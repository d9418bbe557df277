using Engine;
using Engine.UI;

/// <summary>The attack timer of one skill-battle place; so far only its HP display exists.</summary>
public class SkillBattleStopWatch : Component
{
    public UILabel? HPLabel;
    private int _hp;

    /// <summary>The boss's taps left, shown on the label.</summary>
    public int Hp
    {
        get => _hp;
        set
        {
            _hp = value;
            if (HPLabel != null)
            {
                HPLabel.Text = value.ToString(System.Globalization.CultureInfo.InvariantCulture);
            }
        }
    }
}
