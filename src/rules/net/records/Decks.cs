namespace Durvik.Net;

/// <summary>Five hero keys in slot order, 0 for an empty slot.</summary>
public class kswDeckInfoWithType : kswResult
{
    public int deck_type;
    public int key_1;
    public int key_2;
    public int key_3;
    public int key_4;
    public int key_5;

    public int[] Keys
    {
        get => [key_1, key_2, key_3, key_4, key_5];
        init => (key_1, key_2, key_3, key_4, key_5) = (value[0], value[1], value[2], value[3], value[4]);
    }
}

public class kswDecklist : kswResult
{
    public List<kswDeckInfoWithType> decks = [];
}

public class kswPlayerDeckUpdate_Request : kswDataBaseCredential
{
    public short type;
    public int season_no;
    public List<int> keys = [];
}

public class kswSwitchingDeck_Request : kswDataBaseCredential
{
    public int hero_key;
    public int change_hero_key;
}

/// <summary>The battle deck after a swap, and the two equipment sets that traded numbers to follow their heroes.</summary>
public class kswSwitchingDeck : kswDeckInfoWithType
{
    public int group_no;
    public int change_group_no;
}

public class kswClearDeck_Request : kswDataBaseCredential
{
    public int[] deck_types = [];
}

public class kswClearDeck : kswResult
{
    public int[] deck_types = [];
}
