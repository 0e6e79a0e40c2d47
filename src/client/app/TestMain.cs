using System.Text;

namespace Durvik.Client;

/// <summary>For development: put it on a button, and a click shows in the log whether a server on this machine answers.</summary>
public sealed class TestMain : Component, IClickHandler
{
    public void OnClick() => Run(C_Send());

    private static IEnumerator<Wait> C_Send()
    {
        using var post = Http.Post(ksWebPacket.LOCAL_URL + "/account/create", Encoding.UTF8.GetBytes("data=test"), ksWebHeader.Headers);
        for (var count = 0; !post.IsDone; count++)
        {
            Log.Info("count - " + count);
            yield return Wait.Frame;
        }
        Log.Info(post.IsNetworkError ? post.Error! : "success!");
    }
}

// Shapes of records to try a server with: inherited fields, nested records and lists.
public class TestBase { public int param1, param2; }
public sealed class test_obj : TestBase { public int param3; }
public sealed class TestGoodsInfo : TestBase { public List<kswGoodsInfo> goodsInfo = []; }
public sealed class test_data : TestBase { public List<test_obj> test = []; }
public sealed class testObject { public int id; }
public sealed class testArray { public List<testObject> mobs = []; }
public sealed class testContents : kswUseGoods { public int param3; }
public sealed class testContentsRes : kswGoodslist { public int param3; }
