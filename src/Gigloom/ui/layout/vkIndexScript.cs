namespace Gigloom;

/// <summary>Lets a template number an object.</summary>
public sealed class vkIndexScript : Component
{
    public int Index = -1;
}
