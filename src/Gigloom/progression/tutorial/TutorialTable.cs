/*
 * Gives access to the "Tutorials" table as rows of TutorialData.
 */
namespace Gigloom;

public sealed class TutorialTable() : DataTable<TutorialTable, TutorialData>("Tutorials");
