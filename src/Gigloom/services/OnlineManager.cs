using System.Net;

namespace Gigloom;

/// <summary>The base of the managers that speak to an outside service. They outlive scenes.</summary>
public abstract class OnlineManager<T> : UI_Singleton<T> where T : OnlineManager<T>, new()
{
    static readonly TimeSpan ProbePatience = TimeSpan.FromSeconds(5);

    /// <summary>
    /// Asks the address in the setting "probeUrl". With none set there is nothing to reach, which counts as connected.
    /// </summary>
    public IEnumerator<Wait> checkInternetConnection(Action<bool> answer)
    {
        yield return Wait.NextFrame;

        var connected = true;
        if (Settings.Get("probeUrl") is { Length: > 0 } address)
        {
            using var request = Web.Head(address);
            yield return request.DoneOrAfter(ProbePatience);
            connected = request is { IsDone: true, Error: null, Status: HttpStatusCode.OK };
        }
        answer(connected);
    }

    protected override void OnCreate() => Scenes.Keep(this);
}
