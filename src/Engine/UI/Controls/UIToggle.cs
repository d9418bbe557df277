namespace Engine.UI;

/// <summary>
/// An on/off control. A tap flips it, except that a tap on the one toggle that is on in a
/// group that needs one on does nothing. Turning a grouped toggle on turns the others of
/// its group off. Code may set any value, with or without notification.
/// </summary>
public sealed class UIToggle : Component, IClickHandler
{
    private bool value;
    private UIToggleGroup? group;
    private UIWidget? checkmark;

    /// <summary>Called after the value changed (and, when asked, after a set to the same value), with this toggle.</summary>
    public List<Action<UIToggle>> OnChange { get; } = [];

    /// <summary>A widget shown while on and hidden (alpha 0) while off, such as a check mark or a tab highlight.</summary>
    public UIWidget? Checkmark
    {
        get => checkmark;
        set
        {
            checkmark = value;
            ShowState();
        }
    }

    /// <summary>The group given in code, else the nearest group above this object, else none.</summary>
    public UIToggleGroup? Group
    {
        get => group ?? GameObject.Parent?.GetComponentInParent<UIToggleGroup>();
        set
        {
            group?.Members.Remove(this);
            group = value;
            if (value is not null && !value.Members.Contains(this))
            {
                value.Members.Add(this);
            }
        }
    }

    /// <summary>
    /// Whether the toggle reports its value to <see cref="OnChange"/> when it starts, so that a
    /// tab that is on from the first draws its page when its screen first shows.
    /// </summary>
    public bool NotifyOnStart { get; set; }

    /// <summary>Setting it notifies <see cref="OnChange"/> when the value changes.</summary>
    public bool Value
    {
        get => value;
        set => Set(value);
    }

    /// <summary>
    /// Sets the value. With <paramref name="notify"/>, <see cref="OnChange"/> runs when the value
    /// changes; with <paramref name="notifyUnchanged"/> it runs even when it does not.
    /// </summary>
    public void Set(bool newValue, bool notify = true, bool notifyUnchanged = false)
    {
        if (newValue && Group is { } g)
        {
            foreach (var other in g.Toggles)
            {
                if (!ReferenceEquals(other, this) && other.value)
                {
                    other.Set(false, notify);
                }
            }
        }
        var changed = value != newValue;
        value = newValue;
        ShowState();
        if (notify && (changed || notifyUnchanged))
        {
            foreach (var handler in OnChange.ToArray())
            {
                handler(this);
            }
        }
    }

    protected internal override void Start()
    {
        if (NotifyOnStart)
        {
            Set(value, notifyUnchanged: true);
        }
    }

    private void ShowState()
    {
        if (checkmark is not null)
        {
            checkmark.Alpha = value ? 1f : 0f;
        }
    }

    void IClickHandler.OnClick()
    {
        if (value && Group is { AllowNone: false })
        {
            return;
        }
        Set(!value);
    }
}
