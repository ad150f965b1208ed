/*
 * Binds the "FAQ" table to FAQData rows, which FAQPopup lists.
 */
namespace Gigloom;

public sealed class FAQTable() : DataTable<FAQTable, FAQData>("FAQ");
