/*
 * Defines the notices an attribution service can raise and the listener that receives each one
 * with a text.
 */
namespace Gigloom.Engine;

public enum AttributionNotice
{
    ConversionDataReceived,
    ConversionDataFailed,
    AppOpenAttribution,
    AppOpenAttributionFailed,
    InAppBillingSuccess,
    InAppBillingFailure,
    InviteLinkGenerated,
    StoreLinkGenerated,
}

/// <summary>Hears what an <see cref="IAttributionAnalytics"/> has to say.</summary>
public interface IAttributionListener
{
    void OnNotice(AttributionNotice notice, string text);
}
