/*
 * Serves BoxData rows by id from the table named Boxes.
 */
namespace Gigloom;

public sealed class BoxTable() : DataTable<BoxTable, BoxData>("Boxes");
