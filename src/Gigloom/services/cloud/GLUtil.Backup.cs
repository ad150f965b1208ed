namespace Gigloom;

partial class GLUtil
{
    /// <summary>The saved progress as one JSON text.</summary>
    public static string GetDataBackUp() => BackupRecord.Export();

    /// <summary>
    /// Writes a backup into the save and returns to the title, from where everything is loaded anew. A caller that wipes the
    /// save first asks <see cref="BackupRecord.IsValid"/> before it does.
    /// </summary>
    /// <returns>False, with nothing changed, when the text is not a whole backup.</returns>
    public static bool LoadBackupData(string json)
    {
        if (!BackupRecord.TryImport(json))
            return false;

        Wealth.Instance.LoadLocalDatas();
        SoundManager.instance.StopBgm();
        CommonIndicatorManager.Hide();
        Scenes.Load("Title");
        return true;
    }
}
