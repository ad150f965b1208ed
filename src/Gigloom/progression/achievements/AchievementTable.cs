/*
 * Lists the achievement rows, which loadAchievements turns into counters beside the saved ones.
 */
namespace Gigloom;

public sealed class AchievementTable() : DataTable<AchievementTable, AchievementData>("Achievements");
