/*
 * Binds the "AudienceSkill" table to its row type; buttons look up one row, the reset popup shows
 * them all.
 */
namespace Gigloom;

public sealed class AudienceSkillTable() : DataTable<AudienceSkillTable, AudienceSkillData>("AudienceSkill");
