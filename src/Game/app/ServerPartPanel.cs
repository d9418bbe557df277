using System.Numerics;
using Engine;

/// <summary>
/// The server picker: the recently used servers, then all servers, two rows a line. The list's
/// first entry is the login panel's default and is never a row. Rebuilt at every opening, from
/// empty sections.
/// </summary>
public class ServerPartPanel : Component
{
    public const float LeftX = -125f;
    public const float RightX = 140f;
    public const float LineStep = 90f;
    public const float RecentTopY = 10f;
    public const float AllTopY = 111f;

    public GameObject? UsedServerList;
    public GameObject? AllServerList;
    public GameObject? ServerItemPrefab;

    /// <summary>Nothing sets it, so the rows are built anew at every opening.</summary>
    public bool isInit;

    public void Init(List<SERVER_DATA> serverList, string usedServers)
    {
        if (!isInit)
        {
            SetServers(serverList, usedServers);
        }
    }

    public void SetServers(List<SERVER_DATA> serverList, string usedServers)
    {
        if (ServerItemPrefab == null || UsedServerList == null || AllServerList == null)
        {
            return;
        }
        // Rows an earlier opening left (one the picker was not closed from) go first, so each server shows once.
        DeleteAllTChildItem(UsedServerList);
        DeleteAllTChildItem(AllServerList);
        ServerItemPrefab.SetActive(true);
        var recent = new RowPlacer(this, UsedServerList, RecentTopY);
        foreach (int id in UIStart.ParseServerIDs(usedServers))
        {
            SERVER_DATA? server = serverList.Skip(1).FirstOrDefault(s => s.ServerID == id);
            if (server != null)
            {
                recent.Place(server);
            }
        }
        var all = new RowPlacer(this, AllServerList, AllTopY);
        foreach (SERVER_DATA server in serverList.Skip(1))
        {
            all.Place(server);
        }
        ServerItemPrefab.SetActive(false);
    }

    public void SelectServer(SERVER_DATA server)
    {
        UIStart.instance?.loginPartPanel?.SelectServer(server);
        Close();
    }

    public void Close()
    {
        GameObject.SetActive(false);
        DeleteAllTChildItem(UsedServerList);
        DeleteAllTChildItem(AllServerList);
    }

    public void OnCloseBtnClick() => Close();

    public static void DeleteAllTChildItem(GameObject? container)
    {
        if (container == null)
        {
            return;
        }
        for (int i = container.ChildCount - 1; i >= 0; i--)
        {
            GameObject.DestroyImmediate(container.GetChild(i));
        }
    }

    /// <summary>Places the rows of one section: left then right column, lines going down.</summary>
    private sealed class RowPlacer(ServerPartPanel panel, GameObject container, float topY)
    {
        private int placed;
        private float x = LeftX;
        private float y = topY;

        public void Place(SERVER_DATA server)
        {
            GameObject row = GameObject.Instantiate(panel.ServerItemPrefab!, container);
            row.Transform.LocalScale = Vector3.One;
            row.Transform.LocalPosition = new Vector3(x, y, 0f);
            row.GetComponent<ServerItem>()?.Init(server, panel);
            placed++;
            if (placed % 2 == 1)
            {
                x = RightX;
            }
            else
            {
                x = LeftX;
                y -= LineStep;
            }
        }
    }
}
