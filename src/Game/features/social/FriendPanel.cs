using Engine;
using Engine.UI;

/// <summary>
/// The friend screen: the player's id and friend count, and four tab pages (friends, server
/// recommendations, a request by id or name, received requests). The server owns the relation;
/// the screen sends requests and redraws from the replies and the relation record.
/// </summary>
public partial class FriendPanel : Component
{
    public enum FRIEND_STATE
    {
        FriendList = 0,
        RecommendList = 1,
        ApplyFriend = 2,
        ApplyList = 3,
    }

    /// <summary>One shown row: the player it stands for and its object.</summary>
    public sealed class ITEM
    {
        public int ID;
        public GameObject? Go;
    }

    // Row heights and start heights of the row templates.
    private const int PlayerRowStep = 146;
    private const int PlayerRowTop = 150;
    private const int RecommendRowStep = 116;
    private const int RecommendRowTop = 164;
    private const int EndObjectTop = 171;

    /// <summary>How long after the friend rows are built the list goes back to its top.</summary>
    public const float FriendListScrollResetSeconds = 0.1f;

    public UILabel? MyID;
    public UILabel? FriendNum;
    public List<UIToggle> ToggleList = [];

    /// <summary>Row templates by index: 0 friend, 1 request, 2 recommendation, 3 end of recommendations, 4 end of requests.</summary>
    public List<GameObject> ItemPrefabList = [];
    public GameObject? ItemList;
    public GameObject? itemListChild;
    public GameObject? ApplyParent;
    public UIInputField? ApplyInput;
    public UILabel? ApplyNumAlert;
    public GameObject? FriendOperate;

    public FRIEND_STATE mFriendState;
    public C_Relation? mRelation;
    public C_BriefPlayers? mRecommendPlayers;
    /// <summary>The rows of the page built last; destroying the rows keeps the entries until the next page is built.</summary>
    public List<ITEM> ItemsList = [];
    public GameObject? mParent;
    public GameObject? mRecommendEndGo;
    public GameObject? mApplyListEndGo;
    public FriendItem5? mApplyListEndItem;
    public int mOperatePlayerID;
    public bool isRetinue;

    /// <summary>1 a single accept or refuse, 2 accept all or refuse all.</summary>
    public int mApplyListOperateType;
    public int mApplyListOperateNum;
    public List<int> mSuccessOperatePlayerList = [];

    private List<C_BriefPlayer> Friends => mRelation?.friends?.players ?? [];

    private List<C_BriefPlayer> Requests => mRelation?.beFriendRequests?.players ?? [];

    /// <summary>Takes the relation, shows the id, count and mark, and selects the first tab so the friend list is built even when it was already selected.</summary>
    public void Init()
    {
        mRelation = GameData.Instance.Relation;
        MyID?.Text = GameData.Instance.playerInfo.ID.ToString(System.Globalization.CultureInfo.InvariantCulture);
        FriendNumRefresh();
        RefreshFriendApplyAlert();
        if (ToggleList.Count > 0)
        {
            ToggleList[0].Set(false, notify: true);
            ToggleList[0].Set(true, notify: true, notifyUnchanged: true);
        }
    }

    public void Close() => DestroyRows();

    public void OnToggleClick(UIToggle toggle)
    {
        ArgumentNullException.ThrowIfNull(toggle);
        if (!toggle.Value)
        {
            return;
        }
        switch (toggle.GameObject.Name)
        {
            case "item1":
                ShowPage(FRIEND_STATE.FriendList);
                break;
            case "item2":
                ShowPage(FRIEND_STATE.RecommendList);
                break;
            case "item3":
                ShowPage(FRIEND_STATE.ApplyFriend);
                break;
            case "item4":
                ShowPage(FRIEND_STATE.ApplyList);
                break;
        }
    }

    public void OnCloseBtnClick() => UIMain.Instance?.ReturnToLastUIState();

    public void FriendNumRefresh() =>
        FriendNum?.Text = Friends.Count.ToString(System.Globalization.CultureInfo.InvariantCulture) + "/"
            + (mRelation?.friendNumLimit ?? 0).ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>The rows shown while on the received requests, else the requests held; hidden below 1.</summary>
    public void RefreshFriendApplyAlert()
    {
        if (ApplyNumAlert == null)
        {
            return;
        }
        int count = mFriendState == FRIEND_STATE.ApplyList ? ItemsList.Count : Requests.Count;
        ApplyNumAlert.Text = count.ToString(System.Globalization.CultureInfo.InvariantCulture);
        ApplyNumAlert.GameObject.SetActive(count >= 1);
    }

