using System.Numerics;
using Engine;
using Engine.UI;

/// <summary>The small number or text that pops up over a fighter or a player card and plays its own clip.</summary>
public class BattleSimulationSingleRetinueDamageLabel : Component
{
    public const string ClipName = "DamageLabelAnimation";

    public UILabel? damageLabel;

    /// <summary>The word before a number saying what it counts; empty for a text that says it itself.</summary>
    internal UILabel? captionLabel;

    public void ApplyInfo(string text) => ApplyInfo(text, "");

    /// <summary>
    /// Plays the text with <paramref name="caption"/> before it. The caption takes the text's leading
    /// line breaks too, so a text stacked below others keeps its word beside it.
    /// </summary>
    public void ApplyInfo(string text, string caption)
    {
        GameObject.GetComponent<Animation>()?.Play(ClipName);
        if (damageLabel != null)
        {
            damageLabel.Text = text;
        }
        if (captionLabel != null)
        {
            captionLabel.Text = caption.Length > 0 ? text[..(text.Length - text.TrimStart('\n').Length)] + caption : "";
            // Both texts are centred: the word ends where its number starts.
            float numberWidth = damageLabel?.PrintedSize.X ?? 0f;
            captionLabel.Transform.LocalPosition = new Vector3(-0.5f * (numberWidth + captionLabel.PrintedSize.X), 0f, 0f);
        }
    }

    public void ApplyInfo(long number) => ApplyInfo(HelperTools.TranslateLongToGString(number));
}
