namespace Gigloom;

/// <summary>A musician who plays on and on in a scene of the opening.</summary>
public sealed class SynopMusicianObj : Component
{
    public GradeType Type;
    public string FolderName = "";
    public string SkinName = "";

    Skeleton MusicianSpine = null!;

    internal static SceneObject Template(GradeType grade, string kind, string skin) =>
        new SynopMusicianObj { Type = grade, FolderName = kind, SkinName = skin }
            .Built(musician => [musician.MusicianSpine = new Skeleton()]);

    protected override void OnStart()
    {
        MusicianSpine.Data = SpineEffectManager.Instance.GetDataAssetString(Type, FolderName);
        MusicianSpine.Skin = SkinName;
        SpineEffectManager.Instance.PlayGigloom(MusicianSpine, MusicianAnimState.action_1, init: false, loop: true);

        // Or the whole band would nod as one.
        MusicianSpine.TimeScale = 0.92f + Object.Parent!.SiblingIndex % 4 * 0.05f;
    }
}
