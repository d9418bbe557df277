namespace Engine.UI;

/// <summary>Base of components that hold and place widgets rather than draw; it adds nothing of its own.</summary>
public abstract class UIWidgetContainer : Component
{
}
