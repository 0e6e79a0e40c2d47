namespace Durvik.Net;

public static partial class Wire
{
    public static readonly WirePath<kswDataBaseCredential, kswAchievementList> AchievementList = new("/achievement/list");
}
