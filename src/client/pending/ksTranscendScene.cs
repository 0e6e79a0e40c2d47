namespace Durvik.Client;

public partial class ksTranscendScene
{
    public static bool p_show { get; set; }
}
