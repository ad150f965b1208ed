namespace Gigloom;

/// <summary>Finds the skeletons of musicians and lights, and plays effects and poses on them.</summary>
public sealed class SpineEffectManager : VK_Singleton<SpineEffectManager>
{
    /// <summary>The name of an effect skeleton's one animation.</summary>
    public const string EffectAnimation = "animation";

    /// <summary>The legend wins when both are given.</summary>
    public SkeletonData? GetMusicianSpineData(Musician? muz, Legend? legend) =>
        legend is not null ? GetDataAssetString(legend.Data.Type, legend.Data.Model)
        : muz is not null ? GetMusicianSpineData(muz.Data)
        : null;

    public SkeletonData? GetMusicianSpineData(MusicianData Data) => GetDataAssetString(Data.Type, Data.Model);

    public SkeletonData? GetDataAssetString(GradeType type, string FolderName) => Load($"{type}/{FolderName}");

    public SkeletonData? GetLightSpineData(Stage stage) => Load(stage.Data.StageLightName);

    public void PlayEffectOnce(Skeleton? anim) => PlayEffect(anim, loop: false);

    public void PlayEffectLoop(Skeleton? anim) => PlayEffect(anim, loop: true);

    /// <summary>Plays once, unless the player switched the effects off.</summary>
    public void PlayEffectEnable(Skeleton? anim)
    {
        if (GLUser.Instance.EffectEnabled)
            PlayEffectOnce(anim);
    }

    /// <summary>Plays a musician's animation; with <paramref name="init"/> it only stands still.</summary>
    public void PlayGigloom(Skeleton? anim, MusicianAnimState state, bool init, bool loop)
    {
        if (Rebuild(anim) && !init)
            anim!.Play(state.ToString(), loop);
    }

    static void PlayEffect(Skeleton? anim, bool loop)
    {
        if (!Rebuild(anim))
            return;

        anim!.SetActive(true);
        anim!.Play(EffectAnimation, loop);
    }

    static bool Rebuild(Skeleton? anim)
    {
        if (anim.IsAlive())
            anim.Rebuild();
        else
            Journal.Info("anim is null");
        return anim.IsAlive();
    }

    static SkeletonData? Load(string folder)
    {
        var data = ResourcesManager.LoadAsset<SkeletonData>(AssetManager.AssetBundleType.None, $"{folder}/skeleton_SkeletonData");
        if (data is null)
            Journal.Missing("skeleton", folder);
        return data;
    }
}
