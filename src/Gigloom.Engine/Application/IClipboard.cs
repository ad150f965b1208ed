/*
 * Gives shared access to text on a clipboard through one property.
 */
namespace Gigloom.Engine;

public interface IClipboard
{
    string Text { get; set; }
}
