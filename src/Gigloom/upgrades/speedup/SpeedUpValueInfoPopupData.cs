/*
 * Carries a purchase's result, seconds or a GLUser marker, and the format for its text.
 */
namespace Gigloom;

/// <param name="time">What <see cref="GLUser.AddSpeedUpTime"/> reported.</param>
public sealed class SpeedUpValueInfoPopupData(int time) : PopupData
{
    public readonly int Time = time;
    public readonly string DescripFormat = LangPack.Get("SpeedUpPopupDes_3");
}
