/*
 * Binds the honor paths, where the reward and both rank steps need no more than the credential.
 */
namespace Durvik.Net;

public static partial class Wire
{
    public static readonly WirePath<kswDataBaseCredential, kswHonorReward> HonorReward = new("/honor/reward");
    /// <summary>
    /// The exception here, with a request type of its own.
    /// </summary>
    public static readonly WirePath<kswTimeleaperReward_Request, kswHonorTimeLeap> HonorTimeLeap = new("/honor/timeleapreward");
    public static readonly WirePath<kswDataBaseCredential, kswHonorLevelUp> HonorLevelUp = new("/honor/levelup");
    public static readonly WirePath<kswDataBaseCredential, kswHonorGradeUp> HonorGradeUp = new("/honor/gradeup");
}
