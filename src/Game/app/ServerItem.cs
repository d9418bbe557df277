using Engine;
using Engine.UI;

/// <summary>One row of the server picker: the server's name and status mark.</summary>
public class ServerItem : Component, IClickHandler
{
    public UILabel? ServerName;
    public UISprite? ServerState;
    public SERVER_DATA? mServerData;
    private ServerPartPanel? picker;

    public void Init(SERVER_DATA server) => Init(server, UIStart.instance?.serverPartPanel);

    public void Init(SERVER_DATA server, ServerPartPanel? owner)
    {
        mServerData = server;
        picker = owner;
        if (ServerName != null)
        {
            ServerName.Text = server.ServerName;
        }
        if (ServerState != null && UIStart.StatusSprite(server.ServerStatus) is { } sprite)
        {
            ServerState.SpriteName = sprite;
        }
    }

    /// <summary>The row's own tap, so every copy of the template answers for itself.</summary>
    public void OnClick() => OnServerItemClick();

    public void OnServerItemClick()
    {
        if (mServerData != null)
        {
            (picker ?? UIStart.instance?.serverPartPanel)?.SelectServer(mServerData);
        }
    }
}
