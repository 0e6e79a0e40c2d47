namespace Durvik.Client;

/// <summary>
/// The game's own server ended and would not start again, for a reason that waiting does not mend, such as saves damaged meanwhile:
/// the player is told that reason in the words a start would use, in place of asking to reach the server again and again, and the
/// game ends with the box's answer. The saves are left as they are.
/// </summary>
public static class ServerRefusal
{
    private static Func<string>? s_pending;

    /// <summary>Called from any thread; the sentence is made on the game's, in the player's language. A second refusal adds nothing.</summary>
    public static void Report(Func<string> sentence) => Interlocked.CompareExchange(ref s_pending, sentence, null);

    /// <summary>Called once a frame.</summary>
    public static void Update()
    {
        if (Interlocked.Exchange(ref s_pending, null) is not { } sentence)
            return;

        // Nothing can be asked of a server that is gone, and a box asking to try again would only hide this one.
        ksWebPacket.LOCK_PACKET = true;
        ksaBattle.Instance?.p_game_state = ksE_GAME_STATE.Stop;
        GlobalObject.p_loading.Show(false);
        GlobalObject.p_message_box.Clear();
        GlobalObject.p_message_box.ShowMessage(sentence(), ksE_MESSAGE_BOX_TYPE.OK, (ksE_MESSAGE_BOX_CONFIRM_TYPE _) => World.Quit());
    }

    /// <summary>Forgets a refusal that a run left, since tests and tools launch again in the same process.</summary>
    public static void Reset() => Interlocked.Exchange(ref s_pending, null);
}
