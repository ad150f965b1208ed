namespace Gigloom.Tavrick;

public static class PatchManager
{
    /// <summary>Replaces the stored version list with the one that the server sent.</summary>
    public static void CheckPatch(JSONObject data)
    {
        var versions = new VersionInfo();
        versions.Import(data);
        versions.Save();
    }
}
