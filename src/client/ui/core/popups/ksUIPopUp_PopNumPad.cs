/*
 * Gathers digits as text in _str_value and shows them as a formatted number. Show with a callback
 * sets the start value and the receiver, and each key reaches Event_Click by its node's name. OK
 * passes the parsed number on and closes, while the close button drops the callback first and
 * gives no answer.
 */
namespace Durvik.Client;

/// <summary>Asks for a whole number of up to nine digits.</summary>
public sealed class ksUIPopUp_PopNumPad : ksUIPopUp, IClickReceiver
{
    private const string BTN_CLOSE = "BTN_Close";
    private const string BTN_OK = "BTN_OK";
    private const string BTN_DEL = "Del";
    /// <summary>
    /// Nine digits fit an int, whereas ten could exceed 2,147,483,647 and make the parsing throw.
    /// </summary>
    private const int MostDigits = 9;

    private Callback_int1? _callback;
    private string _str_value = "";

    private Label _num_label => field ??= Node.Require<Label>("NumLabel");

    /// <summary>
    /// Throws on empty text, so it is read only after a check for that or after a digit was added.
    /// </summary>
    private int Typed => int.Parse(_str_value, CultureInfo.InvariantCulture);

    public void Show(bool show) => p_show = show;

    /// <param name="min">The number it starts with.</param>
    public void Show(bool show, int min, Callback_int1? callback)
    {
        p_show = show;
        ksSoundManager.Instance.PlayEffect(show ? ksE_SOUND_TYPE.ShowNumPad : ksE_SOUND_TYPE.CloseNumPad);
        if (!show)
            return;
        Clear(min);
        _callback = callback;
    }

    public void Clear(int min)
    {
        // Zero is kept as no digits, so OK does nothing until one is typed. Another start value is
        // typed onto: 12 and then 5 gives 125.
        _str_value = min == 0 ? "" : min.ToString(CultureInfo.InvariantCulture);
        _num_label.Text = ksGameText.GetNumberLong(min);
    }

    public void Event_Click(string name)
    {
        switch (name)
        {
            case BTN_CLOSE:
                _callback = null;
                Show(false);
                break;
            case BTN_OK when _str_value != "":
                _callback?.Invoke(Typed);
                Show(false);
                break;
            case BTN_DEL:
                _num_label.Text = _str_value = "";
                break;
            // Leading zeros count towards the nine digits but not the value: "007" is 7.
            case [>= '0' and <= '9'] when _str_value.Length < MostDigits:
                _str_value += name;
                _num_label.Text = ksGameText.GetNumberLong(Typed);
                break;
        }
    }

    protected override void OnAwake()
    {
        ksUIEventButton.EventClicks(Node, BTN_CLOSE, BTN_OK);
        // Each digit's node is named by that digit, which Event_Click appends as it stands.
        foreach (var key in "0123456789".Select(char.ToString).Append(BTN_DEL))
            ksUIEventButton.EventClick(Node, key, ksE_SOUND_TYPE.NumPadKey);
    }
}
