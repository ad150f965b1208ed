namespace Gigloom;

public sealed class UnlockStageInfoPopupData : PopupData
{
    public UnlockStageInfoPopupData(int id)
    {
        mStagedata = StageTable.GetData(id)!;
        stageimgName = StagePopupSection.PictureOf(id);
        stagename = (TeamTable.GetData(id)?.name ?? mStagedata.name).ToUpperInvariant();
        UnlockLevel = mStagedata.UnlockLevel;
        TeamName = LangPack.Get($"TeamType_Des{id}");
        Descripts =
        [
            LangPack.Format("UnlockStageInfo_Des_1", TeamName),
            LangPack.Format("UnlockStageInfo_Des_2", TeamName),
            LangPack.Get("UnlockStageInfo_Defualt"),
        ];
    }

    public StageData mStagedata { get; }
    public string stagename { get; }
    public string stageimgName { get; }
    public int UnlockLevel { get; }
    public string TeamName { get; }
    public string[] Descripts { get; }
}
