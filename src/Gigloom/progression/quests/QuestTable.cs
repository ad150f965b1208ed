/*
 * Makes the "Quests" data available as QuestData rows by id.
 */
namespace Gigloom;

public sealed class QuestTable() : DataTable<QuestTable, QuestData>("Quests");
