/*
 * Binds the Buffs rows to BuffData, from which BuffManager fills gaps.
 */
namespace Gigloom;

public sealed class BuffTable() : DataTable<BuffTable, BuffData>("Buffs");
