/*
 * Keeps one buff's icon, stack number and lasting particles together. Init takes the fixed looks
 * from the buff's config row and ends in Refresh, which can then be called alone when only the
 * level or the remaining rounds change. Remove destroys the particles along with the icon.
 */
using Engine;
using Engine.UI;

/// <summary>One buff icon over a peak battle fighter, with its stack level and the lasting particles that go with it.</summary>
public class SingleBuff : Component
{
    private static readonly Color Yellow = new(1f, 0.92f, 0.016f, 1f);
    private static readonly Color Red = new(1f, 0f, 0f, 1f);
    private static readonly Color Green = new(0f, 1f, 0f, 1f);

    public UISprite? icon;
    public UILabel? levelLabel;
    public int buffId;
    public int level = 1;
    public int leftRound = 99;
    /// <summary>
    /// Holds the caller's own list, not a copy, so particles the caller adds to it later are
    /// destroyed by Remove too.
    /// </summary>
    public List<GameObject>? stayParticles;

    public void Init(int buffId, int level, int leftRound, List<GameObject>? stayParticles)
    {
        PeakConfigManager.PeakBuffConfig row = PeakConfigManager.GetPeakBuffConfig(buffId);
        // Types outside 1 to 3 give null, which leaves the label's present colour alone.
        Color? colour = row.type switch { 3 => Yellow, 2 => Red, 1 => Green, _ => null };
        if (levelLabel != null && colour is { } chosen)
        {
            levelLabel.Color = chosen;
        }
        if (icon != null)
        {
            icon.SpriteName = row.icon;
        }
        this.buffId = buffId;
        this.stayParticles = stayParticles;
        Refresh(level, leftRound);
    }

    public void Refresh(int level, int leftRound)
    {
        this.level = level;
        this.leftRound = leftRound;
        if (levelLabel != null)
        {
            // A single stack shows no number: level 1 gives an empty text, level 3 gives "3".
            levelLabel.Text = level >= 2 ? level.ToString(System.Globalization.CultureInfo.InvariantCulture) : "";
        }
    }

    public void Remove()
    {
        if (stayParticles != null)
        {
            foreach (GameObject particle in stayParticles)
            {
                GameObject.Destroy(particle);
            }
        }
        GameObject.Destroy(GameObject);
    }
}
