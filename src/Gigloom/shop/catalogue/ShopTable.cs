/*
 * Serves the shop's rows, also as a new list per shelf in table order, which the free goods cells
 * index by place.
 */
namespace Gigloom;

public sealed class ShopTable() : DataTable<ShopTable, ShopData>("Shop")
{
    public static List<ShopData> GetData(ShopMenuType type) => [.. Datas.Where(row => row.type == type)];
}
