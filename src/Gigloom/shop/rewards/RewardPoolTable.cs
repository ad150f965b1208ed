/*
 * Holds the pools by id; granting a stick box looks one up.
 */
namespace Gigloom;

public sealed class RewardPoolTable() : DataTable<RewardPoolTable, RewardPoolData>("RewardPools");
