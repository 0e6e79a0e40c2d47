using System.Net;

namespace Durvik.Client;

/// <summary>The etc. tab: the policy and the terms, a support mail with the device's facts, the client's version, and account load.</summary>
public sealed class ksUIETCOption : Component, ksIOptionTab, IClickReceiver
{
    private const string MailSubject = "Ravenmir";

    private ksUILoadAccountUI _load_account => field ??= Node.Require<ksUILoadAccountUI>("LoadAccountUI");

    public void Show(bool show)
    {
        Node.Active = show;
        if (!show)
            return;

        // Buttons without an address to open are hidden.
        Node.Require("BTN_PrivacyPolicy").Active = ksVersionInfo._PRIVACY_POLICY_URL.Length > 0;
        Node.Require("BTN_AccessTerms").Active = ksVersionInfo._TERMS_OF_SERVICE_URL.Length > 0;
        Node.Require("BTN_Contactus").Active = ksVersionInfo._CONTACT_US.Length > 0;
        Node.Require<Table>("Account").Reposition();
    }

    public void Event_Click(string name)
    {
        switch (name)
        {
            case "BTN_PrivacyPolicy":
                Device.Current.OpenUrl(ksVersionInfo._PRIVACY_POLICY_URL);
                break;
            case "BTN_AccessTerms":
                Device.Current.OpenUrl(ksVersionInfo._TERMS_OF_SERVICE_URL);
                break;
            case "BTN_Contactus":
                Contactus();
                break;
            case "BTN_LoadAccount":
                _load_account.Show(true);
                break;
        }
    }

    /// <summary>A mail to support, with what it helps to know about the device.</summary>
    public void Contactus()
    {
        var device = Device.Current;
        var body = $"\n\n\n\n________Device Model : {device.Model}\n\nDevice OS : {device.OperatingSystem}\n\n________";
        Device.Current.OpenUrl($"mailto:{ksVersionInfo._CONTACT_US}?subject={EscapeURL(MailSubject)}&body={EscapeURL(body)}");
    }

    public static string EscapeURL(string url) => WebUtility.UrlEncode(url).Replace("+", "%20", StringComparison.Ordinal);

    protected override void OnAwake()
    {
        // Withdrawal asks for no confirmation, so it is offered nowhere.
        ksUIEventButton.EventClick(Node, "BTN_RemoveAccount");
        Node.Require("BTN_RemoveAccount").Active = false;
        ksUIEventButton.EventClicks(Node, "BTN_PrivacyPolicy", "BTN_AccessTerms", "BTN_Contactus", "BTN_LoadAccount");
        ksUIManager.SetUILabelButton(Node, "BTN_Contactus", ksGameText.GetText("GT_Contactus"));
        ksUIManager.SetUILabelButton(Node, "BTN_PrivacyPolicy", ksGameText.GetText("GT_PrivacyPolicy_Link"));
        ksUIManager.SetUILabelButton(Node, "BTN_AccessTerms", ksGameText.GetText("GT_AccessTerms_Link"));
        ksUIManager.SetUILabel(Node, "ClientVersion", ksClientVersion.GetBuildVersion(ksPlayerInfo.Instance._server_version));
    }
}
