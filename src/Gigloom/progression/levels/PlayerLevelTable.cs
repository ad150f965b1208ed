/*
 * Gives PlayerLevelUPPopup its PlayerLevelData rows, looked up by level reached.
 */
namespace Gigloom;

public sealed class PlayerLevelTable() : DataTable<PlayerLevelTable, PlayerLevelData>("PlayerLevels");
