/*
 * Opening shows the size and the buttons, or goes straight on to the download if the data says so.
 * OnAccept starts the operation and a routine that follows it frame by frame. Success closes the
 * window and reports the bundles; failure brings the buttons back for another try.
 */
using System.Collections;

namespace Brambleshire.Game.Ui.Dialogs;

/// <summary>The bundles that the player is asked to download, and who hears of them.</summary>
public sealed class DownloadReSourcesData : IncomingData
{
    public IReadOnlyList<BundleLocation> bundlesToLoad = [];

    /// <summary>In bytes.</summary>
    public long downloadSize;

    public bool autoStartLoading;
    public bool showTwoBtn;
    public Action<BundleLocation>? onBundleLoaded;

    /// <summary>Takes what was asked for and what arrived.</summary>
    public Action<IReadOnlyList<BundleLocation>, IReadOnlyList<BundleLocation>>? onBundlesLoaded;

    /// <summary>Without it, declining quits the game.</summary>
    public Action? onDecline;
}

/// <summary>Asks before a download, shows its progress, and offers it again if it fails.</summary>
public sealed class DownloadResources : BaseWindow<DownloadReSourcesData>
{
    private const string LoadingKey = "DownloadResources.loading";

    [Authored] private Label _text = null!;
    [Authored] private Node _acceptB = null!;
    [Authored] private Node _declineBtn = null!;
    [Authored] private ProgressBar _progressB = null!;
    [Authored] private Label _progressT = null!;

    private Operation<IReadOnlyList<BundleLocation>>? _loadingBundlesOperation;

    /// <summary>
    /// Rounds to one decimal with ties to even: 1,572,864 bytes give 1.5, and 262,144 bytes, a
    /// quarter of a megabyte, give 0.2.
    /// </summary>
    public static float GetDownloadSinzeInMB(long bytes) => MathF.Round((float)bytes / 1024 / 1024, 1, MidpointRounding.ToEven);

    public override void OnAccept()
    {
        ShowButtons(false);
        // A held operation means that a download is running or has succeeded, so a second press
        // starts nothing.
        if (_loadingBundlesOperation is not null)
            return;

        _loadingBundlesOperation = Catalog.Download(Data.bundlesToLoad, OnBundleLoaded);
        StartRoutine(Follow(_loadingBundlesOperation));
    }

    /// <summary>
    /// The window does not close itself here; that is left to the caller's action.
    /// </summary>
    public override void OnDecline() => (Data.onDecline ?? App.Quit)();

    public override void OnBackButtonClick()
    {
    }

    protected override void OnOpen()
    {
        var megabytes = GetDownloadSinzeInMB(Data.downloadSize);
        _text.SetKey(Data.autoStartLoading ? LoadingKey : "DownloadResources.main.text", megabytes);
        // This must come before the automatic start, since OnAccept hides the buttons again.
        ShowButtons(true);
        DebugLogAdvanced.Log(DebugLogType.Important, $"loading bundles size: {megabytes} ");
        if (Data.autoStartLoading)
            OnAccept();
    }

    private void ShowButtons(bool show)
    {
        _acceptB.SetActive(show);
        _declineBtn.SetActive(show && Data.showTwoBtn);
        _progressB.Node.SetActive(!show);
        // Reset on both switches, so that a retry starts from an empty bar.
        _progressB.Value = 0;
    }

    private void OnBundleLoaded(BundleLocation? bundle)
    {
        if (bundle is not null)
            Data.onBundleLoaded?.Invoke(bundle);
    }

    private IEnumerator Follow(Operation<IReadOnlyList<BundleLocation>> download)
    {
        while (!download.IsDone)
        {
            _progressB.Value = download.Progress;
            // The cast drops the fraction, so a progress of 0.756 reads as 75.
            _progressT.SetKey(LoadingKey, (int)(download.Progress * 100));
            yield return null;
        }

        // Any list counts as success, even one shorter than was asked for; only null means
        // failure.
        if (download.Result is { } loaded)
        {
            _progressB.Value = 1;
            Close();
            Data.onBundlesLoaded?.Invoke(Data.bundlesToLoad, loaded);
        }
        else
        {
            // Without clearing this, OnAccept would return early and the retry button would do
            // nothing.
            _loadingBundlesOperation = null;
            _text.Key = "DownloadResources.failed";
            ShowButtons(true);
        }
    }
}
