namespace Durvik.Client;

/// <summary>Asks whether the player likes the game, and leads to the store page or to a word of feedback.</summary>
public sealed class ksUIPopUp_Review : ksUIPopUp, IClickReceiver
{
    public enum KSE_REVIEW_TYPE { Question, Like, Bad }

    private static readonly (string Group, string Label, string Title, string Button, string ButtonText)[] Steps =
    [
        ("UI_Question", "QuestionLabel", "GT_Review_Question_Title", "BTN_Like", "GT_Review_Like"),
        ("UI_Like", "LikeLabel", "GT_Review_Like_Title", "BTN_Market", "GT_Review_Market"),
        ("UI_Bad", "BadLabel", "GT_Review_Bad_Title", "BTN_Feedback", "GT_Review_Feedback"),
    ];

    private TextInput _input => field ??= Node.Require("UI_Bad").Require<TextInput>("Input");

    /// <summary>
    /// The review is offered at every "ReviewKM" km of progress until the player has answered it. A setting of 0 or less offers
    /// it never, rather than at every km or dividing by nothing.
    /// </summary>
    public static bool IsReviewDue(int real_clear_sector, int review_km, bool reviewed) =>
        !reviewed && review_km > 0 && real_clear_sector >= review_km && real_clear_sector % review_km == 0;

    /// <summary>The one test that the boss clear and the league-up result make as they close.</summary>
    public static void OfferAt(int real_clear_sector)
    {
        if (IsReviewDue(real_clear_sector, ksDataManager.Instance._other_data._review_km, ksAccountInfo.Instance._is_review))
            Screens.Main?.p_pu_review?.Show(true);
    }

    public void Show(bool show)
    {
        p_show = show;
        if (show)
            SetUI(KSE_REVIEW_TYPE.Question);
    }

    public void SetUI(KSE_REVIEW_TYPE type)
    {
        foreach (var (index, step) in Steps.Index())
            Node.Require(step.Group).Active = index == (int)type;
        var shown = Steps[(int)type];
        ksUIManager.SetUILabel(Node, shown.Label, ksGameText.GetText(shown.Title));
        ksUIManager.SetUILabelButton(Node, shown.Button, ksGameText.GetText(shown.ButtonText));
        if (type == KSE_REVIEW_TYPE.Question)
            ksUIManager.SetUILabelButton(Node, "BTN_Bad", ksGameText.GetText("GT_Review_Bad"));

        // Without a store page there is nothing to review at, so a page that never opened is not taken for a review.
        Node.Require("BTN_Market").Active = ksVersionInfo._MARKET_LINK.Length > 0;
    }

    public void ReviewDone(bool show_thank_msg)
    {
        p_show = false;
        SendReview(show_thank_msg);
    }

    public void Event_Click(string name)
    {
        switch (name)
        {
            case "BTN_Like":
                SetUI(KSE_REVIEW_TYPE.Like);
                break;
            case "BTN_Bad":
                SetUI(KSE_REVIEW_TYPE.Bad);
                break;
            case "BTN_BadClose":
                SetUI(KSE_REVIEW_TYPE.Question);
                break;
            case "BTN_Market" when Device.Current.OpenUrl(ksVersionInfo._MARKET_LINK):
            case "BTN_LikeClose":
                ReviewDone(false);
                break;
            case "BTN_Feedback" when _input.Value.Length > 0:
                ksAppTracking.SendTrackingEvent("Feedback", ksAccountInfo.Instance._player_uid, _input.Value);
                _input.Value = "";
                ReviewDone(true);
                break;
            case "BTN_QuestionClose":
                Screens.Tell("GT_Review_Question_Close", answer =>
                {
                    if (answer == ksE_MESSAGE_BOX_CONFIRM_TYPE.OK)
                        p_show = false;
                }, ksE_MESSAGE_BOX_TYPE.OK_CANCEL);
                break;
        }
    }

    protected override void OnAwake() =>
        ksUIEventButton.EventClicks(Node, "BTN_Like", "BTN_Bad", "BTN_Market", "BTN_Feedback", "BTN_QuestionClose", "BTN_LikeClose", "BTN_BadClose");

    private static void SendReview(bool show_thank_msg) => ksNetManager.Instance.m_web_system.SendReview(show_thank_msg);
}
