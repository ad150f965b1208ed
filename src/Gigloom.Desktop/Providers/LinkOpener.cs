using System.ComponentModel;
using System.Diagnostics;

namespace Gigloom.Desktop;

sealed class LinkOpener : ILinkOpener
{
    public void Open(string url)
    {
        // The shell would just as gladly run a program, and addresses can come from a settings file.
        if (url.Split(':') is not ["http" or "https" or "mailto", _, ..])
        {
            Journal.Warn($"\"{url}\" is neither a web nor a mail address.");
            return;
        }

        try
        {
            Process.Start(new ProcessStartInfo(url) { UseShellExecute = true })?.Dispose();
        }
        catch (Win32Exception trouble)
        {
            Journal.Warn($"Nothing opens \"{url}\": {trouble.Message}");
        }
    }
}
