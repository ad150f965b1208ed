/*
 * Starts moves, scalings and rotations of a scene object through its Tweener. The overloads that
 * take a vector and a time pack them into a dictionary with Table and call the overload of the
 * same name that takes options. That one fetches the tweener with Tweener.Of and adds the Way: To,
 * From or By. ValueTo passes its options on with no Way.
 */
using Options = System.Collections.Generic.IReadOnlyDictionary<string, object>;

namespace Gigloom;

/// <summary>One-line tweens of an object. <see cref="Tweener"/> lists the options; a rotation is the vector's z.</summary>
public static class TweenExtentions
{
    /// <summary>
    /// Calls Tweener.Of and drops the result, so it asks for no tween itself.
    /// </summary>
    public static void Init(this SceneObject target) => Tweener.Of(target);

    public static void ValueTo(this SceneObject target, Options options) => Tweener.Of(target).ValueTo(options);

    /// <summary>
    /// A time of 0.5f becomes the options "position" = the vector and "time" = 0.5f. The dictionary
    /// argument selects the options overload, so this does not call itself.
    /// </summary>
    public static void MoveTo(this SceneObject target, Vector3 position, float time) =>
        target.MoveTo(Table("position", position, time));

    public static void MoveFrom(this SceneObject target, Vector3 position, float time) =>
        target.MoveFrom(Table("position", position, time));

    /// <summary>
    /// The By methods name their vector "amount", where To and From use "position", "scale" or
    /// "rotation".
    /// </summary>
    public static void MoveBy(this SceneObject target, Vector3 amount, float time) =>
        target.MoveBy(Table("amount", amount, time));

    public static void MoveTo(this SceneObject target, Options options) => Tweener.Of(target).Move(Tweener.Way.To, options);

    public static void MoveFrom(this SceneObject target, Options options) => Tweener.Of(target).Move(Tweener.Way.From, options);

    public static void MoveBy(this SceneObject target, Options options) => Tweener.Of(target).Move(Tweener.Way.By, options);

    public static void ScaleTo(this SceneObject target, Vector3 scale, float time) => target.ScaleTo(Table("scale", scale, time));

    public static void ScaleFrom(this SceneObject target, Vector3 scale, float time) =>
        target.ScaleFrom(Table("scale", scale, time));

    public static void ScaleBy(this SceneObject target, Vector3 amount, float time) =>
        target.ScaleBy(Table("amount", amount, time));

    public static void ScaleTo(this SceneObject target, Options options) => Tweener.Of(target).Scale(Tweener.Way.To, options);

    public static void ScaleFrom(this SceneObject target, Options options) => Tweener.Of(target).Scale(Tweener.Way.From, options);

    public static void ScaleBy(this SceneObject target, Options options) => Tweener.Of(target).Scale(Tweener.Way.By, options);

    public static void RotateTo(this SceneObject target, Vector3 angles, float time) =>
        target.RotateTo(Table("rotation", angles, time));

    public static void RotateFrom(this SceneObject target, Vector3 angles, float time) =>
        target.RotateFrom(Table("rotation", angles, time));

    public static void RotateBy(this SceneObject target, Vector3 amount, float time) =>
        target.RotateBy(Table("amount", amount, time));

    public static void RotateTo(this SceneObject target, Options options) => Tweener.Of(target).Rotate(Tweener.Way.To, options);

    public static void RotateFrom(this SceneObject target, Options options) =>
        Tweener.Of(target).Rotate(Tweener.Way.From, options);

    public static void RotateBy(this SceneObject target, Options options) => Tweener.Of(target).Rotate(Tweener.Way.By, options);

    /// <summary>
    /// The compiler cannot check the key, so a misspelt name would still build. The time is boxed
    /// as a float, and a direct cast back must be to float, not double.
    /// </summary>
    static Dictionary<string, object> Table(string name, Vector3 vector, float time) =>
        new() { [name] = vector, ["time"] = time };
}
