using Pipkin.Trevalo.Ads;

namespace Pipkin;

/// <summary>Asks whether advertisements may use personal data. Game time stands still until it is answered.</summary>
public sealed class ConsentDialog : SingleDialog<ConsentDialog>
{
    public const string ACCEPT_CONSENT = "ACCEPT_CONSENT", CAN_SHOW_CONSENT = "CAN_SHOW_CONSENT";

    public Button buttonYes = null!, buttonNo = null!, buttonPrivacyPolicy = null!;

    /// <summary>The HTML of the page that opens when the settings name no other.</summary>
    public string defaultPolicyPage = "";

    /// <summary>1 for yes, 0 for no and -1 until the player has answered.</summary>
    public static int AcceptConsent
    {
        get => Preferences.GetInt(ACCEPT_CONSENT, -1);
        set => Save(ACCEPT_CONSENT, value);
    }

    public static ConsentDialog Setup() => HiddenFrom(ResourcePaths.CONSENT_DIALOG);

    public void OnClickYes() => Answer(1);

    public void OnClickNo() => Answer(0);

    public void OnClickPrivacyPolicy()
    {
        if (SdkAutoInitializer.Instance.policyLink is { Length: > 0 } link)
            Links.Open(link);
        else
            Links.OpenOwnPage("privacy.html", defaultPolicyPage);
    }

    protected override void FirstFrame()
    {
        buttonYes.Clicked += OnClickYes;
        buttonNo.Clicked += OnClickNo;
        buttonPrivacyPolicy.Clicked += OnClickPrivacyPolicy;
    }

    protected override void SwitchedOn()
    {
        base.SwitchedOn();
        AppOpenAdManager.Instance.ResumeFromAds = true;
        Clock.Scale = 0;
    }

    protected override void SwitchedOff()
    {
        base.SwitchedOff();
        // When the game quits with the question still open, the manager may be gone already.
        if (AppOpenAdManager.IsExist)
            AppOpenAdManager.Instance.ResumeFromAds = false;
    }

    void Answer(int consent)
    {
        AcceptConsent = consent;
        Preferences.SetInt(CAN_SHOW_CONSENT, 1);
        Clock.Scale = 1;
        Hide();
        Advertisements.Instance.ContinueConsentFlow();
    }
}
