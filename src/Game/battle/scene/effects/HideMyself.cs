using Engine;

/// <summary>What <see cref="HideMyself"/> hides when its delay has run out.</summary>
public enum eHideMySelfState
{
    OnlyChildren = 0,
    MeAndChildren = 1,
}

/// <summary>Hides its object, or only the object's direct children, once a delay has run out.</summary>
public class HideMyself : Component
{
    /// <summary>Seconds from first activation; −1 never hides.</summary>
    public float DelayTime = -1f;
    public eHideMySelfState _state = eHideMySelfState.MeAndChildren;
    public float _startTime;

    protected override void Start() => _startTime = Time.ScaledTime;

    protected override void Update()
    {
        if (DelayTime == -1f || Time.ScaledTime - _startTime < DelayTime)
        {
            return;
        }
        DelayTime = -1f;
        if (_state == eHideMySelfState.OnlyChildren)
        {
            foreach (GameObject child in GameObject.Children.ToList())
            {
                child.SetActive(false);
            }
        }
        else
        {
            GameObject.SetActive(false);
        }
    }
}
