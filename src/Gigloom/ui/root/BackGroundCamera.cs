/*
 * Keeps one background camera across scenes, building it from its template on first use. Both
 * switches go through Instance, so calling either one creates the camera when there is none.
 */
namespace Gigloom;

/// <summary>What lies behind every scene, with a black cover that can hide it.</summary>
public sealed class BackGroundCamera : Component
{
    const string TemplatePath = "UI/BackGroundCamera";

    static BackGroundCamera? s_instance;

    public SceneObject blackObj = null!;

    public static BackGroundCamera Instance
    {
        get
        {
            CreateObject();
            return s_instance!;
        }
    }

    public static void CreateObject()
    {
        // A destroyed camera fails this test just as a missing one does, so the next call builds a
        // replacement, with its cover off.
        if (s_instance.IsAlive())
            return;

        var template = ResourcesManager.LoadAsset<Template>(AssetManager.AssetBundleType.None, TemplatePath)!;
        s_instance = Scenes.Keep(template.Instantiate()).Get<BackGroundCamera>()!;
        s_instance.blackObj.Active = false;
    }

    public static void ShowBackGround() => Instance.blackObj.Active = false;

    public static void HideBackGround() => Instance.blackObj.Active = true;

    [Template(TemplatePath)]
    internal static SceneObject Template() => new BackGroundCamera().With(new Camera()).AtDepth(Depths.Behind).Built(camera =>
    [
        camera.blackObj = new Fill(Color.Black, Screen.Size),
    ]);
}