    private void ShowPage(FRIEND_STATE state)
    {
        mFriendState = state;
        bool list = state != FRIEND_STATE.ApplyFriend;
        ItemList?.SetActive(list);
        ApplyParent?.SetActive(!list);
        switch (state)
        {
            case FRIEND_STATE.FriendList:
                BuildRows(0, Friends, PlayerRowTop, PlayerRowStep);
                break;
            case FRIEND_STATE.RecommendList:
                // The rows shown stay until the reply builds the recommendations in their place.
                GameMain.instance.EnterWaitServerPanel();
                NetSender.instance.SEND_SOCIAL_FRIEND_RECOMMEND_LIST();
                break;
            case FRIEND_STATE.ApplyFriend:
                ApplyInput?.Value = "";
                DestroyRows();
                break;
            case FRIEND_STATE.ApplyList:
                BuildRows(1, Requests, PlayerRowTop, PlayerRowStep);
                mApplyListEndGo = EndObject(4, EndObjectTop - (PlayerRowStep * ItemsList.Count));
                mApplyListEndItem = mApplyListEndGo?.GetComponent<FriendItem5>();
                mApplyListEndItem?.Init(ItemsList.Count);
                break;
        }
        RefreshFriendApplyAlert();
        if (state == FRIEND_STATE.FriendList && GameObject.ActiveInHierarchy)
        {
            // The friend rows settle first; the list goes back to its top a moment later.
            StartRoutine(ResetScrollLater());
        }
        else
        {
            ResetScroll();
        }
    }

    private System.Collections.IEnumerator ResetScrollLater()
    {
        yield return Wait.Seconds(FriendListScrollResetSeconds);
        ResetScroll();
    }

    private void BuildRows(int template, List<C_BriefPlayer> players, int top, int step)
    {
        DestroyRows();
        ItemsList.Clear();
        if (itemListChild == null || template >= ItemPrefabList.Count)
        {
            return;
        }
        mParent = new GameObject("parent", itemListChild) { Layer = itemListChild.Layer };
        mParent.Transform.LocalScale = System.Numerics.Vector3.One;
        mParent.Transform.LocalPosition = System.Numerics.Vector3.Zero;
        GameObject prefab = ItemPrefabList[template];
        prefab.SetActive(true);
        for (int i = 0; i < players.Count; i++)
        {
            GameObject row = GameObject.Instantiate(prefab, mParent);
            row.Name = i.ToString(System.Globalization.CultureInfo.InvariantCulture);
            row.Transform.LocalScale = System.Numerics.Vector3.One;
            row.Transform.LocalPosition = new System.Numerics.Vector3(0, top - (step * i), 0);
            FillRow(row, players[i]);
            ItemsList.Add(new ITEM { ID = players[i].id, Go = row });
        }
        prefab.SetActive(false);
    }

    private static void FillRow(GameObject row, C_BriefPlayer player)
    {
        row.GetComponent<FriendItem1>()?.Init(player);
        row.GetComponent<FriendItem2>()?.Init(player);
        row.GetComponent<FriendItem3>()?.Init(player);
    }

    private GameObject? EndObject(int template, int height)
    {
        if (mParent == null || template >= ItemPrefabList.Count)
        {
            return null;
        }
        GameObject prefab = ItemPrefabList[template];
        prefab.SetActive(true);
        GameObject end = GameObject.Instantiate(prefab, mParent);
        prefab.SetActive(false);
        end.Transform.LocalScale = System.Numerics.Vector3.One;
        end.Transform.LocalPosition = new System.Numerics.Vector3(0, height, 0);
        return end;
    }

    private void DestroyRows()
    {
        if (mParent != null)
        {
            GameObject.Destroy(mParent);
            mParent.SetActive(false);
        }
        mParent = null;
        mRecommendEndGo = null;
        mApplyListEndGo = null;
        mApplyListEndItem = null;
    }

    private void ResetScroll() => ItemList?.GetComponent<UIScrollView>()?.ResetPosition();
}
