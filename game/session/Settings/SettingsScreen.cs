/// <summary>Sound, look sensitivity, language and the way to the community.</summary>
public sealed class SettingsScreen : WindowBase
{
    public const string CommunityLinkSetting = "Community.Link";
    public const float MinSensitivity = 0.1f;
    public const float MaxSensitivity = 2;

    /// <summary>Opens the community's chat; hidden while no address is set.</summary>
    public Button communityBtn = null!;

    /// <summary>Unused: the tutorial cannot be skipped from here.</summary>
    public Button? skipTutorBtn;

    /// <summary>Switches all sound off and on.</summary>
    public Button muteBtn = null!;

    /// <summary>Shows whether the sound is on.</summary>
    public Image muteIcon = null!;

    /// <summary>The mute icon's two pictures.</summary>
    public Sprite soundOn = null!,
        soundOff = null!;

    /// <summary>The look sensitivity, which is saved when the window closes.</summary>
    public Slider sensativitySlider = null!;

    /// <summary>Goes on to the next language.</summary>
    public Button switchLang = null!;

    /// <summary>Shows the current language.</summary>
    public Image? langIcon;

    /// <summary>The languages, in the order in which the button goes through them.</summary>
    public List<LanguageConfig> languageConfigs = [];

    int _currentLangIndex;
    GameData data = null!;
    float sens = 1;

    public override void OnOpened()
    {
        base.OnOpened();
        data = ServiceLocator.Resolve<GameData>();
        BindMute(ServiceLocator.Resolve<AudioService>().IsMuted);
        BindCommunity(Settings.Get(CommunityLinkSetting));

        sensativitySlider.Value = sens = data.sensativity.Value;
        connections += sensativitySlider.ValueChanged.Subscribe(value =>
            sens = Math.Clamp(value, MinSensitivity, MaxSensitivity)
        );

        InitLanguageState();
        connections += switchLang.Subscribe(SwitchToNextLanguage);
    }

    public override void OnClosed() => data.sensativity.SetValue(sens);

    public void InitLanguageState()
    {
        var current = LocalizationManager.Instance?.CurrentLanguage;
        _currentLangIndex = Math.Max(0, languageConfigs.FindIndex(language => language.code == current));
        UpdateLanguageUI();
    }

    public void UpdateLanguageUI()
    {
        if (languageConfigs.Count > 0)
            langIcon?.Sprite = languageConfigs[_currentLangIndex].icon;
    }

    public void SwitchToNextLanguage()
    {
        if (languageConfigs.Count == 0)
            return;
        _currentLangIndex = (_currentLangIndex + 1) % languageConfigs.Count;
        LocalizationManager.Instance?.SetLanguage(languageConfigs[_currentLangIndex].code);
        UpdateLanguageUI();
    }

    void BindMute(Reactive<bool> isMuted)
    {
        connections += isMuted.SubscribeAndInvoke(muted => muteIcon.Sprite = muted ? soundOff : soundOn);
        connections += muteBtn.Subscribe(() => isMuted.SetValue(!isMuted.Value));
    }

    void BindCommunity(string address)
    {
        communityBtn.SetActive(address != "");
        connections += communityBtn.Subscribe(() => Platform.OpenLink(address));
    }
}
