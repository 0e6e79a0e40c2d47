using System.Reflection;

namespace Durvik.Net;

/// <summary>
/// The table of the game server's paths, a file per domain. A path is added here once, with its request and reply records;
/// the client's packet and the server's route then both name the field.
/// </summary>
public static partial class Wire
{
    /// <summary>Every path of the table. Read afresh, since the fields of the other files may not be set while this one is.</summary>
    public static IReadOnlyList<WirePath> All =>
    [
        .. typeof(Wire).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(member => member.FieldType.IsAssignableTo(typeof(WirePath)))
            .Select(member => (WirePath)member.GetValue(null)!),
    ];

    /// <summary>
    /// Every path but the retired, unsent and development ones: those whose requests the game may write and whose replies it may
    /// read.
    /// </summary>
    public static IReadOnlyList<WirePath> Sent => [.. All.Except(Retired).Except(Unsent).Except(Admin)];
}
