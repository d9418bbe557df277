/// <summary>The captions of the guild screens' buttons, by the button's object name, and of their values: the texts the text table has no key for.</summary>
public static class GuildCaptions
{
    // Guild gold is counted as item 24.
    private const int GuildGoldID = 24;

    /// <summary>The guild gold's name, from the item table: the balance reads as the prices and rewards name it.</summary>
    public static string GuildGold => ItemConfigManager.GetItemConfig(GuildGoldID).name;

    // Captions of the guild screens' values the text table has no words for.
    public const string Notice = "对内公告";
    public const string Recruitment = "对外公告";
    public const string Members = "成员";
    public const string Rank = "排名";
    public const string TotalContribution = "累计贡献";
    public const string TodayContribution = "今日贡献";
    public const string PointsNeeded = "所需积分";
    public const string TodayDonations = "今日捐献";
    public const string Full = "已满";

    /// <summary>The caption of a guild button; empty for a name without one.</summary>
    public static string Of(string buttonName) => buttonName switch
    {
        "CloseBtn" => "关闭",
        "DescriptionBtn" => "说明",
        "SearchBtn" => "搜索",
        "RankRewardBtn" => "排名奖励",
        "PreviewBtn" => "预览",
        "LeaderboardBtn" => "排行",
        "WithdrawBtn" => "撤销",
        "TimeLimitTab" => "限时",
        "ShopBtn" => "商店",
        "SetTargetBtn" => "设为目标",
        "SelectTargetBtn" => "选择目标",
        "RewardTab" => "奖励",
        "RewardBtn" => "奖励",
        "RetireBtn" => "解散公会",
        "RetinueBtn" => "随从",
        "QuitBtn" => "退出公会",
        "MembersTab" => "成员",
        "LogTab" => "日志",
        "KickBtn" => "踢出",
        "ItemTab" => "道具",
        "InfoTab" => "信息",
        "FunctionBtn" => "操作",
        "EquipmentBtn" => "装备",
        "EditRecruitmentBtn" => "修改" + Recruitment,
        "EditNoticeBtn" => "修改" + Notice,
        "DonateBtn" => "捐献",
        "DetailBtn" => "详情",
        "DeclineBtn" => "拒绝",
        "CreateBtn" => "创建",
        "ConfirmBtn" => "确定",
        "ClaimGoldBtn" => "领取",
        "ChestBtn" => "宝箱",
        "CancelBtn" => "取消",
        "BuyBtn" => "购买",
        "BossBtn" => "公会首领",
        "ApplyBtn" => "申请",
        "ApplicantsTab" => "申请列表",
        "AltarBtn" => "祭坛",
        "AgreeBtn" => "同意",
        "AffairBtn" => "事务",
        _ => "",
    };
}
