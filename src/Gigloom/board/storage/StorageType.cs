/*
 * Saved by number, Box 0 and Musician 1, so keep the order.
 */
namespace Gigloom;

public enum StorageType
{
    Box,
    Musician,
}
