namespace Gigloom;

/// <summary>The layers of the screen. Dialogs take ten each from 200 up.</summary>
public static class Depths
{
    public const int Behind = -100;

    /// <summary>In front of the performers, whose rows take 11 to 14.</summary>
    public const int StageEffects = 15;

    public const int Audience = 16;
    public const int StageLabels = 17;
    public const int Board = 20;
    public const int Controls = 30;

    /// <summary>What the pointer carries, and effects that play over the whole main screen.</summary>
    public const int Carried = 80;

    public const int Menu = 85;
    public const int Toast = 100;
    public const int BehindDialogs = 190;
    public const int ToastAboveDialogs = 300;
    public const int Busy = 400;

    /// <summary>The stand-ins for what a phone would draw over the game: the video, the store's sheet.</summary>
    public const int System = 500;

    public const int Notice = 600;
}
