/*
 * Holds the outcome of one purchase.
 */
namespace Gigloom.Engine;

/// <summary>A cancelled purchase counts as failed.</summary>
public enum TransactionState { PURCHASED, FAILED, RESTORED, REFUNDED }

public sealed record StoreTransaction(string Id, string ProductId, TransactionState State, DateTime UtcDate, string? Error = null)
{
    /// <summary>
    /// UtcDate must not have the kind Local, or the conversion throws.
    /// </summary>
    public DateTime LocalDate => TimeZoneInfo.ConvertTimeFromUtc(UtcDate, App.Options.Time.LocalTimeZone);
}
