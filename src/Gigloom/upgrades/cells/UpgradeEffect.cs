namespace Gigloom;

/// <summary>What comes with every level bought: a chime, a sparkle and a new figure for the gold per second.</summary>
public static class UpgradeEffect
{
    public static Skeleton Template() => new Skeleton("Effects/upgrade") { UseRealTime = true }.Hidden();

    /// <param name="raiseLevel">Gives what has just been paid for.</param>
    public static void Play(Skeleton? sparkle, Action raiseLevel)
    {
        SoundController.Instance.UpgradeBtnSound();
        SpineEffectManager.Instance.PlayEffectEnable(sparkle);
        raiseLevel();
        if (GameLayer.HasInstance)
            GameLayer.Instance.UpdateStageGoldPerSec();
    }
}
