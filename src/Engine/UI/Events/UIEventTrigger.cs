namespace Engine.UI;

/// <summary>
/// Lists of actions run on an object's touch notifications, for layouts that bind several
/// callbacks to one event (<c>trigger.OnDragOver.Add(view.ShowHint)</c>). Each list runs in
/// the order its actions were added.
/// </summary>
public sealed class UIEventTrigger : Component, IClickHandler, IPressHandler, IDragStartHandler, IDragOverHandler, IDragOutHandler, IDragEndHandler
{
    public List<Action> OnClick { get; } = [];

    public List<Action> OnPress { get; } = [];

    public List<Action> OnRelease { get; } = [];

    public List<Action> OnDragStart { get; } = [];

    public List<Action> OnDragOver { get; } = [];

    public List<Action> OnDragOut { get; } = [];

    public List<Action> OnDragEnd { get; } = [];

    void IClickHandler.OnClick() => Run(OnClick);

    void IPressHandler.OnPress(bool pressed) => Run(pressed ? OnPress : OnRelease);

    void IDragStartHandler.OnDragStart() => Run(OnDragStart);

    void IDragOverHandler.OnDragOver(GameObject dragged) => Run(OnDragOver);

    void IDragOutHandler.OnDragOut(GameObject dragged) => Run(OnDragOut);

    void IDragEndHandler.OnDragEnd() => Run(OnDragEnd);

    private static void Run(List<Action> actions)
    {
        // A copy: an action may change the list.
        foreach (var action in actions.ToArray())
        {
            action();
        }
    }
}
