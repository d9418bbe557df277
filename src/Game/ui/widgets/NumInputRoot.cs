using System.Globalization;
using Engine;
using Engine.UI;

/// <summary>
/// A count chooser: plus, minus and maximum buttons and a text field. The button states follow
/// transitions of the value (disabled on reaching the bound, enabled on leaving it); Init sets
/// both explicitly afterwards.
/// </summary>
public class NumInputRoot : Component
{
    public UILabel? maxNumLabel;
    public UILabel? recentNumLabel;
    public UIButton? plusBtn;
    public UIButton? minusBtn;
    public UIInputField? theInput;
    private double _maxValue;
    private double _recentValue;

    public double MaxValue
    {
        get => _maxValue;
        set
        {
            _maxValue = value;
            if (maxNumLabel != null)
            {
                maxNumLabel.Text = value.ToString(CultureInfo.InvariantCulture);
            }
        }
    }

    public double RecentValue
    {
        get => _recentValue;
        set
        {
            _recentValue = NumInputRules.Apply(value, _recentValue, _maxValue, plusBtn, minusBtn);
            string text = _recentValue.ToString(CultureInfo.InvariantCulture);
            if (theInput != null && theInput.Value != text)
            {
                theInput.Value = text;
            }
            if (recentNumLabel != null)
            {
                recentNumLabel.Text = text;
            }
        }
    }

    public void Init(double inputMaxValue)
    {
        MaxValue = inputMaxValue;
        RecentValue = 1;
        NumInputRules.InitButtons(inputMaxValue, plusBtn, minusBtn);
    }

    public void OnPlusBtnClicked() => RecentValue = _recentValue + 1;

    public void OnMinusBtnClicked() => RecentValue = _recentValue - 1;

    public void OnMaxBtnClicked() => RecentValue = _maxValue;

    /// <summary>The field's change handler: a number is limited to 0..maximum; other text is ignored.</summary>
    public void OnUIInputChange()
    {
        if (theInput != null && double.TryParse(theInput.Value, NumberStyles.Float, CultureInfo.InvariantCulture, out double typed)
            && double.IsFinite(typed))
        {
            RecentValue = Math.Clamp(typed, 0, Math.Max(0, _maxValue));
        }
    }
}

/// <summary>The value rule both count choosers share.</summary>
internal static class NumInputRules
{
    /// <summary>Sets the buttons by the value's transition and returns the bounded value; the lower bound 1 wins.</summary>
    internal static double Apply(double value, double previous, double max, UIButton? plus, UIButton? minus)
    {
        if (plus != null)
        {
            if (value == max && previous != max)
            {
                plus.IsEnabled = false;
            }
            else if (value != max && previous == max)
            {
                plus.IsEnabled = true;
            }
        }
        if (minus != null)
        {
            if (value == 1 && previous != 1)
            {
                minus.IsEnabled = false;
            }
            else if (value != 1 && previous == 1)
            {
                minus.IsEnabled = true;
            }
        }
        if (value >= max)
        {
            value = max;
        }
        return value < 1 ? 1 : value;
    }

    internal static void InitButtons(double max, UIButton? plus, UIButton? minus)
    {
        if (plus != null)
        {
            plus.IsEnabled = max != 1;
        }
        if (minus != null)
        {
            minus.IsEnabled = true;
        }
    }
}
