namespace Durvik.Net;

// Development commands: grants and shortcuts for whoever builds the game. The game server serves none of them.
public class kswAdmin_Int1_Req : kswDataBaseCredential
{
    public int[] int_param = [];
}

public class kswAdmin_AddGoods_Req : kswDataBaseCredential
{
    /// <summary>A <see cref="ksE_GOODS_TYPE"/>.</summary>
    public int type;

    /// <summary>The amount as decimal text, since it may pass any machine number.</summary>
    public string count = "";
}

public class kswAdmin_Warp_Req : kswDataBaseCredential
{
    public int stage;
    public int sector;
}

public class kswApplyDBbackup : kswDataBaseCredential
{
    public string folder = "";
}

public class kswDBBackuplist : kswResult
{
    public List<string> list = [];
}
