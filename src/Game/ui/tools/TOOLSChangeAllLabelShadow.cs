using System.Numerics;
using Engine;
using Engine.UI;

/// <summary>Authoring tool: on its switch, gives every label below this object (inactive ones too) an outline one unit wide.</summary>
public class TOOLSChangeAllLabelShadow : Component
{
    public bool toChange;

    public void OutlineAllLabels()
    {
        foreach (UILabel label in GameObject.GetComponentsInChildren<UILabel>(includeInactive: true))
        {
            label.Effect = LabelEffect.Outline;
            label.EffectDistance = new Vector2(1f, 1f);
        }
    }

    protected override void Update()
    {
        if (toChange)
        {
            toChange = false;
            OutlineAllLabels();
        }
    }
}
