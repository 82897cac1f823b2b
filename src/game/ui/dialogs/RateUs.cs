namespace Brambleshire.Game.Ui.Dialogs;

/// <summary>Where the invitation to rate the game was opened.</summary>
public sealed class RateUsData : IncomingData
{
    public bool IsOpenFromMainUI { get; set; }
}

/// <summary>Invites the player to rate the game in its store. Opened from the settings, it brings them back.</summary>
public sealed class RateUs : BaseWindow<RateUsData>
{
    [Authored] private int _defaultActiveStars = 3;
    [Authored] private Node[] _activeStars = [];

    public void SelectStars(int count)
    {
        for (var i = 0; i < _activeStars.Length; i++)
            _activeStars[i].SetActive(i < count);
    }

    public override void OnAccept()
    {
        Close();
        var settings = Managers.AssetsManager.GeneralSettings;
        AppUtils.OpenLink(settings.StoreLink != "" ? settings.StoreLink : settings.defaultLink);
    }

    protected override void OnOpen()
    {
        SelectStars(_defaultActiveStars);
        if (HasData && Data.IsOpenFromMainUI)
            Preferences.SetInt(PreferencesConstants.RATE_US_IS_SHOWED, 1);
        else
            ParentWindowData = new ParentWindowData(WindowsConstants.SETTINGS, null);
    }
}
