using Engine;

/// <summary>Boards the avatar onto the parent platform on its first contact, then stops reporting contacts.</summary>
public sealed class PlatformTrigger : Component, ITriggerEnterHandler
{
    private const string AvatarTag = "Avatar";

    public void OnTriggerEnter(Collider other)
    {
        if (other.IsTrigger || other.GameObject.Tag != AvatarTag)
        {
            return;
        }
        GameObject.Parent?.SendMessage("EnterPlatform", other.GameObject);
        if (GetComponent<BoxCollider>() is { } box)
        {
            box.Enabled = false;
        }
    }
}
