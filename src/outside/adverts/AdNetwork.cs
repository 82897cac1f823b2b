using Brambleshire.Outside.Sheets;

namespace Brambleshire.Outside.Adverts;

/// <summary>Stands in for a rewarded-video network. It has one advert, our own, and holds at most one loaded at a time.</summary>
public sealed class AdNetwork
{
    public const string Name = "ParishPictures";

    private const string SheetPath = "outside/advert_sheet";
    private const float LoadSeconds = 0.5f;

    private string? _loadedUnit;
    private bool _isLoading;
    private bool _isShowing;

    public event Action? Loaded;

    public event Action<AdNetworkTrouble>? LoadFailed;

    public event Action? DisplayFailed;

    public event Action? Clicked;

    /// <summary>With the placement's name. A video watched to its end reports this, then the revenue, then that it is hidden.</summary>
    public event Action<string>? RewardReceived;

    public event Action? RevenuePaid;

    public event Action? Hidden;

    /// <summary>Who is asking. A real network would check it; this one only keeps it.</summary>
    public (string Key, string UserId) Account { get; set; }

    public AdNetworkTrouble Trouble { get; private set; }

    /// <summary>For plays. When the network runs dry, the video that it holds expires too.</summary>
    public void Cause(AdNetworkTrouble trouble)
    {
        Trouble = trouble;
        if (trouble != AdNetworkTrouble.NoFill || _loadedUnit is not { } unitId)
            return;

        _loadedUnit = null;
        Load(unitId);
    }

    public bool IsReady(string unitId) => _loadedUnit == unitId;

    /// <summary>A request made while a video plays is dropped, as the caller asks for the next one when that is hidden.</summary>
    public void Load(string unitId)
    {
        if (!_isLoading && !_isShowing)
            LoadAsync(unitId).Forget();
    }

    public void Show(string unitId, string placement)
    {
        if (!IsReady(unitId) || Trouble == AdNetworkTrouble.CannotDisplay)
        {
            FailToDisplayAsync().Forget();
            return;
        }

        (_loadedUnit, _isShowing) = (null, true);
        StandInSheet.Show<AdvertSheet>(SheetPath, watched => OnSheetClosed(placement, watched)).Clicked += () => Clicked?.Invoke();
    }

    private async Task LoadAsync(string unitId)
    {
        _isLoading = true;
        await Delay.UnscaledSeconds(LoadSeconds);
        _isLoading = false;
        if (Trouble == AdNetworkTrouble.NoFill)
        {
            LoadFailed?.Invoke(Trouble);
            return;
        }

        _loadedUnit = unitId;
        Loaded?.Invoke();
    }

    private async Task FailToDisplayAsync()
    {
        await Delay.NextFrame();
        DisplayFailed?.Invoke();
    }

    private void OnSheetClosed(string placement, bool watched)
    {
        _isShowing = false;
        if (watched)
        {
            RewardReceived?.Invoke(placement);
            RevenuePaid?.Invoke();
        }

        Hidden?.Invoke();
    }
}
