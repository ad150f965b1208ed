namespace Gigloom;

/// <summary>A closed box, on a cell of the trainees' tab or in the storage.</summary>
public sealed class MusicianBox(BoxData data, GradeType gradeType, int slotIndex) : Nullable
{
    /// <summary>Reads a saved entry.</summary>
    /// <exception cref="FormatException">The entry names no box of the table.</exception>
    public MusicianBox(JSONObject entry) : this(
        entry.Row(BoxTable.GetData), (GradeType)entry.GetInt("GarageType"), entry.GetInt("SlotIndex", MusicianManager.NoSlot))
    {
    }

    public BoxData Data { get; } = data;

    /// <summary>The kind of tab that the box lies on.</summary>
    public GradeType GradeType { get; } = gradeType;

    public int SlotIndex { get; set; } = slotIndex;

    public Dictionary<string, object> getSaveData() => new()
    {
        ["ID"] = Data.id,
        ["GarageType"] = (int)GradeType,
        ["SlotIndex"] = SlotIndex,
    };
}
