/*
 * Holds the upgrade levels, as EnchantData rows, under the name "Enchants".
 */
namespace Gigloom;

public sealed class EnchantTable() : DataTable<EnchantTable, EnchantData>("Enchants");
