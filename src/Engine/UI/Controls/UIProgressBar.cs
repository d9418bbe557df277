namespace Engine.UI;

/// <summary>
/// A bar that shows a value from 0 to 1, by the fill amount of its foreground sprite.
/// Values outside 0..1 are clamped; <see cref="NumberOfSteps"/> above 1 snaps to that many
/// evenly spaced values. The text screen reads the bar as the word of its fill (<see cref="Words"/>).
/// </summary>
public class UIProgressBar : Component
{
    private float value = 1f;
    private float alpha = 1f;

    /// <summary>Called after the value changed, with this bar.</summary>
    public List<Action<UIProgressBar>> OnChange { get; } = [];

    /// <summary>The part that shows the value; a sprite shows it as its fill amount.</summary>
    public UIWidget? Foreground { get; set; }

    public UIWidget? Background { get; set; }

    /// <summary>The words the text screen reads the bar's fill as; none, and it reads as nothing.</summary>
    public BarWords? Words { get; set; } = BarWords.Cells;

    /// <summary>0 or 1 for a continuous bar, else the number of values it can take.</summary>
    public int NumberOfSteps { get; set; }

    /// <summary>Setting it notifies <see cref="OnChange"/> when the value changes.</summary>
    public float Value
    {
        get => value;
        set => Set(value);
    }

    /// <summary>Alpha of the bar's parts together.</summary>
    public float Alpha
    {
        get => alpha;
        set
        {
            alpha = Math.Clamp(value, 0f, 1f);
            if (Foreground is not null)
            {
                Foreground.Alpha = alpha;
            }
            if (Background is not null)
            {
                Background.Alpha = alpha;
            }
        }
    }

    public void Set(float newValue, bool notify = true)
    {
        var clamped = float.IsNaN(newValue) ? 0f : Math.Clamp(newValue, 0f, 1f);
        if (NumberOfSteps > 1)
        {
            clamped = MathF.Round(clamped * (NumberOfSteps - 1)) / (NumberOfSteps - 1);
        }
        var changed = clamped != value;
        value = clamped;
        ShowValue();
        if (notify && changed)
        {
            foreach (var handler in OnChange.ToArray())
            {
                handler(this);
            }
        }
    }

    /// <summary>Draws the value on the foreground.</summary>
    protected virtual void ShowValue()
    {
        if (Foreground is UISprite sprite)
        {
            sprite.FillAmount = value;
        }
    }
}
