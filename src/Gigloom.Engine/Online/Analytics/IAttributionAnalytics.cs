/*
 * Sets the contract for sending named events with text fields, with a listener given at
 * initialization.
 */
namespace Gigloom.Engine;

/// <summary>Takes the game's named events.</summary>
public interface IAttributionAnalytics
{
    void Initialize(string developerKey, string applicationId, bool debug, IAttributionListener listener);

    void Track(string eventName, IEnumerable<KeyValuePair<string, string>> fields);
}
