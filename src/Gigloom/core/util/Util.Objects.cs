/*
 * Creates, copies, clears and equips scene objects. The methods that instantiate with a collider
 * place a copy under the parent and hand it to the matching setter, and the setters all end in
 * SetCollider, which reuses or adds one touch area. IsDrawn decides what counts as a picture, both
 * for hiding and for counting. No state is kept between calls.
 */
using System.Reflection;

namespace Gigloom;

partial class Util
{
    /// <summary>Puts a copy of the template under the parent, for a grid to place, and answers its component.</summary>
    public static T? CreateObject<T>(SceneObject? parent, Template? template, List<T>? list = null) where T : class
    {
        if (!parent.IsAlive() || template is null)
            return null;

        var copy = template.Instantiate().Scaled(1).At(1, 1);
        copy.Parent = parent;
        var component = copy.Get<T>();
        // Without a T on the copy the result is null and the list is untouched, yet the copy stays
        // under the parent.
        if (component is not null)
            list?.Add(component);
        return component;
    }

    public static SceneObject InstantiateInParent(SceneObject parent, Template template)
    {
        // Position and rotation are reset, while the scale stays as the template has it.
        var copy = template.Instantiate().At(0, 0).Rotated(0);
        copy.Parent = parent;
        return copy;
    }

    public static SceneObject InstantiateWithMeshCollider(
        SceneObject parent, Template template, bool isTrigger, int layer, string? tag) =>
        SetMeshCollider(InstantiateInParent(parent, template), isTrigger, layer, tag);

    public static SceneObject InstantiateWithBoxCollider(
        SceneObject parent, Template template, bool isTrigger, int layer, string? tag) =>
        SetBoxCollider(InstantiateInParent(parent, template), isTrigger, layer, tag);

    public static SceneObject InstantiateWithSphereCollider(
        SceneObject parent, Template template, bool isTrigger, int layer, string? tag) =>
        SetSphereCollider(InstantiateInParent(parent, template), isTrigger, layer, tag);

    /// <summary>Whatever is drawn here is a flat box, so its mesh is that box.</summary>
    public static SceneObject SetMeshCollider(SceneObject target, bool isTrigger, int layer, string? tag) =>
        SetBoxCollider(target, isTrigger, layer, tag);

    public static SceneObject SetBoxCollider(SceneObject target, bool isTrigger, int layer, string? tag) =>
        SetCollider(target, isTrigger, layer, tag, round: false);

    public static SceneObject SetSphereCollider(SceneObject target, bool isTrigger, int layer, string? tag) =>
        SetCollider(target, isTrigger, layer, tag, round: true);

    /// <summary>Stops the object itself from being drawn; its children and its touch areas stay.</summary>
    public static SceneObject RemoveMesh(SceneObject target)
    {
        foreach (var widget in target.Components.OfType<Widget>().Where(IsDrawn))
            widget.Enabled = false;
        return target;
    }

    /// <summary>Each picture that is drawn is a quad of two triangles.</summary>
    public static string PolyCounter(SceneObject target)
    {
        var quads = target.AllBelow<Widget>().Count(IsDrawn);
        return $"{target.Name} triangles = {2 * quads}, vertices = {4 * quads}";
    }

    public static SceneObject? FindChild(SceneObject parent, string childName) => parent.Child(childName);

    public static void DestroyAllChilds(SceneObject parent)
    {
        // Children is read anew on each pass, so the loop relies on Destroy taking the child out
        // at once; a deferred removal would keep it spinning.
        while (parent.Children is [.., var last])
            last.Destroy();
    }

    /// <summary>Resets the position and scale of the object, or of each of its children.</summary>
    public static void Show(SceneObject t, bool isChilds)
    {
        foreach (var target in isChilds ? t.Children : [t])
            target.At(0, 0).Scaled(1);
    }

    public static void Active(SceneObject target) => target.Active = true;

    public static void Deactive(SceneObject target) => target.Active = false;

    /// <summary>Adds a component of the original's type with the values of its public fields.</summary>
    public static T? CopyComponent<T>(Component original, SceneObject destination) where T : class
    {
        var type = original.GetType();
        const BindingFlags publicMembers = BindingFlags.Public | BindingFlags.Instance;
        // Builds the runtime type, which may be narrower than T. OptionalParamBinding also accepts
        // a constructor whose parameters all have defaults.
        var copy = (Component)Activator.CreateInstance(type, publicMembers | BindingFlags.OptionalParamBinding, null, [], null)!;
        // A shallow copy: referenced objects end up shared, and non-public fields are not carried
        // over. The values are in place before Add attaches the component.
        foreach (var field in type.GetFields(publicMembers))
            field.SetValue(copy, field.GetValue(original));
        // When the copy is no T the answer is null, though it has been added.
        return destination.Add(copy) as T;
    }

    /// <summary>
    /// Panels, containers and touch areas are widgets too but count as undrawn, so RemoveMesh
    /// leaves them enabled.
    /// </summary>
    static bool IsDrawn(Widget widget) => widget is { Enabled: true } and not (Panel or Container or TouchArea);

    static SceneObject SetCollider(SceneObject target, bool isTrigger, int layer, string? tag, bool round)
    {
        target.Layer = layer;
        target.Tag = tag ?? target.Tag;

        var box = target.Get<Widget>()?.Box ?? Rect.Around(Vector2.Zero, Vector2.One);
        // A zero Size marks a round area, so a box and a sphere can coexist on one object. A
        // matching area keeps its offset and size; only a new one is fitted to the widget, where
        // 40 by 20 gives a radius of 20.
        var area = target.Components.OfType<TriggerArea>().FirstOrDefault(area => area.Size == Vector2.Zero == round)
            ?? target.Add(round
                ? new TriggerArea { Offset = box.Centre, Radius = Math.Max(box.Width, box.Height) / 2 }
                : new TriggerArea { Offset = box.Centre, Size = box.Size });
        area.IsTrigger = isTrigger;
        return target;
    }
}
