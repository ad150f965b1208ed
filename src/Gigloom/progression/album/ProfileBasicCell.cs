/*
 * Shows a trainee and passes the selection round through the static OnSelectCell event. A tap
 * announces the cell's place, and each enabled cell marks itself if the number is its own and
 * drops its mark if not.
 */
namespace Gigloom;

/// <summary>A trainee of the album. Its place among its siblings says which.</summary>
public sealed class ProfileBasicCell : ProfileCell
{
    public delegate void Eventhandler(int childnum);

    public static event Eventhandler? OnSelectCell;

    int Childnum => Object.SiblingIndex;

    public void ProfilePopup_OnInit()
    {
        if (Childnum == 0)
            OnSelectCell?.Invoke(0);
    }

    protected override void AnnounceSelection() => OnSelectCell?.Invoke(Childnum);

    protected override string CaptionOf(MusicianData data) => LangPack.Format("Common_Level", data.id);

    protected override void OnCreate()
    {
        // Places count from 0 but ids from 1, so the cell at place 2 shows musician 3.
        Depict(MusicianTable.GetData(Childnum + 1)!);
        Show();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        OnSelectCell += Follow;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        OnSelectCell -= Follow;
    }

    void Follow(int childnum) => Select(childnum == Childnum);
}
