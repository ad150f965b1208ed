using Options = System.Collections.Generic.IReadOnlyDictionary<string, object>;

namespace Gigloom.Engine;

/// <summary>
/// Runs one-off tweens of its object on the game clock, each described by a table of options: "time" and "delay" in seconds,
/// "ease" (an <see cref="Ease"/>) and "oncomplete" (an action). A new tween of a property replaces the one under way.
/// </summary>
public sealed class Tweener : Component
{
    /// <summary>Towards the given value, from it back to the present one, or by an "amount".</summary>
    public enum Way { To, From, By }

    readonly Dictionary<string, Routine> running = [];

    public static Tweener Of(SceneObject target) => target.Get<Tweener>() ?? target.Add(new Tweener());

    public void Move(Way way, Options options) =>
        Play(
            "position", way, options, new Vector3(Object.Position, 0), Vector3.Add, value => Object.Position = value.AsVector2());

    /// <summary>An amount multiplies.</summary>
    public void Scale(Way way, Options options) =>
        Play("scale", way, options, new Vector3(Object.Scale, 1), Vector3.Multiply, value => Object.Scale = value.AsVector2());

    /// <summary>In degrees, taken from the vector's z.</summary>
    public void Rotate(Way way, Options options) =>
        Play("rotation", way, options, new Vector3(0, 0, Object.Rotation), Vector3.Add, value => Object.Rotation = value.Z);

    /// <summary>Hands "onupdate" the numbers between "from" and "to".</summary>
    public void ValueTo(Options options)
    {
        var (from, to, report) = (Number(options, "from", 0), Number(options, "to", 1), (Action<float>)options["onupdate"]);
        Run(Steps(options, t => report(float.Lerp(from, to, t))));
    }

    static float Number(Options options, string name, float fallback) =>
        Convert.ToSingle(options.GetValueOrDefault(name, fallback));

    static IEnumerator<Wait> Steps(Options options, Action<float> apply)
    {
        var (ease, time) = ((Ease)options.GetValueOrDefault("ease", Ease.Out), Number(options, "time", 1));
        for (var elapsed = -Number(options, "delay", 0); elapsed < time; elapsed += Clock.Delta)
        {
            apply(elapsed > 0 ? ease.At(elapsed / time) : 0);
            yield return Wait.NextFrame;
        }
        apply(1);
        (options.GetValueOrDefault("oncomplete") as Action)?.Invoke();
    }

    void Play(string property, Way way, Options options, Vector3 now, Func<Vector3, Vector3, Vector3> change, Action<Vector3> set)
    {
        var given = (Vector3)options[way == Way.By ? "amount" : property];
        var (from, to) = way switch
        {
            Way.To => (now, given),
            Way.From => (given, now),
            _ => (now, change(now, given)),
        };
        running.GetValueOrDefault(property)?.Stop();
        running[property] = Run(Steps(options, t => set(Vector3.Lerp(from, to, t))));
    }
}
