namespace Gigloom.Engine;

/// <summary>Marks a static method that answers a <see cref="SceneObject"/> as the template at a resource path.</summary>
[AttributeUsage(AttributeTargets.Method)]
public class TemplateAttribute(string path) : Attribute
{
    public string Path { get; } = path;
}
