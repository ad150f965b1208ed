namespace Gigloom;

/// <summary>The chime and the sparkle of a level bought.</summary>
public static class UpgradeEffect
{
    public static Skeleton Template() => new Skeleton("Effects/upgrade") { UseRealTime = true }.Hidden();

    public static void Play(Skeleton? sparkle)
    {
        SoundController.Instance.UpgradeBtnSound();
        SpineEffectManager.Instance.PlayEffectEnable(sparkle);
    }
}
