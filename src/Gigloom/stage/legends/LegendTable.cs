/*
 * Serves the "Legends" data as LegendData rows, looked up by id.
 */
namespace Gigloom;

public sealed class LegendTable() : DataTable<LegendTable, LegendData>("Legends");
