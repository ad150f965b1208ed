namespace Gigloom;

/// <summary>Marks the method that builds the dialog of a type.</summary>
public sealed class PopupTemplateAttribute(PopupType type) : TemplateAttribute(PathOf(type.ToString()))
{
    public static string PathOf(string popupName) => $"Gigloom/Popup/{popupName}";
}
