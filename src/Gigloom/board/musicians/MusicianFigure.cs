namespace Gigloom;

public static class MusicianFigure
{
    /// <summary>Makes a skeleton the figure of a musician, standing still and untinted.</summary>
    public static void Become(this Skeleton skeleton, MusicianData musician)
    {
        skeleton.Data = SpineEffectManager.Instance.GetMusicianSpineData(musician);
        skeleton.Skin = musician.Skin;
        skeleton.Rebuild();
    }
}
