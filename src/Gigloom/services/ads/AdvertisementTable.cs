/*
 * Holds the "Advertisements" rows, from which ShowRewardBasedVideo takes an offer's placement.
 */
namespace Gigloom;

public sealed class AdvertisementTable() : DataTable<AdvertisementTable, AdvertisementData>("Advertisements");
