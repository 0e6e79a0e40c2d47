namespace Durvik.Server;

/// <summary>The daily check-in: how far through the calendar the player is, and which calendar.</summary>
public sealed class AttendanceState
{
    /// <summary>The cell last stamped, from 1; 0 before the first check-in.</summary>
    public int Cell { get; set; }

    public DateOnly LastDay { get; set; }

    /// <summary>Once the first calendar is full, the rotation calendar is used for good.</summary>
    public bool Rotation { get; set; }

    public static int Days => GameData.Balance._attendance_list.Count;

    public bool IsDoneOn(DateOnly day) => Cell > 0 && !Calendar.HasBegun(day, LastDay);

    /// <summary>The cell that today stamps, or stamped, and its calendar.</summary>
    public (int Cell, bool Rotation) Today(DateOnly day) =>
        IsDoneOn(day) ? (Cell, Rotation) : Cell < Days ? (Cell + 1, Rotation) : (1, true);
}
