namespace Gigloom.Engine;

/// <summary>Hands a web or mail address to the player's browser or mail program.</summary>
public interface ILinkOpener
{
    void Open(string url);
}
