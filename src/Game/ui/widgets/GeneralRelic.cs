using System.Globalization;
using System.Numerics;
using Engine;
using Engine.UI;

/// <summary>The relic icon: the type's sprite, "+level", and as many stars as the relic has, centred 60 units apart.</summary>
public class GeneralRelic : Component
{
    private const float StarSpacing = 60f;

    public UISprite? relicSprite;
    public UILabel? relicEnhanceNumLabel;
    public GameObject[] relicStars = [];

    public void ApplyInfo(C_Relic inputRelic)
    {
        ArgumentNullException.ThrowIfNull(inputRelic);
        RelicConfigManager.RelicConfig row = RelicConfigManager.GetRelicByType(inputRelic.type);
        if (relicSprite != null)
        {
            relicSprite.SpriteName = row.icon;
        }
        if (relicEnhanceNumLabel != null)
        {
            relicEnhanceNumLabel.Text = "+" + inputRelic.lv.ToString(CultureInfo.InvariantCulture);
        }
        int shown = inputRelic.star;
        for (int i = 0; i < relicStars.Length; i++)
        {
            GameObject star = relicStars[i];
            star.SetActive(i < shown);
            if (i < shown)
            {
                // Centred on the icon: the middle of the row of shown stars sits at x = 0.
                float x = (StarSpacing / 2) + (StarSpacing * i) - (StarSpacing / 2 * shown);
                star.Transform.LocalPosition = new Vector3(x, 0, star.Transform.LocalPosition.Z);
            }
        }
    }
}
